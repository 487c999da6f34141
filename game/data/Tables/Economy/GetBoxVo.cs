namespace Sevenfold.Data;

/// <summary>One line of a granted reward, as the reward screens show it.</summary>
public sealed class GetBoxVo
{
    /// <summary>A card's id, or a marker such as "gold" for a currency.</summary>
    public string id = DEFINE.STRING_EMPTY;

    /// <summary>Sprite path of the line's label.</summary>
    public string name = DEFINE.STRING_EMPTY;

    /// <summary>A <see cref="RewardType"/>.</summary>
    public int type;

    public int Value;
}

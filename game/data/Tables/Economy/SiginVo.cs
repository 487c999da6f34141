namespace Sevenfold.Data;

/// <summary>The reward of one sign-in day.</summary>
[Config("GameDataConfig/SiginVo")]
public sealed record SiginVo : TableRow<SiginVo>
{
    public override string id { get; init; } = "";
    public int gold { get; init; }
    public int diamond { get; init; }

    /// <summary>Soldier cards.</summary>
    public int card_s { get; init; }

    /// <summary>Hero cards.</summary>
    public int card_h { get; init; }
    public string icon { get; init; } = "";
}

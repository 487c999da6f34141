namespace Sevenfold.Data;

/// <summary>A card that can stand on the board or in the barracks.</summary>
[Config("GameDataConfig/CardVo")]
public sealed record CardVo : TableRow<CardVo>
{
    public override string id { get; init; } = "";

    /// <summary>A <see cref="SoldierType"/>.</summary>
    public int type { get; init; }
    public string name { get; init; } = "";
    public int level { get; init; }

    /// <summary>What two of this card merge into.</summary>
    public string next_id { get; init; } = "";

    /// <summary>Figures shown for the card.</summary>
    public int hero_num { get; init; }

    /// <summary>The unit row that the card stands for.</summary>
    public string hero_id { get; init; } = "";
    public int unlock_type { get; init; }
    public int unlock_value { get; init; }
    public int upgrade_type { get; init; }

    /// <summary>The game level from which the card merges.</summary>
    public int upgrade_value { get; init; }
    public float add_cd { get; init; }
    public int add_value { get; init; }
    public int sell_value { get; init; }
    public string unlock_icon { get; init; } = "";
    public List<float> camera_pos { get; init; } = [];
    public List<float> camera_rotate { get; init; } = [];
}

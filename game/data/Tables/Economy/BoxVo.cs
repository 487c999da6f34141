namespace Sevenfold.Data;

/// <summary>A kind of chest and the bounds of what it holds.</summary>
[Config("GameDataConfig/BoxVo")]
public sealed record BoxVo : TableRow<BoxVo>
{
    public override string id { get; init; } = "";
    public int quality { get; init; }
    public string info { get; init; } = "";
    public int info_id { get; init; }
    public int min_gold { get; init; }
    public int max_gold { get; init; }
    public int min_wood { get; init; }
    public int max_wood { get; init; }
    public int solider_min { get; init; }
    public int solider_max { get; init; }

    /// <summary>Chance of each extra soldier card, in percent.</summary>
    public int solider_ratio { get; init; }
    public int hero_min { get; init; }
    public int hero_max { get; init; }
    public int hero_ratio { get; init; }
    public string icon { get; init; } = "";
}

namespace Sevenfold.Data;

/// <summary>An achievement; the rows of one type form a chain in file order.</summary>
[Config("GameDataConfig/AchievementVo")]
public sealed record AchievementVo : TableRow<AchievementVo>
{
    public override string id { get; init; } = "";
    public string info { get; init; } = "";

    /// <summary>An <see cref="AchievementType"/>.</summary>
    public int type { get; init; }

    /// <summary>The target count.</summary>
    public int value { get; init; }
    public int gold { get; init; }
    public int diamond { get; init; }
    public int wood { get; init; }
    public string icon_path { get; init; } = "";

    /// <summary>1 on the last row of a chain.</summary>
    public int Max { get; init; }
}

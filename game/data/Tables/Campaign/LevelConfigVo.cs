namespace Sevenfold.Data;

/// <summary>A main-line level: its enemies, arena and rewards.</summary>
[Config("GameDataConfig/LevelConfigVo")]
public sealed record LevelConfigVo : TableRow<LevelConfigVo>, IEnemyLineUp
{
    private static readonly EngineLocal<Dictionary<int, LevelConfigVo>> intKeyData = new(() => []);

    public override string id { get; init; } = "";

    /// <summary>The level number.</summary>
    public int show_level { get; init; }
    public string perfab_path { get; init; } = "";

    public List<int> enemy_type { get; init; } = [];
    public List<int> enemy_maxlevel { get; init; } = [];
    public List<int> enemy_maxnum { get; init; } = [];
    public int enemy_allnum { get; init; }

    /// <summary>The stat factor of each group; empty means 1 for all.</summary>
    public List<float> enemy_propScale { get; init; } = [];

    public List<int> Position { get; init; } = [];
    public List<string> hero_id { get; init; } = [];
    public List<int> hero_pos { get; init; } = [];
    public int Gold { get; init; }
    public string Scene_name { get; init; } = "";
    public string Scene_icon { get; init; } = "";
    public int Wood { get; init; }

    /// <summary>A <see cref="Sevenfold.Data.LevelType"/>.</summary>
    public int LevelType { get; init; }

    /// <summary>Seconds on the countdown of a timed level.</summary>
    public int LevelValue { get; init; }

    /// <summary>The highest level number in the table.</summary>
    public static int MaxLevel => intKeyData.Value.Keys.DefaultIfEmpty().Max();

    /// <summary>The number of the lowest level of a kind.</summary>
    /// <exception cref="KeyNotFoundException">No level is of that kind.</exception>
    public static int FirstOf(Data.LevelType type)
    {
        var levels = Rows.Where(row => row.LevelType == (int)type).Select(row => row.show_level).ToList();
        return levels.Count > 0 ? levels.Min() : throw new KeyNotFoundException($"No level is of the kind {type}.");
    }

    /// <summary>The row of a level number, or null.</summary>
    public static LevelConfigVo? GetById(int id) => intKeyData.Value.GetValueOrDefault(id);

    private protected override void EndInit() => intKeyData.Value[show_level] = this;
}

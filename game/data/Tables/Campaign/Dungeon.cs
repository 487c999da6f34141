namespace Sevenfold.Data;

/// <summary>A stage of a dungeon, a boss fight or a world-map battle.</summary>
[Config("GameDataConfig/Dungeon")]
public sealed record Dungeon : TableRow<Dungeon>, IEnemyLineUp
{
    public const int BossType = 4;

    public override string id { get; init; } = "";

    /// <summary>A <see cref="FuBen_Type"/> or <see cref="BossType"/>; the world map finds its stages by id.</summary>
    public int Type { get; init; }
    public int Level { get; init; }

    /// <summary>A dungeon's number of stages, or the highest game level that a boss stage serves.</summary>
    public int MaxLevel { get; init; }
    public int CoinReward { get; init; }
    public int WoodReward { get; init; }
    public int DiamondReward { get; init; }
    public List<int> enemy_type { get; init; } = [];
    public List<int> enemy_maxlevel { get; init; } = [];
    public List<int> enemy_maxnum { get; init; } = [];
    public int enemy_allnum { get; init; }
    public List<int> Position { get; init; } = [];
    public List<string> hero_id { get; init; } = [];
    public List<int> hero_pos { get; init; } = [];
    public int UnlockLevel { get; init; }
    public int recommend_level { get; init; }
}

namespace Sevenfold.Data;

/// <summary>A row that lines up an enemy army: groups shuffled over some cells, and units posted on one cell each.</summary>
public interface IEnemyLineUp
{
    /// <summary>The kind code of each group; the other group lists are read by the same index.</summary>
    List<int> enemy_type { get; init; }
    List<int> enemy_maxlevel { get; init; }
    List<int> enemy_maxnum { get; init; }
    int enemy_allnum { get; init; }

    /// <summary>The enemy cells open to the groups.</summary>
    List<int> Position { get; init; }
    List<string> hero_id { get; init; }
    List<int> hero_pos { get; init; }
}

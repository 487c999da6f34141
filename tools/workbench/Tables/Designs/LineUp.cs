namespace Sevenfold.Workbench.Tables;

/// <summary>An enemy army on its board: groups that are shuffled over some cells, and cards posted on one cell each.</summary>
/// <remarks>
/// All groups share one set of cells, so only the front line is made of groups. The back line is posted as the heroes
/// are, which keeps archers behind their shields.
/// </remarks>
internal sealed record LineUp(LineUp.Group[] Groups, int[] Cells, LineUp.Post[] Posts)
{
    /// <summary>A row of the kind that lists this line-up, with nothing else filled in.</summary>
    public T Row<T>()
        where T : IEnemyLineUp, new() =>
        new()
        {
            enemy_type = [.. Groups.Select(group => group.Code)],
            enemy_maxlevel = [.. Groups.Select(group => group.Level)],
            enemy_maxnum = [.. Groups.Select(group => group.Cards)],
            enemy_allnum = Groups.Sum(group => group.Cards) + Posts.Length,
            Position = [.. Cells],
            hero_id = [.. Posts.Select(post => post.UnitId)],
            hero_pos = [.. Posts.Select(post => post.Cell)],
        };

    internal sealed record Group(int Code, int Level, int Cards);

    internal sealed record Post(string UnitId, int Cell);
}

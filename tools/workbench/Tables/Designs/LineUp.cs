namespace Sevenfold.Workbench.Tables;

/// <summary>An enemy army on its board: groups that are shuffled over some cells, and cards posted on one cell each.</summary>
/// <remarks>
/// All groups share one set of cells, so only the front line is made of groups. The back line is posted as the heroes
/// are, which keeps archers behind their shields.
/// </remarks>
internal sealed record LineUp(LineUp.Group[] Groups, int[] Cells, LineUp.Post[] Posts)
{
    // Level rows and dungeon rows list a line-up alike.
    public List<int> Codes => [.. Groups.Select(group => group.Code)];

    public List<int> Levels => [.. Groups.Select(group => group.Level)];

    public List<int> CardsOfEachGroup => [.. Groups.Select(group => group.Cards)];

    public int AllCards => Groups.Sum(group => group.Cards) + Posts.Length;

    public List<int> GroupCells => [.. Cells];

    public List<string> PostedUnits => [.. Posts.Select(post => post.UnitId)];

    public List<int> PostedCells => [.. Posts.Select(post => post.Cell)];

    internal sealed record Group(int Code, int Level, int Cards);

    internal sealed record Post(string UnitId, int Cell);
}

namespace Sevenfold.Pilot;

/// <summary>Drags cards over the board: equal ones together, and shooters behind the rest.</summary>
internal sealed class Formation(Guide guide)
{
    private const float ShootersReach = 4;

    /// <summary>From the front row to the back, each row from its middle outwards.</summary>
    private List<Card> OpenCells =>
        [
            .. guide
                .Player.Game.dicSoldierBlueCard.Values.Index()
                .Where(cell => !cell.Item.locked)
                .OrderBy(cell =>
                    (cell.Index / DEFINE.BoardSide, Math.Abs(cell.Index % DEFINE.BoardSide - DEFINE.BoardSide / 2))
                )
                .Select(cell => cell.Item),
        ];

    public static bool CanMerge(string cardId) => CardVo.GetById(cardId) is { } card && Game.CanMerge(card);

    public void MergePairs()
    {
        while (FindPair() is [var kept, var dragged, ..])
            Drag(dragged, kept);
    }

    /// <summary>Closes the ranks: those who fight hand to hand, then the shooters, then the empty cells.</summary>
    public void Arrange()
    {
        var cells = OpenCells;
        List<int> wanted = [.. cells.Select(RankOf).Order()];
        for (int place = 0; place < cells.Count; place++)
        {
            if (RankOf(cells[place]) != wanted[place])
                Drag(cells.FindLast(cell => RankOf(cell) == wanted[place])!, cells[place]);
        }
    }

    private static int RankOf(Card cell) =>
        SoldierVo.GetById(cell.cardId) switch
        {
            null => 2,
            { attack_range: >= ShootersReach } => 1,
            _ => 0,
        };

    private List<Card>? FindPair() =>
        OpenCells
            .Where(cell => CanMerge(cell.cardId))
            .GroupBy(cell => cell.cardId)
            .FirstOrDefault(same => same.Count() > 1)
            ?.ToList();

    private void Drag(Card from, Card to)
    {
        string card = from.cardId;
        guide.Player.Drag(Player.PointOf(from.SceneObject), Player.PointOf(to.SceneObject));
        guide.Acknowledge();
        if (from.cardId == card)
            throw new InvalidOperationException($"{card} cannot be dragged from {from.Name} to {to.Name}.");
    }
}

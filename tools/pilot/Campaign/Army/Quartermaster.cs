/*
 * Moves cards from the barracks to the board through the game's own controls. FieldTheBest opens
 * the barracks only if there is something to do, then merges stored pairs, and when none is left
 * lets NextMove choose a card and BringOut place it, until neither step is possible. The stored
 * cards and the cells are read anew for each decision, because each press or drag changes them.
 */
namespace Sevenfold.Pilot;

/// <summary>Works the barracks: merges what is stored, and brings out whatever betters the board.</summary>
internal sealed class Quartermaster(Guide guide)
{
    private Game Game => guide.Player.Game;

    private List<CardVo> Stored => guide.Player.Save.playerVo.BarracksSoldierList;

    private bool HasPair => Stored.CountBy(card => card.id).Any(same => same.Value > 1 && Formation.CanMerge(same.Key));

    public void FieldTheBest()
    {
        if (!Guide.IsShown(Game.mainUI.BarracksBtn) || (!HasPair && NextMove() is null))
            return;

        guide.Press(Game.mainUI.BarracksBtn);
        guide.Player.Settle();
        while (true)
        {
            if (HasPair)
                guide.Press(Game.barracksUI.btnCompound);
            else if (NextMove() is var (card, cell))
                BringOut(card, cell);
            else
                break;
        }
        guide.ClearTheWay();
    }

    /// <summary>A stored card and the cell to drop it on: its twin's, or else the weakest if that is weaker.</summary>
    private (CardVo Card, Card Cell)? NextMove()
    {
        // Heroes on the board are never replaced, nor locked cells used.
        List<Card> cells =
        [
            .. Game.dicSoldierBlueCard.Values.Where(cell => !cell.locked && (!cell.HasCard || cell.isSoldier)),
        ];
        foreach (var card in Stored.Where(card => Formation.CanMerge(card.id)))
        {
            if (cells.Find(cell => cell.cardId == card.id) is { } twin)
                return (card, twin);
        }

        // An empty cell counts as level 0 and so goes first. A stored card of level 3 replaces one
        // of level 2, but not another of level 3.
        var weakest = cells.MinBy(LevelOn)!;
        return Stored.MaxBy(card => card.level) is { } best && best.level > LevelOn(weakest) ? (best, weakest) : null;
    }

    private static int LevelOn(Card cell) => CardVo.GetById(cell.cardId)?.level ?? 0;

    private void BringOut(CardVo card, Card cell)
    {
        string before = cell.cardId;
        var row = Game
            .barracksUI.SceneObject.GetAllInChildren<BarracksSoldierItem>()
            .First(row => row.cardVo?.id == card.id);
        guide.Player.ScrollTo(row);
        // A drag from the list must be held a little longer than the row's delay. A tap names no
        // cell, so the check below relies on it filling this one.
        if (cell.HasCard)
            guide.Player.Drag(Player.PointOf(row.SceneObject), Player.PointOf(cell.SceneObject), row.delay + 0.1f);
        else
            guide.Player.Tap(row);

        guide.Acknowledge();
        if (cell.cardId == before)
            throw new InvalidOperationException($"{card.id} cannot be brought from the barracks to {cell.Name}.");
    }
}

namespace Sevenfold.Pilot;

/// <summary>Counts what a save owns.</summary>
public static class Holdings
{
    /// <summary>Every soldier card: on the board, in the barracks, or waiting for a cell.</summary>
    public static IEnumerable<string> SoldierCards(UserDBManager save) =>
        save
            .playerVo.soldierCards.Values.Where(id => CardVo.GetById(id)?.type == SoldierType.Soldier)
            .Concat(save.playerVo.BarracksSoldierList.Select(card => card.id))
            .Concat(save.playerVo.soldierAdd);
}

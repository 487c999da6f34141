/*
 * Checks where granted cards go by filling the board, freeing a set number of cells, stocking the
 * barracks and then granting three cards. Counts are taken before the grant, so only the
 * differences are compared.
 */
namespace Sevenfold.Journeys;

public sealed class SoldierGrantTests
{
    /// <summary>
    /// In the last case one barracks place is left: one card is stored, the other two turn up
    /// nowhere, and the toast says the barracks is full.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3, 0, 0)]
    [InlineData(1, 0, 1, 2, 0)]
    [InlineData(0, 0, 0, 0, 3)]
    [InlineData(0, PlayerVo.BarracksCapacity - 1, 0, 0, 1)]
    public void Three_granted_cards_go_to_the_board_its_queue_or_the_barracks(
        int freeCells,
        int stored,
        int toBoard,
        int toQueue,
        int toBarracks
    )
    {
        using var player = Player.With(level: 20);
        var (game, record) = (player.Game, player.Save.playerVo);
        while (game.HasFreeCell)
            game.TryStoreCard("daobing_1");
        // ToDictionary copies the chosen cells first, so that SetCardValue cannot disturb the
        // collection being read.
        foreach (
            string cell in record
                .soldierCards.Where(cell => cell.Value == "daobing_1")
                .Take(freeCells)
                .ToDictionary()
                .Keys
        )
            game.SetCardValue(cell, DEFINE.STRING_EMPTY);
        for (int card = 0; card < stored; card++)
            record.AddBarrckesSoldier(CardVo.Data["daobing_1"]);
        int onBoard = player.Cards.Count;

        game.GetRandomSoliderBoxVo(3);

        Assert.Equal(
            (toBoard, toQueue, toBarracks),
            (player.Cards.Count - onBoard, record.soldierAdd.Count, player.StoredCards.Count - stored)
        );
        Assert.Equal(stored > 0 ? Tips.Text(Tip.BarracksFull) : null, player.Toast);
    }
}

namespace Sevenfold.Pilot;

/// <summary>Buys cards, and takes what the lucky pick offers.</summary>
internal sealed class Recruiter(Guide guide)
{
    /// <summary>Few enough that the barracks cannot overflow before they are merged.</summary>
    private const int Batch = 40;
    private const float RevealSeconds = 0.6f;

    private Game Game => guide.Player.Game;

    private bool CanPay => guide.Player.Save.CanAffordCard;

    public void BuyABatch()
    {
        for (int bought = 0; bought < Batch && CanPay; bought++)
        {
            guide.Player.Tap(
                Guide.IsShown(Game.rewardCardUI) ? Game.rewardCardUI.btnAngain : Game.mainUI.btnGetNewCard
            );
            guide.Player.Wait(RevealSeconds);
            TakeLuckyPick();
            if (Guide.IsShown(Game.tutorialUI))
                guide.ClearTheWay();
        }

        // The last card may have filled the luck bar.
        if (Guide.IsShown(Game.rewardCardUI))
            guide.Press(Game.rewardCardUI.btnClose);
        TakeLuckyPick();
        guide.ClearTheWay();
    }

    /// <summary>The first is free, and the others are a bargain for as long as the gold lasts.</summary>
    private void TakeLuckyPick()
    {
        var pick = Game.luckUI;
        if (!Guide.IsShown(pick))
            return;

        guide.Press(pick.card1.btnGet!);
        foreach (var card in new[] { pick.card2, pick.card3 }.TakeWhile(_ => CanPay))
            guide.Press(card.btnGet!);
        guide.ClearTheWay();
    }
}

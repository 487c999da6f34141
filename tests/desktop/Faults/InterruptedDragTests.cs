using Sevenfold.Desktop.Tests.Fixtures;

namespace Sevenfold.Desktop.Tests.Faults;

public sealed class InterruptedDragTests : WindowedGameTest
{
    private const int Gold = 10_000;

    // Played far from English: Turkish has a decimal comma, and a capital of "i" that is not "I".
    [WindowFact]
    public void Resizing_hiding_or_leaving_the_window_in_mid_drag_loses_no_card()
    {
        var (cells, sellZone, mat) = (Landmarks.Known.Cells, Landmarks.Known.SellZone, Landmarks.Known.SellMat);
        SavedGame.Prepare(Data.Root, [("gezi_3", "daobing_4"), ("gezi_4", "daobing_4")], Gold);
        using var player = new DesktopPlayer(Desktop, Data.Root, ("LC_ALL", "tr_TR.UTF-8"), ("LANG", "tr_TR.UTF-8"));
        player.OpenLineUp();
        // The curtain is sure to have gone once a click has got through.
        player.Recruit();
        player.CloseNewCard();
        var hand = player.Hand;
        var unlit = hand.ColorAt(mat);

        // The system may drop a loss of focus that is over before the game looks, so the hand lets go only once the
        // game has shown that it put the card back.
        HoldCardOverSellZone();
        hand.Unfocus();
        player.Game.WaitUntil(() => !SellZoneIsLit());
        hand.Release(sellZone);

        HoldCardOverSellZone();
        hand.Manage("windowunmap");
        hand.Manage("windowmap");
        player.Game.WaitUntil(() => !SellZoneIsLit());
        hand.Release(sellZone);

        // A new size is no reason to let go: this drag goes on, and ends in a merge.
        HoldCardOverSellZone();
        hand.Manage("windowsize", "320 360");
        // The pointer is read in the window's new measure only once the game has taken it, as its picture shows.
        player.AwaitLineUp();
        hand.MoveTo(cells["gezi_3"]);
        hand.Release(cells["gezi_4"]);
        player.Game.WaitUntil(() => File.ReadAllText(Data.PathOf("player_json")).Contains("daobing_5"));
        var ending = player.Game.EndWith("TERM");

        var saved = SavedGame.Read(Data.Root);
        Assert.Equal((0, ""), (ending.ExitCode, ending.Errors));
        Assert.Equal((Gold - UserDBManager.PriceOfCard(1), 16 + 1), (saved.Gold, saved.Recruits));

        void HoldCardOverSellZone()
        {
            hand.Focus();
            player.Game.WaitUntil(() => !SellZoneIsLit());
            hand.Press(cells["gezi_3"]);
            hand.MoveTo(sellZone);
            player.Game.WaitUntil(SellZoneIsLit);
        }

        // The zone glows while a card is held, and the card itself hides the zone's middle.
        bool SellZoneIsLit() =>
            hand.ColorAt(mat) is var now
            && Math.Abs(now.R - unlit.R) + Math.Abs(now.G - unlit.G) + Math.Abs(now.B - unlit.B) > 0.1f;
    }
}

/*
 * Checks that gold piling up while the game is closed is paid once and is not lost by quitting or
 * a crash. Restart closes the game and opens it again after the given time; the tests then read
 * the popup, or the saved times, and compare the gain with a full store.
 */
namespace Sevenfold.Journeys;

public sealed class IdleGoldTests
{
    private static OffLineUI Popup => Game.instance.offLineUI;

    /// <summary>
    /// Taken from the row of castle level 1, so it fits only players whose castle has not been
    /// raised.
    /// </summary>
    private static int FullStore => UpCastle.Data["1"].gold_max;

    [Theory]
    [InlineData("OffLineUI/btnGet", 1)]
    [InlineData("OffLineUI/btnDouble", 2)]
    public void A_long_absence_pays_a_full_store_once_and_leads_to_the_next_sign_in_day(string button, int times)
    {
        using var player = Player.With(level: 20);
        // Forty days are 57,600 minutes, yet the popup below stops at 180.
        player.Restart(TimeSpan.FromDays(40));
        Assert.Equal("Away for 180 min", Popup.txtTime.Text);
        Assert.True(Popup.imgFull.SceneObject.ActiveSelf);

        Assert.Equal(new Goods(Gold: times * FullStore), Goods.GainedBy(player, () => player.Tap(button)));
        Assert.Equal((1, 0), (player.Save.GetTaskValue("task_6"), player.Save.GetTaskValue("task_10")));
        Assert.Equal(1, player.Save.siginindex);
        player.Tap("SiginUI/btnClose");
        // The payment emptied the store, so the castle's own button has nothing to give.
        player.AssertRefused(player.Game.mainUI.goldCastleBtn, Tip.CastleGoldNotReady);
    }

    [Fact]
    public void Quitting_with_the_gold_on_show_leaves_it_in_the_castle()
    {
        using var player = Player.With(level: 20);
        player.Restart(TimeSpan.FromHours(10));
        Assert.True(player.Sees("OffLineUI"));
        // The first ten hours filled the store and were never collected. The popup then tells only
        // of the last 50 seconds, hence 0 minutes, while the payment is still a full store.
        player.Restart(TimeSpan.FromSeconds(50));
        player.Wait(2.5f);

        player.Tap("goldCastleBtn");
        Assert.Equal("Away for 0 min", Popup.txtTime.Text);
        Assert.Equal(new Goods(Gold: FullStore), Goods.GainedBy(player, () => player.Tap(Popup.btnGet)));
    }

    [Fact]
    public void A_crash_at_any_second_after_a_start_leaves_the_time_away_for_the_next()
    {
        const int Away = 3600;
        using var player = Player.With(level: 20);
        player.Restart(TimeSpan.FromSeconds(Away));

        List<float> owed = [];
        for (int second = 0; second < 15; second++)
        {
            // An hour may be saved as 3600 in the store with a fresh leaving time, or as 0 with a
            // leaving time an hour old; both sum to 3600. A save between the two steps would show
            // up as nothing or as double.
            owed.Add(player.ReadSaveIfKilled(_ => SecondsOwed()));
            player.Wait(1);
        }
        Assert.All(owed, seconds => Assert.InRange(seconds, Away, Away + 20));

        // What the castle's store holds, and what the next start will add to it for the time away.
        static float SecondsOwed() =>
            UserDBKey.onLineTime.Value + Math.Max(0, DateUtils.GetCurrentSecond() - UserDBKey.offLineTime.Value);
    }
}

/*
 * Plays the game through its own buttons and compares the analytics records that come out with
 * exact lists. Player builds a headless game, moves time and taps; the records are then read back
 * from player.Host.Analytics. Records pile up from the start of the game, so a test either skips
 * those already there or asks for a single event name.
 */
namespace Sevenfold.Journeys;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_lost_level_tells_each_step_from_the_castle_to_the_video()
    {
        using var player = Player.With(board: [], level: 11);
        player.Wait(1);
        // Counted after a second of play, so that records sent while the game starts up stay out
        // of the expected list.
        int before = player.Host.Analytics.Events().Count();
        player.OpenLineUp();
        player.Fight();
        player.Tap("btnGetDouble");
        player.Settle();

        Assert.Equal(
            [
                "show_main_mix",
                "fight place=normal",
                "click_fight_btn type=fight stage=11",
                "EnterGame Level=11",
                "start1game",
                "show_settlement win=false stage=11 type=fight",
                "fight_stage stage=11",
                "adv_btn_exposure Position=settlement_lose_reward",
                "adv_btn_click Position=settlement_lose_reward",
                "adv_show_success Position=settlement_lose_reward",
                "show_main_mix",
                "fight place=normal",
            ],
            player.Host.Analytics.Events().Skip(before).Select(Describe)
        );

        // Writes name and values on one line, as in "fight_stage stage=11", and drops
        // is_firstopen, so the list doesn't depend on that value.
        static string Describe(AnalyticsRecord sent) =>
            sent.Name
            + string.Concat(
                sent.Values.Where(pair => pair.Key != "is_firstopen").Select(pair => $" {pair.Key}={pair.Value}")
            );
    }

    [Fact]
    public void Time_without_a_network_is_told_once_at_each_mark_even_on_the_world_map()
    {
        using var player = Player.With(board: []);
        player.OpenMap();
        var device = (HeadlessDevice)Device.Current;
        foreach (int secondsOffline in new[] { 5, 245 })
        {
            device.PretendedReachability = Reachability.None;
            player.Wait(secondsOffline);
            device.PretendedReachability = Reachability.LocalNetwork;
            // The second with a network ends one outage before the next begins; without it the two
            // would run together into 250 seconds.
            player.Wait(1);
        }

        // The list must match whole and in order, so a value repeated in the second outage would
        // fail.
        Assert.Equal(["0", "4"], player.Host.Analytics.Events("no_net").Select(sent => sent.Values["time"]));
    }
}

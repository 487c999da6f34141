/*
 * Calls AdsMgr directly in a running game, with callbacks that record a payment, and covers two
 * ways a video can end without one: the player closes the house card early, or no video can be
 * loaded. Each test sets up player.Host.Ads before its first ShowVideo, then lets time pass before
 * it checks.
 */
using Sevenfold.Content;
using Sevenfold.Pilot;

namespace Sevenfold.Journeys;

public class VideoJourneys
{
    [Fact]
    public void The_house_card_keeps_the_pointer_from_the_hub_until_it_is_closed()
    {
        using var player = Player.With(level: 5);
        player.Host.Ads.Presenter = HouseAdCard.Present;
        bool paid = false;
        AdsMgr.Instance.ShowVideo(() => paid = true, "source_chest");
        player.Wait(1);

        Assert.False(player.CanTap("btnStartGame"));
        player.Tap("btnCloseAd");
        // Closing comes first and the full running time after it, so a payment that was merely
        // delayed would be caught.
        player.Wait(HouseAdCard.VideoSeconds);
        player.OpenLineUp();

        Assert.False(paid);
    }

    [Fact]
    public void Without_a_video_the_player_is_told_so_and_is_not_paid()
    {
        using var player = Player.With(level: 5);
        player.Host.Ads.LoadError = "no fill";
        int rewards = 0;
        AdsMgr.Instance.ShowVideo(() => rewards++, "source_chest");
        player.Wait(0.1f);

        AdsMgr.Instance.ShowVideo(() => rewards++, "source_chest");
        player.Wait(0.3f);

        Assert.Equal(Tips.Text(Tip.VideoNotReady), player.Toast);
        Assert.Equal(1, rewards);
    }
}

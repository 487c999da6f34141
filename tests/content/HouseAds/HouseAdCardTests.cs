/*
 * Runs the house ad card in a headless host and checks when it pays and when it leaves the scene.
 * The constructor makes the card the host's ad presenter and creates the two managers, after which
 * each test asks AdsMgr for an ad and moves time on by running the host. The outcome is read from
 * a counter that the reward callbacks raise and from a search of the scene for the card.
 */
using Sevenfold.Pilot;

namespace Sevenfold.Content.Tests;

public sealed class HouseAdCardTests : IDisposable
{
    private readonly HeadlessHost host = new(GameContent.CreateLibrary());
    private int rewards;

    public HouseAdCardTests()
    {
        host.Ads.Presenter = HouseAdCard.Present;
        Executors.Create();
        new SceneObject("Analytics").Add<AnalyticsMgr>();
        new SceneObject("Ads").Add<AdsMgr>();
        host.LoadTables();
    }

    /// <summary>
    /// Searched afresh at each use, so null means that no card is in the scene now.
    /// </summary>
    private static HouseAdCard? Card => SceneObject.FindComponent<HouseAdCard>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_video_counts_down_five_seconds_then_pays_and_goes()
    {
        AdsMgr.Instance.ShowVideo(() => rewards++, "shopfree");
        Assert.Equal("Reward in 5 s", Card!.countdown.Text);

        // At 4.9 s a tenth of a second is left and the caption still says 1, so it rounds up; the
        // next 0.2 s crosses the end.
        host.Run(4.9f);
        Assert.Equal((0, "Reward in 1 s"), (rewards, Card.countdown.Text));

        host.Run(0.2f);
        Assert.Equal((1, null), (rewards, Card));
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_the_next_one_does()
    {
        // Worth 100 rather than 1, so that a late payment for the closed video would spoil the
        // final count of 1.
        AdsMgr.Instance.ShowVideo(() => rewards += 100, "shopfree");
        host.Run(4.5f);
        var cross = Card!.closeButton.Rect.ScreenBounds.Center;
        host.Input.PressMouse(cross);
        host.Input.ReleaseMouse(cross);
        host.Run(1);
        Assert.Equal((0, null), (rewards, Card));

        AdsMgr.Instance.ShowVideo(() => rewards++, "shopfree");
        host.Run(5.1f);

        Assert.Equal(1, rewards);
    }

    [Fact]
    public void An_interstitial_takes_the_pointer_everywhere_promises_nothing_and_ends_by_itself()
    {
        // Gives the pointer something else to hit, so the hit tests below show that the card lies
        // above it.
        Kit.Canvas("Game", SortingOrder.Loading).Backdrop();
        AdsMgr.Instance.ShowInterstitial();
        host.Step();

        Assert.All([Vector2.Zero, Screen.Center, Screen.Size - Vector2.One], point =>
            Assert.True(UiInput.HitTest(point)!.Transform.IsWithin(Card!.Transform))
        );
        Assert.False(Card!.rewardNotice.ActiveSelf);
        host.Run(HouseAdCard.InterstitialSeconds + 0.1f);
        Assert.Null(Card);
    }
}

/*
 * Drives AdsMgr against the ad service of the headless host and checks its set-up, load retries,
 * showings and rewards. Start makes the host hold every showing, so a test ends an ad itself
 * through Showing and then steps the host to let the manager react. Results are read from the
 * rewards counter, from the loads and banners the host has noted, and from the analytics events.
 */
namespace Sevenfold.Tests;

public sealed class AdsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Raised by the callback that Show passes with a rewarded video, so it counts payments and not
    /// completed ads.
    /// </summary>
    private int rewards;

    private AdShowing Showing => host.Ads.Showing!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_service_is_asked_every_five_seconds_until_it_answers_and_is_set_up_once()
    {
        host.Ads.Answers = false;
        Start();
        // Requests at about 0, 5 and 10 seconds make three. The fourth, at about 15, is answered,
        // and the following twenty seconds must add none.
        host.Run(11);
        Assert.Equal(3, host.Ads.InitializeRequests);
        Assert.Empty(host.Ads.Loads);

        host.Ads.Answers = true;
        host.Run(20);
        Assert.Equal(4, host.Ads.InitializeRequests);
        // Initializes the service once more: there must still be one load for each format and a
        // single banner.
        host.Ads.Initialize();
        host.Step();

        Assert.Equal([AdFormat.Interstitial, AdFormat.Rewarded], host.Ads.Loads.Select(load => load.Format));
        Assert.Equal("false", Assert.Single(host.Ads.Banners).Value.Extras["adaptive_banner"]);
        Assert.Empty(host.Ads.VisibleBanners);
    }

    [Theory]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.Interstitial)]
    public void Failed_loads_back_off_up_to_a_minute_and_a_success_starts_the_series_again(AdFormat format)
    {
        host.Ads.LoadError = "no fill";
        Start();
        // Loads at about 0, 2, 6, 14, 30, 62 and 126 seconds fail within this run. The wait stops
        // growing at 64, so the eighth load comes at about 190, after the error is lifted, and
        // succeeds.
        host.Run(150);
        host.Ads.LoadError = null;
        host.Run(50);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], SecondsBetweenLoads(format));
        Assert.Equal(Enumerable.Repeat("no fill", 7), Values("adv_load_fail", "reason"));

        host.Ads.Loads.Clear();
        host.Ads.LoadError = "no fill";
        Show(format);
        Showing.Close();
        // Closing the ad leads to a new load that fails, followed by others 2 and 4 seconds apart.
        // Seven seconds are enough for both waits, which start from the bottom again.
        host.Run(7);

        Assert.Equal([2, 4], SecondsBetweenLoads(format));
    }

    [Fact]
    public void A_watched_video_pays_once_on_the_next_frame_and_tells_its_placement()
    {
        Start();
        Show(AdFormat.Rewarded);
        Assert.Equal("dailylogin", Showing.Placement);
        Showing.Click();
        Showing.Complete();
        // Completion alone pays nothing yet; the reward comes with the next step. The five steps
        // after that would reveal a second payment.
        Assert.Equal(0, rewards);

        host.Step();
        Assert.Equal(1, rewards);
        host.Step(5);

        Assert.Equal(1, rewards);
        Assert.All(["adv_btn_click", "adv_give_success", "adv_show_success"], name =>
            Assert.Equal(["dailylogin"], Values(name, "Position"))
        );
    }

    [Fact]
    public void A_video_that_is_closed_early_or_fails_pays_nothing_and_the_next_is_loaded()
    {
        Start();
        Show(AdFormat.Rewarded);
        var closed = Showing;
        closed.Close();
        // A completion that arrives after the close must not pay either.
        closed.Complete();
        host.Step();
        Show(AdFormat.Rewarded);
        Showing.Fail("no codec");
        host.Step();
        Show(AdFormat.Rewarded);

        // Three showings prove that a new video was loaded after the early close and after the
        // failure.
        Assert.Equal((0, 3), (rewards, host.Ads.Shown.Count));
        Assert.Equal(["no codec"], Values("adv_show_fail", "reason"));
    }

    [Fact]
    public void A_reward_that_throws_is_not_run_again()
    {
        Start();
        host.FailsOnError = false;

        AdsMgr.Instance.ShowVideo(() => throw new InvalidOperationException("broken reward"), "Boss");
        Showing.Complete();
        host.Step(5);

        // Five frames have passed since the completion, so a single error means the callback was
        // dropped although it threw.
        Assert.Equal("broken reward", Assert.Single(host.TakeErrors()).Text);
    }

    [Fact]
    public void An_interstitial_shows_only_when_ready_pays_nothing_and_reports_the_last_videos_placement()
    {
        Start();
        Show(AdFormat.Interstitial);
        Showing.Complete();
        // No frame has passed since the first ad ended, so the next one is not ready and the call
        // shows nothing.
        Show(AdFormat.Interstitial);
        Assert.Null(host.Ads.Showing);

        Show(AdFormat.Rewarded);
        Showing.Close();
        host.Step();
        Show(AdFormat.Interstitial);
        Showing.Complete();
        host.Step();

        Assert.Equal(0, rewards);
        // The first interstitial came before any video and has no placement. The second takes that
        // of the last video, although it was closed unpaid.
        Assert.Equal([null, "dailylogin"], Values("adi_show_success", "Position"));
    }

    private void Start()
    {
        host.Ads.HoldShowings();
        new SceneObject("Analytics").Add<AnalyticsMgr>();
        new SceneObject("Ads").Add<AdsMgr>();
        host.Step(2);
    }

    private void Show(AdFormat format)
    {
        if (format == AdFormat.Rewarded)
            AdsMgr.Instance.ShowVideo(() => rewards++, "dailylogin");
        else
            AdsMgr.Instance.ShowInterstitial();
    }

    private int[] SecondsBetweenLoads(AdFormat format)
    {
        // Load times of 0, 2 and 6 seconds give [2, 4]: one gap fewer than loads, rounded to hide
        // the length of a frame.
        float[] times = [.. host.Ads.Loads.Where(load => load.Format == format).Select(load => load.Time)];
        return [.. times.Zip(times.Skip(1), (earlier, later) => (int)MathF.Round(later - earlier))];
    }

    private IEnumerable<string?> Values(string eventName, string key) =>
        host.Analytics.Events(eventName).Select(record => record.Values[key]);
}

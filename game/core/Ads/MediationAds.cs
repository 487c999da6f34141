namespace Sevenfold.Core;

/// <summary>Ads from the host's mediation service, kept loaded: a failed load is retried after ever longer pauses.</summary>
public sealed partial class MediationAds : AdsBase
{
    private const float SecondsBetweenStarts = 5;
    private const int LongestBackOffExponent = 6;

    private readonly IAdMediation mediation = Engine.Current.Host.Ads;
    private readonly string bannerAdUnitId;
    private bool initSuccess;

    public MediationAds(AdSettings settings)
    {
        interstitialAdUnitId = settings.InterstitialUnitId;
        rewardUnitId = settings.RewardedUnitId;
        bannerAdUnitId = settings.BannerUnitId;
        mediation.Initialized += OnInitialized;
        mediation.SetKey(settings.Key);
        Init();
    }

    /// <summary>Asks the service to start, again and again until it answers.</summary>
    public void Init()
    {
        mediation.Initialize();
        GameLoop.Ins.Delay(SecondsBetweenStarts, () =>
        {
            if (!initSuccess)
                Init();
        });
    }

    public override void ShowBanner() => mediation.SetBannerVisible(bannerAdUnitId, true);

    public override void HideBanner() => mediation.SetBannerVisible(bannerAdUnitId, false);

    private static void RetryLater(int failures, Action load) =>
        GameLoop.Ins.Delay(1 << Math.Min(LongestBackOffExponent, failures), load);

    private void OnInitialized()
    {
        // A slow service may answer each of several requests; the callbacks must be registered only once.
        if (initSuccess)
            return;

        Report.Info("The ad service is initialised.");
        initSuccess = true;
        InitializeInterstitialAds();
        InitializeRewardedAds();
        InitializeBannerAds();
    }

    private void InitializeBannerAds()
    {
        var extras = new Dictionary<string, string> { ["adaptive_banner"] = "false" };
        mediation.CreateBanner(bannerAdUnitId, new Banner(BannerPlace.BottomCenter, Color.Hex(0x808080), extras));
    }
}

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

    /// <summary>Keeps an ad of one kind loaded: counts the failed loads, and loads again after each show.</summary>
    /// <returns>False for an event that has nothing to do with loading.</returns>
    private static bool KeepLoaded(AdEvent ad, ref int failures, Action load, LoadTexts texts)
    {
        switch (ad.Kind)
        {
            case AdEventKind.Loaded:
                failures = 0;
                Report.Info(texts.Loaded + ad.Detail);
                return true;
            case AdEventKind.LoadFailed:
                GameLoop.Ins.Delay(1 << Math.Min(LongestBackOffExponent, ++failures), load);
                Report.Info(texts.LoadFailed + ad.Detail);
                return true;
            case AdEventKind.DisplayFailed:
                Report.Info(texts.DisplayFailed);
                load();
                return true;
            case AdEventKind.Hidden:
                load();
                return true;
            default:
                return false;
        }
    }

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

    /// <summary>What the log says of one kind of ad when it has loaded, when a load failed and when a show failed.</summary>
    private readonly record struct LoadTexts(string Loaded, string LoadFailed, string DisplayFailed);

    private void InitializeBannerAds()
    {
        var extras = new Dictionary<string, string> { ["adaptive_banner"] = "false" };
        mediation.CreateBanner(bannerAdUnitId, new Banner(BannerPlace.BottomCenter, Color.Hex(0x808080), extras));
    }
}

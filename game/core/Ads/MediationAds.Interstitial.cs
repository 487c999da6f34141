/*
 * Keeps an interstitial loaded and shows it on request. Once the service has started,
 * InitializeInterstitialAds subscribes to its events and asks for the first load. From then on
 * OnInterstitialEvent passes each event to KeepLoaded, which loads again after a show or a
 * failure.
 */
namespace Sevenfold.Core;

// Interstitials.
public sealed partial class MediationAds
{
    private readonly string interstitialAdUnitId;
    private static readonly LoadTexts interstitialTexts = new(
        "插页加载成功",
        "InterstitialLoadFailed\n",
        "OnInterstitialAdFailedToDisplayEvent"
    );

    private int retryAttempt;

    public override void ShowInterstitial()
    {
        // Without a ready ad the request is dropped; nothing is queued for later.
        if (mediation.Interstitial.IsReady(interstitialAdUnitId))
            mediation.Interstitial.Show(interstitialAdUnitId);
    }

    public void LoadInterstitial() => mediation.Interstitial.Load(interstitialAdUnitId);

    private void InitializeInterstitialAds()
    {
        // Subscribed before the first load, so that its result cannot be missed.
        mediation.Interstitial.Reported += OnInterstitialEvent;
        LoadInterstitial();
    }

    private void OnInterstitialEvent(AdEvent ad)
    {
        if (KeepLoaded(ad, ref retryAttempt, LoadInterstitial, interstitialTexts))
            return;

        // An interstitial has no placement of its own, so the last video's is reported.
        if (ad.Kind == AdEventKind.Displayed)
            LogWithPlacement("adi_show_success");
    }
}

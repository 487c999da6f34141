namespace Sevenfold.Core;

// Interstitials.
public sealed partial class MediationAds
{
    private readonly string interstitialAdUnitId;
    private int retryAttempt;

    public override void ShowInterstitial()
    {
        if (mediation.Interstitial.IsReady(interstitialAdUnitId))
            mediation.Interstitial.Show(interstitialAdUnitId);
    }

    public void LoadInterstitial() => mediation.Interstitial.Load(interstitialAdUnitId);

    private void InitializeInterstitialAds()
    {
        mediation.Interstitial.Reported += OnInterstitialEvent;
        LoadInterstitial();
    }

    private void OnInterstitialEvent(AdEvent ad)
    {
        switch (ad.Kind)
        {
            case AdEventKind.Loaded:
                retryAttempt = 0;
                Report.Info("插页加载成功" + ad.Detail);
                break;
            case AdEventKind.LoadFailed:
                RetryLater(++retryAttempt, LoadInterstitial);
                Report.Info("InterstitialLoadFailed\n" + ad.Detail);
                break;
            case AdEventKind.Displayed:
                // An interstitial has no placement of its own, so the last video's is reported.
                LogWithPlacement("adi_show_success");
                break;
            case AdEventKind.DisplayFailed:
                Report.Info("OnInterstitialAdFailedToDisplayEvent");
                LoadInterstitial();
                break;
            case AdEventKind.Hidden:
                LoadInterstitial();
                break;
        }
    }
}

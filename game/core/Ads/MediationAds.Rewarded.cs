namespace Sevenfold.Core;

// Rewarded videos.
public sealed partial class MediationAds
{
    private readonly string rewardUnitId;
    private Action? onRewarded;
    private string? rewardPosition;
    private int rewardRetryAttempt;

    public override void ShowVideo(Action action, string placementName)
    {
        onRewarded = action;
        rewardPosition = placementName;
        if (mediation.Rewarded.IsReady(rewardUnitId))
            mediation.Rewarded.Show(rewardUnitId, placementName);
        else
            Game.instance.ShowTips(Tip.VideoNotReady);
    }

    public void LoadVideo() => mediation.Rewarded.Load(rewardUnitId);

    private void InitializeRewardedAds()
    {
        mediation.Rewarded.Reported += OnVideoEvent;
        LoadVideo();
    }

    private void OnVideoEvent(AdEvent ad)
    {
        switch (ad.Kind)
        {
            case AdEventKind.Loaded:
                rewardRetryAttempt = 0;
                Report.Info("视频加载成功" + ad.Detail);
                break;
            case AdEventKind.LoadFailed:
                RetryLater(++rewardRetryAttempt, LoadVideo);
                Report.Info("RewardedAdLoadFailed\n" + ad.Detail);
                AnalyticsMgr.Instance.LogEvent("adv_load_fail", ("reason", ad.Detail));
                break;
            case AdEventKind.DisplayFailed:
                AnalyticsMgr.Instance.LogEvent("adv_show_fail", ("reason", ad.Detail));
                Report.Info("OnRewardedAdFailedToDisplayEvent");
                LoadVideo();
                break;
            case AdEventKind.Clicked:
                LogWithPlacement("adv_give_success");
                break;
            case AdEventKind.RewardReceived:
                LogWithPlacement("adv_show_success");
                AdsMgr.Instance.rewardAction = onRewarded;
                break;
            case AdEventKind.Hidden:
                LoadVideo();
                break;
        }
    }

    private void LogWithPlacement(string key) => AnalyticsMgr.Instance.LogEvent(key, ("Position", rewardPosition));
}

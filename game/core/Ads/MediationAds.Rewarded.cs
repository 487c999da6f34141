/*
 * Shows rewarded videos and hands on the reward. ShowVideo stores the action and the placement,
 * and OnVideoEvent logs the provider's events with that placement. When the reward is received,
 * the action goes into the slot of AdsMgr, whose Update runs it.
 */
namespace Sevenfold.Core;

// Rewarded videos.
public sealed partial class MediationAds
{
    private static readonly LoadTexts videoTexts = new(
        "视频加载成功",
        "RewardedAdLoadFailed\n",
        "OnRewardedAdFailedToDisplayEvent"
    );

    private readonly string rewardUnitId;
    private Action? onRewarded;
    private string? rewardPosition;
    /// <summary>
    /// Failed loads since the last success. KeepLoaded doubles the pause with each one: 2 seconds
    /// after the first, 4 after the second, and 64 from the sixth on.
    /// </summary>
    private int rewardRetryAttempt;

    public override void ShowVideo(Action action, string placementName)
    {
        // Both are stored before Show, because OnVideoEvent reads them when an event arrives.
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
        // Failures are logged before KeepLoaded runs, since it returns true for both kinds and so
        // ends this method.
        string? failure = ad.Kind switch
        {
            AdEventKind.LoadFailed => "adv_load_fail",
            AdEventKind.DisplayFailed => "adv_show_fail",
            _ => null,
        };
        if (failure is not null)
            AnalyticsMgr.Instance.LogEvent(failure, ("reason", ad.Detail));
        if (KeepLoaded(ad, ref rewardRetryAttempt, LoadVideo, videoTexts))
            return;

        switch (ad.Kind)
        {
            case AdEventKind.Clicked:
                LogWithPlacement("adv_give_success");
                break;
            case AdEventKind.RewardReceived:
                LogWithPlacement("adv_show_success");
                AdsMgr.Instance.rewardAction = onRewarded;
                break;
        }
    }

    private void LogWithPlacement(string key) => AnalyticsMgr.Instance.LogEvent(key, ("Position", rewardPosition));
}

namespace Sevenfold.Core;

/// <summary>The game's way to ads: rewarded videos by placement, and interstitials. It outlives scenes.</summary>
public sealed class AdsMgr : Component
{
    private static readonly EngineLocal<AdsMgr?> current = new();

    public AdSettings settings = new();
    public AdsBase currentAd { get; private set; } = null!;

    /// <summary>An earned reward, waiting to run on the next frame rather than inside the provider's callback.</summary>
    public Action? rewardAction;

    public static AdsMgr Instance => current.Value!;

    public void Init() => currentAd = new MediationAds(settings);

    /// <param name="action">Runs once, and only if the video pays.</param>
    public void ShowVideo(Action action, string placementName)
    {
        AnalyticsMgr.Instance.LogEvent("adv_btn_click", ("Position", placementName));
        currentAd.ShowVideo(action, placementName);
    }

    public void ShowInterstitial() => currentAd.ShowInterstitial();

    public void SetRewardCb(Action? action) => rewardAction = action;

    protected override void FirstFrame()
    {
        current.Value = this;
        SceneObject.KeepAcrossScenes();
        Init();
    }

    protected override void Update()
    {
        // The slot is emptied first, so that a reward which throws is not paid again on every frame.
        var reward = rewardAction;
        rewardAction = null;
        reward?.Invoke();
    }
}

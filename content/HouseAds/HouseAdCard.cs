using System.Globalization;

namespace Sevenfold.Content;

/// <summary>The local ad: a poster with a hint on how to play. It completes when its countdown ends, unless closed first.</summary>
public sealed class HouseAdCard : Component
{
    public const string Path = "UI/HouseAd/HouseAdCard";
    public const float VideoSeconds = 5;
    public const float InterstitialSeconds = 3;

    private static readonly EngineLocal<int> timesShown = new();

    public BtnClick closeButton = null!;
    public Label hint = null!;
    public Label countdown = null!;
    public Picture progress = null!;

    /// <summary>What only a video that pays shows.</summary>
    public SceneObject rewardNotice = null!;

    private AdShowing showing = null!;
    private float elapsed;
    private int secondsShown;

    private bool IsVideo => showing.Format == AdFormat.Rewarded;

    private float Seconds => IsVideo ? VideoSeconds : InterstitialSeconds;

    /// <summary>The presenter for <see cref="LocalAds"/>: puts a card over everything for one showing.</summary>
    public static void Present(AdShowing showing) => Assets.Instantiate<HouseAdCard>(Path).Begin(showing);

    protected override void Update()
    {
        elapsed += Time.UnscaledDeltaTime;
        if (elapsed >= Seconds)
            showing.Complete();

        if (showing.IsOver)
            SceneObject.Destroy();
        else
            ShowTimeLeft();
    }

    private void Begin(AdShowing ad)
    {
        showing = ad;
        SceneObject.KeepAcrossScenes();
        closeButton.AddListener(ad.Close);
        hint.Text = Tips.Text(
            Tip.FirstHouseAdHint + timesShown.Value++ % (Tip.LastHouseAdHint - Tip.FirstHouseAdHint + 1)
        );
        rewardNotice.SetActive(IsVideo);
        ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        progress.FillAmount = elapsed / Seconds;
        int secondsLeft = (int)MathF.Ceiling(Seconds - elapsed);
        if (secondsLeft == secondsShown)
            return;

        secondsShown = secondsLeft;
        string format = Tips.Text(IsVideo ? Tip.RewardIn : Tip.BackIn);
        countdown.Text = string.Format(CultureInfo.InvariantCulture, format, secondsLeft);
    }
}

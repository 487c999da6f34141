namespace Sevenfold.Screens;

/// <summary>The result of a dungeon, boss or map battle: a win's rewards and their double, or a loss's ways to grow stronger.</summary>
public abstract class AdventureResult : ScreenPart
{
    public SceneObject winNode = null!;
    public SceneObject failNode = null!;
    public BtnClick btnoOverClose = null!;
    public BtnClick btnBack = null!;
    public Label txtBackBtn = null!;

    public Picture glow = null!;
    public Transform nodeAward = null!;
    public BtnClick btnVideo = null!;

    /// <summary>On the video button, what the player ends with who watches it.</summary>
    public DoubleAmounts doubleAmounts = null!;

    public BtnClick btnHero = null!;
    public BtnClick btnShop = null!;
    public BtnClick btnCard = null!;
    public Label txtHero = null!;
    public Label txtShop = null!;
    public Label txtCard = null!;

    private LevelSpoils granted;

    /// <summary>The placement of the video that doubles a win.</summary>
    protected abstract string VideoPlacement { get; }

    /// <summary>The placement of the video for a card after a loss.</summary>
    protected abstract string CardPlacement { get; }

    public void OnVideo() => Ads.ShowVideo(Double, VideoPlacement);

    public void OnHero()
    {
        Analytics.LogEvent("BtnHero");
        LeaveFor(game.heroUpgradeUI.ShowUI);
    }

    public void OnShop()
    {
        Analytics.LogEvent("BtnShop");
        LeaveFor(() => game.shopUI.ShowUI(false));
    }

    public void OnCard() => LeaveFor(() => game.shopUI.WatchForDailyOffer(CardPlacement));

    /// <summary>Leads on from a win whose rewards have been doubled.</summary>
    protected abstract void GoOn();

    /// <summary>Leaves a loss, and then opens what a shortcut leads to.</summary>
    protected abstract void LeaveFor(Action open);

    protected void ShowOutcome(bool isWin, int heroCaption = Tip.UpgradeHeroes)
    {
        winNode.SetActive(isWin);
        failNode.SetActive(!isWin);
        txtHero.Text = Tips.Text(heroCaption);
        txtShop.Text = Tips.Text(Tip.Shop);
        txtCard.Text = Tips.Text(Tip.GetCard);
        txtBackBtn.Text = Tips.Text(Tip.Back);
    }

    /// <summary>Lists a win's rewards, grants them, and offers them once more for a video.</summary>
    protected void SetReward(LevelSpoils spoils)
    {
        granted = spoils;
        FuBenItemData.List(nodeAward, spoils, useShort: true);
        doubleAmounts.Show(spoils.Twice());
        btnVideo.SetActive(true);
        spoils.Grant();
    }

    protected override void FirstFrame()
    {
        btnVideo.AddListener(OnVideo);
        btnHero.AddListener(OnHero);
        btnShop.AddListener(OnShop);
        btnCard.AddListener(OnCard);
    }

    protected override void Update() => TurnGlow(glow);

    private void Double()
    {
        // The window stays open when there is nowhere to go on to, and a win is doubled only once.
        btnVideo.SetActive(false);
        granted.Grant();
        GoOn();
        game.CountWatchedVideo();
    }
}

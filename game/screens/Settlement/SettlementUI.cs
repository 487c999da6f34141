/*
 * Settles a finished level. ShowUI stores the outcome, logs it, grants the spoils at once, and
 * then draws the chest and the strip of levels. The player leaves by one of two buttons:
 * onBackMainClick goes straight on, while onDoubleClick plays a video whose callback, Double, pays
 * the doubled part again. Both ways lead through GoOn to the main state.
 */
namespace Sevenfold.Screens;

/// <summary>The result of a main level: it grants the rewards, fills the chest, and leads on to the next line-up.</summary>
public sealed partial class SettlementUI : ScreenPart
{
    private const int LastLevelWithoutInterstitials = 10;

    public BtnClick btnGetNor = null!;
    public BtnClick btnGetDouble = null!;
    public Picture imgSucc = null!;
    public Picture imgFail = null!;
    public Label txtLevelNum = null!;
    public Label TextLevel = null!;
    public Label TextGetDouble = null!;
    public Label TextGetNor = null!;

    private bool win;

    /// <summary>Results shown since the last video; every second one ends with an interstitial.</summary>
    private int showCount;

    private string Placement => win ? "settlement_win_reward" : "settlement_lose_reward";

    /// <summary>Opens while the save still stands on the level that was played.</summary>
    public void ShowUI(bool win)
    {
        // Comes before the calls below, since Placement, GrantSpoils and ShowChest read the field
        // rather than the parameter.
        this.win = win;
        showCount++;
        Show();
        LogResult();

        txtLevelNum.Text = Save.gameLevel.ToText();
        imgSucc.SetActive(win);
        imgFail.SetActive(!win);
        TextLevel.Text = Tips.Text(Tip.Level);
        TextGetDouble.Text = Tips.Text(Tip.Double);
        TextGetNor.Text = Tips.Text(Tip.Collect);

        GrantSpoils();
        if (win)
            Save.AddAchievementValue(AchievementType.MainLevel, 1);
        ShowChest();
        RefreshUnlockCard(RefreshLevelIcon(Save.gameLevel));
    }

    public void onBackMainClick()
    {
        // Needs a stored level of 11 or more and an even count. Double resets the count to 0, so
        // the next result makes it 1 and shows no interstitial, and the one after makes it 2 and
        // may.
        if (Save.gameLevel > LastLevelWithoutInterstitials && showCount % 2 == 0)
            Ads.ShowInterstitial();
        GoOn();
        Tutorial.CheckFinish("btnGetNor");
        if (game.battleGold <= 0)
            return;

        game.FlyGold(game.battleGold, isGold: false);
        game.ShowTips(Tip.GoldFromSales, Money(game.battleGold));
    }

    public void onDoubleClick() => Ads.ShowVideo(Double, Placement);

    protected override void FirstFrame()
    {
        btnGetNor.AddListener(onBackMainClick);
        btnGetDouble.AddListener(onDoubleClick);
    }

    private static void GoOn()
    {
        game.mainUI.onStartClick();
        game.SetState(Game.GAME_STATE_MAIN);
    }

    private void Double()
    {
        // GrantSpoils has already paid the first helping and set this field, so granting it here
        // brings the total to twice the amount.
        doubled.Grant();
        if (game.battleGold > 0)
        {
            // With battleGold at 50, FlyGold is given 100 while the save gains 50, the one extra
            // helping that the video pays.
            game.FlyGold(game.battleGold * 2, isGold: false);
            Save.AddGold(game.battleGold);
            game.ShowTips(Tip.GoldFromSales, Money(game.battleGold) + " x2");
        }

        GoOn();
        game.CountWatchedVideo();
        showCount = 0;
    }

    private void LogResult()
    {
        string level = Save.gameLevel.ToText();
        if (win)
            Analytics.LogEvent("settlement_success", ("level", level));
        Analytics.LogEvent("show_settlement", ("win", win ? "true" : "false"), ("stage", level), ("type", "fight"));
        Analytics.LogEvent("fight_stage", ("stage", level));
        Analytics.LogEvent("adv_btn_exposure", ("Position", Placement));
    }
}

/*
 * Offers the gold held in game.curGold and pays it into the save. ShowUI writes the amount and the
 * time away, and Update rewrites the amount when the store changes while the window is open. Both
 * buttons end in Collect, the double one only through the callback given to the video.
 */
namespace Sevenfold.Screens;

/// <summary>The gold that the castle has gathered, collected plainly or doubled by a video.</summary>
/// <remarks>The gold stays in the castle's store until it is collected, so quitting here loses none.</remarks>
public sealed class OffLineUI : ScreenPart
{
    private const int MostMinutes = 180;
    private const string Placement = "claim_idlebox";

    public BtnClick btnGet = null!;
    public BtnClick btnDouble = null!;
    public Label txtGold = null!;
    public Label txtTime = null!;
    public Label txtFull = null!;
    public Label txtTitle = null!;
    public Label txtDouble = null!;
    public Label txtGet = null!;
    public Label txtCoinCount = null!;
    public Label txtCoinCountSingle = null!;
    public Picture imgRotate = null!;
    public Picture imgFull = null!;

    /// <summary>The amount on offer.</summary>
    public int gold { get; private set; }

    public void ShowUI()
    {
        Show();
        ShowGold();

        long secondsAway = DateUtils.GetCurrentSecond() - Save.offLineTime;
        // Whole minutes, rounded down and held between 0 and 180: 10,000 seconds show as 166,
        // 10,800 or more as 180 with the full mark, and a clock set back shows 0.
        long minutes = Math.Clamp(secondsAway / TimeSpan.SecondsPerMinute, 0, MostMinutes);
        txtTime.Text = $"{Tips.Text(Tip.AwayFor)}{minutes}{Tips.Text(Tip.Minutes)}";
        imgFull.SetActive(minutes == MostMinutes);
        txtFull.Text = Tips.Text(Tip.StoreFull);
        txtTitle.Text = Tips.Text(Tip.IdleGoldTitle);
        txtDouble.Text = Tips.Text(Tip.Double);
        txtGet.Text = Tips.Text(Tip.Collect);
        Analytics.LogEvent("adv_btn_exposure", ("Position", Placement));
    }

    public void onGetClick() => Collect(times: 1);

    public void onGetDoubleClick() => Ads.ShowVideo(() => Collect(times: 2), Placement);

    protected override void FirstFrame()
    {
        btnGet.AddListener(onGetClick);
        btnDouble.AddListener(onGetDoubleClick);
    }

    protected override void Update()
    {
        TurnGlow(imgRotate);
        if (gold != game.curGold)
            ShowGold();
    }

    private void ShowGold()
    {
        gold = game.curGold;
        txtGold.Text = txtCoinCountSingle.Text = Money(gold);
        txtCoinCount.Text = Money(2 * gold);
    }

    private void Collect(int times)
    {
        Hide();
        // The payment uses what TakeIdleGold returns, not the amount last drawn: 500 taken with
        // times at 2 adds 1,000.
        int taken = game.TakeIdleGold();
        game.FlyGold(taken, isGold: true);
        Save.AddGold(times * taken);
        Save.AddTaskValue(TaskType.GatherGold, 1);

        // The calendar follows only if the flag asks for it and today is unclaimed. The flag is
        // cleared either way, so the next collection does not open it unless it is set again.
        if (game.isSignUIByOffLine && Save.siginNum == 0)
            game.SiginUI.ShowUI();
        game.isSignUIByOffLine = false;
    }
}

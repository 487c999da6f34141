namespace Sevenfold.Screens;

/// <summary>What the two wheels share: their slots, their countdown, and paying for a draw.</summary>
public abstract class WheelUI : ScreenPart
{
    /// <summary>One slot for each row of the wheel's table, in its order.</summary>
    public GachaItem[] rewardList = [];
    public BtnClick btnClose = null!;
    public Label txtTitle = null!;
    public Label txtTime = null!;

    protected static bool HasFreeDraw => Save.freeGacha > 0;

    /// <summary>Both wheels draw through the lucky wheel's run, and nothing can be pressed during it.</summary>
    private static bool IsDrawing => game.gachaUI.m_isStart;

    public virtual void ShowUI()
    {
        Show();
        txtTitle.Text = Tips.Text(Tip.WheelTitle);
        foreach (var (index, slot) in rewardList.Index())
            slot.ResetItem(index);
        ResetUI();
    }

    /// <summary>Shows the free button while there is a free draw, and the video button after that.</summary>
    public abstract void ResetUI();

    /// <param name="time">The seconds left until the daily reset.</param>
    public void UpdateTime(float time) => txtTime.Text = UntilReset(time);

    protected abstract void StartRun();

    protected void Draw()
    {
        if (IsDrawing)
            return;

        Save.OnGacha();
        ResetUI();
        StartRun();
        Save.AddTaskValue(TaskType.Gacha, 1);
    }

    protected void DrawByVideo()
    {
        if (IsDrawing)
            return;

        Ads.ShowVideo(
            () =>
            {
                Save.AddGachaTimes(1);
                Draw();
                game.CountWatchedVideo();
            },
            "source_luckywheel"
        );
    }

    protected void Close()
    {
        if (!IsDrawing)
            Hide();
    }
}

/*
 * Shows the sign-in calendar and claims today's reward. Save.siginNum decides whether today is
 * open, and ResetUI redraws the cards, buttons and bubble from the save. A plain claim goes
 * straight to Claim, while a doubled one waits for the video and ClaimDoubled. Claim grants the
 * reward before it calls ResetUI, so the redraw reads the new progress.
 */
namespace Sevenfold.Screens;

/// <summary>The seven-day sign-in calendar: one card a day, claimed plainly or doubled by a video.</summary>
public sealed class SiginUI : ScreenPart
{
    private const float SwingDegrees = 30;
    private const float SwingSeconds = 1.5f;

    private static readonly Vector3 bubbleOffset = new(60, 50, 0);

    public BtnClick btnGetNor = null!;
    public BtnClick btnGetDouble = null!;
    public BtnClick btnClose = null!;
    public Label txtTitle = null!;
    public Label txtDouble = null!;
    public Label txtGet = null!;
    public SiginItem[] items = [];

    /// <summary>The bubble on the next day to come.</summary>
    public Picture ImgTips = null!;

    /// <summary>Takes the place of the two buttons once today's card is claimed.</summary>
    public SceneObject claimedNote = null!;

    private static bool TodayIsOpen => Save.siginNum <= 0;

    public void ShowUI()
    {
        if (!Tutorial.isFinish)
            return;

        Show();
        txtTitle.Text = Tips.Text(Tip.SignInTitle);
        txtDouble.Text = Tips.Text(Tip.Double);
        txtGet.Text = Tips.Text(Tip.Collect);
        ResetUI();
    }

    public void ResetUI()
    {
        // The cards come first, because RefreshTips finds the next day by the marks that ResetItem
        // sets.
        foreach (var (day, item) in items.Index())
            item.ResetItem(day);
        btnGetNor.SetActive(TodayIsOpen);
        btnGetDouble.SetActive(TodayIsOpen);
        claimedNote.SetActive(!TodayIsOpen);
        RefreshTips();
    }

    public void RefreshTips()
    {
        // Takes the first match in array order, so items must run from the first day to the last.
        // When no day is left to come, the bubble hides.
        var next = Array.Find(items, item => item.IsStillToCome);
        ImgTips.SetActive(next is not null);
        // Within the window, which may still be popping in.
        if (next is not null)
            ImgTips.Transform.LocalPosition = next.Transform.LocalPosition + bubbleOffset;
    }

    public void ClickGet()
    {
        // A click on any day's card arrives here too and claims today's reward, whichever card was
        // hit. The button is hidden after a claim, so later clicks on cards stop here without a
        // tip.
        if (btnGetNor.SceneObject.ActiveSelf && CheckTodayIsOpen())
            Claim(doubled: false);
    }

    public void ClickGetDouble()
    {
        if (CheckTodayIsOpen())
            Ads.ShowVideo(ClaimDoubled, "dailylogin");
    }

    public void ClickClose() => Hide();

    protected override void FirstFrame()
    {
        btnGetNor.AddListener(ClickGet);
        btnGetDouble.AddListener(ClickGetDouble);
        btnClose.AddListener(ClickClose);
        foreach (var (index, item) in items.Index())
            item.OnClick = () => ClickDay(index + 1);

        var bubble = ImgTips.Transform;
        bubble.Children[0].Require<Label>().Text = Tips.Text(Tip.Tomorrow);
        // Rolls from 30 to -30 degrees in 1.5 seconds and back in the same time, so a full swing
        // takes 3 seconds.
        Tween
            .Value(bubble, SwingDegrees, -SwingDegrees, SwingSeconds, roll => bubble.LocalEulerAngles = new(0, 0, roll))
            .WithEase(Ease.InOutSine)
            .LoopForever(LoopMode.BackAndForth);
    }

    private static bool CheckTodayIsOpen()
    {
        if (!TodayIsOpen)
            game.ShowTips(Tip.AlreadyClaimed);
        return TodayIsOpen;
    }

    private void ClickDay(int day)
    {
        Analytics.LogEvent("SignIn", ("value", day.ToText()));
        ClickGet();
    }

    private void ClaimDoubled()
    {
        // Checked again because today's reward may have been claimed since the video was asked
        // for.
        if (!CheckTodayIsOpen())
            return;

        Claim(doubled: true);
        game.CountWatchedVideo();
    }

    private void Claim(bool doubled)
    {
        game.GetSiginReward(doubled);
        ResetUI();
        game.mainUI.imgSiginRedPoint.SetActive(false);
        game.mainUI.SetBackRedPoint();
    }
}

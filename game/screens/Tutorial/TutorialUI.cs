using System.Globalization;

namespace Sevenfold.Screens;

/// <summary>The overlay that leaves one control within reach: for a step of the tutorial, or for a button of the hub.</summary>
public sealed class TutorialUI : ScreenPart
{
    private const string TimedStep = "time";
    private const float FingerSeconds = 1;

    public Picture imgBgk = null!;
    public GuideFinger finger = null!;

    /// <summary>The frame of light around the raised control.</summary>
    public UiRect halo = null!;

    /// <summary>How much of the backdrop's darkness remains over a window, which has a backdrop of its own.</summary>
    public float darknessOverWindow = 1;

    /// <summary>The text panel, and the place to which it gives way when the control stands in its own.</summary>
    public UiRect buyCardShow = null!;
    public UiRect textHome = null!;
    public UiRect textAside = null!;
    public Label textTips = null!;

    /// <summary>The timed panel.</summary>
    public MergeLesson compShow = null!;
    public Label textTitle = null!;
    public Label textTipsInfo = null!;

    private UiRect? hightLightBtn;
    private float runTime;
    private int waiteTime;

    /// <summary>The step on show; "empty" while a button of the hub is.</summary>
    public string tutorialId { get; private set; } = DEFINE.STRING_EMPTY;

    public void StepStart(string tutorialId)
    {
        Clear();
        this.tutorialId = tutorialId;
        var step = TutorialVo.Data[tutorialId];
        Highlight(FindControl(step.mask_path));
        finger.PointAt(hightLightBtn, FingerSeconds);
        if (step.end_type == TimedStep)
            ShowTimedPanel(int.Parse(step.end_value, CultureInfo.InvariantCulture));
        if (step.word_if == 1)
            ShowText(step.tips_content);
    }

    /// <summary>Lowers the raised control and closes both panels.</summary>
    public void Clear()
    {
        if (hightLightBtn is { Exists: true })
            SetRaised(hightLightBtn, false);
        hightLightBtn = null;
        compShow.SetActive(false);
        buyCardShow.SetActive(false);
    }

    /// <summary>Leaves only this button within reach, and closes the overlay when it is pressed.</summary>
    public void FocusBtn(BtnClick btn, bool showFinger)
    {
        Clear();
        tutorialId = DEFINE.STRING_EMPTY;
        Highlight(btn.Rect);
        finger.PointAt(showFinger ? btn.Rect : null, seconds: 0);
        btn.AddOnceListener(() =>
        {
            // The press itself may have moved the focus on to another button.
            if (hightLightBtn == btn.Rect)
                Hide();
        });
    }

    protected override void Update()
    {
        if (!compShow.SceneObject.ActiveSelf || compShow.IsUnderway)
            return;

        runTime += Time.DeltaTime;
        if (runTime >= waiteTime)
            Tutorial.CheckFinish(waiteTime.ToText());
    }

    protected override void LateUpdate()
    {
        if (hightLightBtn is null)
            return;

        // A hub button that has gone cannot end the focus, and one under a window must not be pressed through it.
        bool windowIsOpen = game.IsHaveOpenUI();
        if (GameUtils.IsEmpty(tutorialId) && (windowIsOpen || !hightLightBtn.SceneObject.ActiveInHierarchy))
        {
            Hide();
            return;
        }

        imgBgk.Tint = Color.White.WithAlpha(windowIsOpen ? darknessOverWindow : 1);
        var bounds = hightLightBtn.ScreenBounds;
        (halo.Size, halo.Position) = (bounds.Size, bounds.Center.WithZ());
        buyCardShow.Position = (bounds.Min.Y < textHome.ScreenBounds.Max.Y ? textAside : textHome).Position;
    }

    protected override void Deactivated() => Clear();

    private static UiRect? FindControl(string path)
    {
        if (GameUtils.IsEmpty(path))
            return null;

        var control = SceneObject.Find(path)?.Get<UiRect>();
        if (control is null)
            Report.Error(path);
        return control;
    }

    private static void SetRaised(UiRect control, bool raised)
    {
        if (raised)
            game.ShowHightLightBtn(control.SceneObject);
        else
            game.HideHightLightBtn(control.SceneObject);

        // A drag that began on the control would scroll it out of sight.
        control.SceneObject.GetInParents<ScrollView>()?.Enabled = !raised;
    }

    private void Highlight(UiRect? control)
    {
        hightLightBtn = control;
        imgBgk.SetActive(control is not null);
        halo.SetActive(control is not null);
        if (control is not null)
            SetRaised(control, true);
    }

    private void ShowTimedPanel(int seconds)
    {
        (runTime, waiteTime) = (0, seconds);
        (textTitle.Text, textTipsInfo.Text) = (Tips.Text(Tip.MergeLessonTitle), Tips.Text(Tip.MergeLesson));
        compShow.SetActive(true);
    }

    private void ShowText(int tip)
    {
        textTips.Text = Tips.Text(tip);
        buyCardShow.SetActive(true);
    }
}

namespace Framework.UI;

/// <summary>A button that tells single, double and long clicks apart, and repeats while it is held.</summary>
/// <remarks>Its times are seconds of game time.</remarks>
public class CustomButton : Button, IComponentEvent, IFieldChangeCb<bool>
{
    public const string GrayMaterialPath = "ImageGrayMaterial";

    private static readonly EngineLocal<Material?> grayMat = new();

    public float singleClickIntervalTime = 0.3f;
    public float doubleClickIntervalTime = 0.3f;
    public float longClickTime = 1;
    public float longPressIntervalTime = 0.3f;

    private string text = "";
    private Label? textComponent;
    private Material? selfMat;
    private double downTime;
    private double upTime;
    private double lastUpTime;
    private double lastInvokeTime;
    private int clickCount;

    [NotCloned]
    private bool isPointDown;

    /// <summary>From the first release that follows a pause, this is the button's click event.</summary>
    public UiEvent OnSingleClick { get; } = new();

    public UiEvent OnDoubleClick { get; } = new();

    /// <summary>Raised on the release of a long press.</summary>
    public UiEvent OnLongClick { get; } = new();

    /// <summary>Raised over and over during a long press.</summary>
    public UiEvent OnLongPress { get; } = new();

    public UiEvent OnDown { get; } = new();

    public UiEvent OnUp { get; } = new();

    /// <summary>The text of the button's label; empty when it has none.</summary>
    public string Text
    {
        get => textComponent?.Text ?? "";
        set
        {
            text = value;
            textComponent?.Text = value;
        }
    }

    public UiEvent GetComponentEvent() => OnSingleClick;

    public Action<bool> GetFieldChangeCb() => SetActive;

    public void SetGray(bool interactable)
    {
        TargetGraphic?.Material = grayMat.Value ??= Assets.Load<Material>(GrayMaterialPath);
        Interactable = interactable;
    }

    public void SetNormal()
    {
        TargetGraphic?.Material = selfMat;
        Interactable = true;
    }

    public override void HandlePress(PointerEvent e)
    {
        base.HandlePress(e);
        if (!Responds)
            return;

        lastInvokeTime = downTime = Time.Now;
        isPointDown = true;
        OnDown.Raise();
    }

    public override void HandleExit(PointerEvent e)
    {
        base.HandleExit(e);
        isPointDown = false;
    }

    public override void HandleRelease(PointerEvent e)
    {
        base.HandleRelease(e);
        isPointDown = false;
        if (!Responds)
            return;

        OnUp.Raise();
        if (!e.WasCancelled)
            CountRelease();
    }

    protected override void Created()
    {
        textComponent = SceneObject.GetInChildren<Label>();
        if (!string.IsNullOrEmpty(text))
            Text = text;

        // A button that was greyed before its creation has no material of its own to remember.
        if (TargetGraphic?.Material != grayMat.Value)
            selfMat = TargetGraphic?.Material;
    }

    protected override void Update()
    {
        // Being disabled ends a press for good, even if the button is enabled again before the release.
        isPointDown = isPointDown && Responds;
        if (!isPointDown || Time.Now - downTime < longClickTime || Time.Now - lastInvokeTime <= longPressIntervalTime)
            return;

        lastInvokeTime = Time.Now;
        OnLongPress.Raise();
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        isPointDown = false;
    }

    private void CountRelease()
    {
        (lastUpTime, upTime) = (upTime, Time.Now);
        double pause = upTime - lastUpTime;
        if (pause >= singleClickIntervalTime)
            Clicked = OnSingleClick;

        clickCount = pause > doubleClickIntervalTime ? 1 : clickCount + 1;
        if (clickCount >= 2)
        {
            clickCount = 0;
            OnDoubleClick.Raise();
        }

        if (upTime - downTime >= longClickTime)
            OnLongClick.Raise();
    }
}

namespace Sevenfold.Screens;

/// <summary>
/// Every screen's button: it clicks, and runs its handlers at once or at the end of its press animation. It takes a
/// double-click as one press, unless it is made for quick repeats.
/// </summary>
public sealed class BtnClick : UiComponent
{
    /// <summary>The press animation, whose end calls <see cref="FinishAni"/>.</summary>
    public KeyframePlayer? ani;

    /// <summary>
    /// Whether the second click of a double-click does nothing, as a player who double-clicks by habit means one press.
    /// Every other click of a run of quick ones acts, so steady clicking is never lost. Cleared on a button made for
    /// quick repeats, which counts every click.
    /// </summary>
    public bool oncePerDoubleClick = true;

    private const int SecondOfDoubleClick = 2;

    private EventManager.EventMgrNull? myEvent;

    // The run of quick presses in which this button was last clicked.
    private double clickedInRun = double.NaN;

    public Button Button => Require<Button>();

    public Picture? image => Button.TargetGraphic as Picture;

    public void Click()
    {
        // The second press of a run is a double-click of this button only if the first clicked it too: one that follows
        // a near miss, or a click on the button beside, is this button's first click.
        bool isDoubleClick = Mouse.ClickCount == SecondOfDoubleClick && clickedInRun == Mouse.RunStart;
        clickedInRun = Mouse.RunStart;
        if (oncePerDoubleClick && isDoubleClick)
            return;

        SoundManager.Instance.PlaySound(SoundKey.Click);
        if (ani is null)
            FinishAni();
        else
            ani.Play();
    }

    public void FinishAni() => myEvent?.Invoke();

    /// <summary>Appends a handler; handlers run in the order they were added.</summary>
    public UnRegister AddListener(EventManager.EventMgrNull eventMgrNull)
    {
        myEvent += eventMgrNull;
        return new UnRegister(() => RemoveListener(eventMgrNull));
    }

    /// <summary>Appends a handler for the next click only.</summary>
    public void AddOnceListener(EventManager.EventMgrNull eventMgrNull)
    {
        AddListener(Once);

        void Once()
        {
            RemoveListener(Once);
            eventMgrNull();
        }
    }

    public void RemoveListener(EventManager.EventMgrNull eventMgrNull) => myEvent -= eventMgrNull;

    protected override void Created() => Button.Clicked.Add(Click);
}

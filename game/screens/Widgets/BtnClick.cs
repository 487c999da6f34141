namespace Sevenfold.Screens;

/// <summary>
/// Every screen's button: it clicks, and runs its handlers at once or at the end of its press animation. A button that
/// spends what is slow to earn, or that leads elsewhere, takes a double-click as one press.
/// </summary>
public sealed class BtnClick : UiComponent
{
    /// <summary>The press animation, whose end calls <see cref="FinishAni"/>.</summary>
    public KeyframePlayer? ani;

    /// <summary>
    /// Set for a button that a player double-clicks by habit and never means to press twice at once: the later clicks of
    /// a double-click do nothing. A button made for quick repeats counts every click.
    /// </summary>
    public bool oncePerDoubleClick;

    private EventManager.EventMgrNull? myEvent;

    public Button Button => Require<Button>();

    public Picture? image => Button.TargetGraphic as Picture;

    public void Click()
    {
        if (oncePerDoubleClick && Mouse.ClickCount > 1)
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

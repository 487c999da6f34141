namespace Sevenfold.Screens;

/// <summary>
/// Every screen's button: it clicks, and runs its handlers at once or at the end of its press animation. A hasty press, one
/// that came before the last release could be seen, does nothing.
/// </summary>
public sealed class BtnClick : UiComponent
{
    /// <summary>The press animation, whose end calls <see cref="FinishAni"/>.</summary>
    public KeyframePlayer? ani;

    private EventManager.EventMgrNull? myEvent;

    public Button Button => Require<Button>();

    public Picture? image => Button.TargetGraphic as Picture;

    public void Click()
    {
        // A press made before the last one's effect was on the screen aims at what the player saw, which may have gone: a
        // double-click is one gesture, and the list under it may have moved.
        if (Mouse.IsHastyPress)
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

/*
 * Flips a setting at each press and passes the change on. Created measures the knob's two places,
 * which Activated needs when it sets the look from the state held by SoundManager. HandlePress
 * then calls Toggle, which redraws the switch, tells valueChanged and lets mainUI apply the
 * setting.
 */
namespace Sevenfold.Screens;

/// <summary>The switch of the music or of the vibration. It opens showing what is stored.</summary>
public sealed class OnOffSwitchUI : ScreenPart, IPressHandler
{
    /// <summary>The <see cref="setType"/> of the vibration switch; any other is the music's.</summary>
    public const string VibrationType = "ZhenDong";

    public string setType = "";
    public Picture BackGroundIcon = null!;

    /// <summary>The knob, laid out in its off place.</summary>
    public UiRect toggleIndicator = null!;
    public float tweenTime = 0.25f;
    public Action<bool>? valueChanged;

    private float offX;
    private float onX;

    public bool IsOn { get; private set; }

    /// <summary>
    /// The parameter hides the field of the same name, so the argument decides which setting is
    /// applied. A value equal to IsOn ends the call before valueChanged is raised.
    /// </summary>
    public void Toggle(bool value, string setType)
    {
        if (value == IsOn)
            return;

        IsOn = value;
        ChangeBgImage(value);
        MoveIndicator(value);
        valueChanged?.Invoke(value);
        if (setType == VibrationType)
            game.mainUI.SetGameShark();
        else
            game.mainUI.SetGameMusic();
    }

    public void ChangeBgImage(bool value) =>
        BackGroundIcon.Sprite = GameUtils.GetSprite(value ? "UI/Sprites/setting/on1" : "UI/Sprites/setting/off2");

    public void MoveIndicator(bool value) =>
        toggleIndicator.TweenAnchoredPosition(Axis.X, value ? onX : offX, tweenTime);

    public void HandlePress(PointerEvent e) => Toggle(!IsOn, setType);

    public void HandleRelease(PointerEvent e) { }

    protected override void Created()
    {
        offX = toggleIndicator.AnchoredPosition.X;
        // The background's width less the knob's: 100 and 40 give 60.
        onX = BackGroundIcon.Rect.Size.X - toggleIndicator.Size.X;
    }

    protected override void Activated()
    {
        IsOn = setType == VibrationType ? SoundManager.Instance.doShark : SoundManager.Instance.doMusic;
        ChangeBgImage(IsOn);
        // Placed directly rather than tweened, so the switch does not slide while it opens.
        toggleIndicator.AnchoredPosition = toggleIndicator.AnchoredPosition with { X = IsOn ? onX : offX };
    }
}

namespace Sevenfold.Content;

/// <summary>Makes the control on its object swell under the pointer and sink when pressed.</summary>
public sealed class ButtonFeedback : Component
{
    private const float HoverSwell = 0.04f;
    private const float PressSink = 0.06f;

    /// <summary>Wider controls move no further than one of this width, and so stay inside their windows.</summary>
    private const float FullMotionWidth = 320;
    private const float ScalePerSecond = 1.5f;

    private float scale = 1;

    protected override void Update()
    {
        float motion = FullMotionWidth / Math.Max(FullMotionWidth, Require<UiRect>().Size.X);
        float wanted = Require<Control>().State switch
        {
            ControlState.Pressed => 1 - PressSink * motion,
            ControlState.Hovered => 1 + HoverSwell * motion,
            _ => 1,
        };
        float most = ScalePerSecond * Time.UnscaledDeltaTime;
        Resize(Math.Clamp(wanted, scale - most, scale + most));
    }

    protected override void Deactivated() => Resize(1);

    // Written only while it changes, so that a screen's own tween of the scale has its way the rest of the time.
    private void Resize(float to)
    {
        if (to != scale)
            Transform.LocalScale = new Vector3(scale = to);
    }
}

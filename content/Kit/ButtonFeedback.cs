namespace Sevenfold.Content;

/// <summary>Makes the control on its object swell under the pointer and sink when pressed.</summary>
public sealed class ButtonFeedback : Component
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.94f;
    private const float ScalePerSecond = 1.5f;

    private float scale = 1;

    protected override void Update()
    {
        float wanted = Require<Control>().State switch
        {
            ControlState.Pressed => PressScale,
            ControlState.Hovered => HoverScale,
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

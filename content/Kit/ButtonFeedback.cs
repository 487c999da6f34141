namespace Sevenfold.Content;

/// <summary>Makes the control on its object swell under the pointer and sink when pressed.</summary>
/// <remarks>
/// The face is drawn larger or smaller, but the pointer hits it where it stands at rest: a button that sank away from a
/// press near its edge would lose the click, and one that swells or sinks would seem to come and go under a resting hand.
/// </remarks>
public sealed class ButtonFeedback : Component
{
    private const float HoverSwell = 0.04f;
    private const float PressSink = 0.06f;

    /// <summary>Wider controls move no further than one of this width, and so stay inside their windows.</summary>
    private const float FullMotionWidth = 320;
    private const float ScalePerSecond = 1.5f;

    private float scale = 1;

    // The face's own margin at rest, which the one that makes up for the scale grows from.
    private Insets? restMargin;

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
        if (to == scale)
            return;

        Transform.LocalScale = new Vector3(scale = to);
        if (SceneObject.Get<Graphic>() is not { } face)
            return;

        // Scaled by s, the rectangle and its margin cover s times as much of the screen: the margin grows or shrinks so
        // that they cover what they cover at rest.
        var rest = restMargin ??= face.TouchMargin;
        var size = face.Rect.Size;
        face.TouchMargin = new Insets(
            Grown(size.X, rest.Left, rest.Right),
            Grown(size.Y, rest.Bottom, rest.Top),
            Grown(size.X, rest.Right, rest.Left),
            Grown(size.Y, rest.Top, rest.Bottom)
        );

        float Grown(float length, float margin, float opposite) =>
            margin + (length + margin + opposite) * (1 / scale - 1) / 2;
    }
}

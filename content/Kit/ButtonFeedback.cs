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

        // Scaled by s about the pivot, each side of the rectangle and its margin lies s times as far from the pivot on
        // the screen: the margin grows or shrinks so that each lies where it lies at rest.
        var rest = restMargin ??= face.TouchMargin;
        var (size, pivot) = (face.Rect.Size, face.Rect.Pivot);
        face.TouchMargin = new Insets(
            Grown(pivot.X * size.X, rest.Left),
            Grown(pivot.Y * size.Y, rest.Bottom),
            Grown((1 - pivot.X) * size.X, rest.Right),
            Grown((1 - pivot.Y) * size.Y, rest.Top)
        );

        float Grown(float fromPivot, float margin) => (fromPivot + margin) / scale - fromPivot;
    }
}

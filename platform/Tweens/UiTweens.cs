/*
 * Builds property tweens from a getter, a setter and a linear blend, which start playing on
 * construction. The start value is read when the tween first moves, not when it is made. An axis
 * indexes a Vector2, so it must be X or Y.
 */
namespace Platform.Tweens;

/// <summary>Tweens that fade and slide parts of the UI.</summary>
public static class UiTweens
{
    /// <summary>
    /// Each write takes the present colour and replaces its alpha alone, so a tint changed
    /// meanwhile is kept.
    /// </summary>
    public static Tween TweenAlpha(this Graphic target, float to, float seconds) =>
        new PropertyTween<Graphic, float>(
            target,
            to,
            seconds,
            g => g.Color.A,
            (g, v) => g.Color = g.Color.WithAlpha(v),
            float.Lerp
        );

    /// <summary>
    /// The group clamps its alpha, so going from 0 to 2 is already opaque at progress 0.5.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup target, float to, float seconds) =>
        new PropertyTween<CanvasGroup, float>(target, to, seconds, g => g.Alpha, (g, v) => g.Alpha = v, float.Lerp);

    public static Tween TweenAnchoredPosition(this UiRect target, Vector2 to, float seconds) =>
        new PropertyTween<UiRect, Vector2>(
            target,
            to,
            seconds,
            r => r.AnchoredPosition,
            (r, v) => r.AnchoredPosition = v,
            Vector2.Lerp
        );

    /// <summary>Slides along x or y and leaves the other free.</summary>
    public static Tween TweenAnchoredPosition(this UiRect target, Axis axis, float to, float seconds) =>
        new PropertyTween<UiRect, float>(
            target,
            to,
            seconds,
            r => r.AnchoredPosition[(int)axis],
            (r, v) => r.AnchoredPosition = r.AnchoredPosition.WithElement((int)axis, v),
            float.Lerp
        );
}

namespace Sevenfold.Screens;

/// <summary>A hand that travels to a control and stays on it, wherever that moves. Its fingertip is its origin.</summary>
public sealed class GuideFinger : UiComponent
{
    /// <summary>How far from the control's middle towards its edge the fingertip rests, so that the caption shows.</summary>
    private const float Reach = 0.8f;

    private UiRect? target;
    private Vector3 start;
    private float travelled;

    /// <param name="control">Null puts the hand away.</param>
    public void PointAt(UiRect? control, float seconds)
    {
        this.KillTweens();
        (target, start, travelled) = (control, Rect.Position, seconds > 0 ? 0 : 1);
        SetActive(control is not null);
        if (control is not null && seconds > 0)
            Tween.Value(this, 0, 1, seconds, share => travelled = share);
    }

    protected override void LateUpdate()
    {
        if (target is null)
            return;

        // The hand comes from the middle of the screen, so it never hangs over an edge.
        var bounds = target.ScreenBounds;
        var side = new Vector2(
            bounds.Center.X > Screen.Width / 2f ? -1 : 1,
            bounds.Center.Y < Screen.Height / 2f ? 1 : -1
        );
        Rect.LocalScale = new Vector3(side.X, -side.Y, 1);
        var tip = bounds.Center + new Vector2(0, side.Y * Reach * bounds.Size.Y / 2);
        Rect.Position = Vector3.Lerp(start, tip.WithZ(), travelled);
    }
}

/*
 * Derives axes from the touches at the moment of reading, and keeps the last position or finger
 * distance between readings. MouseX and Horizontal share one start, so the second of them read at
 * the same touch position gives 0; Vertical has its own, so reading one direction does not use up
 * the other.
 */
namespace Framework;

/// <summary>Axes from fingers: one drags, two pinch. A reading is the change since the previous reading.</summary>
public class MobileInputDevice : InputDeviceBase
{
    private Vector2 horizontalStartPos;
    private Vector2 verticalStartPos;
    private float startDistance;

    public override bool CanUse() => FApplication.IsMobile;

    public override float MouseX() => Horizontal();

    public override float MouseY() => Vertical();

    public override float Horizontal() => DragSince(ref horizontalStartPos).X;

    public override float Vertical() => DragSince(ref verticalStartPos).Y;

    public override float MouseScrollWheel()
    {
        if (Touch.All is not [var first, var second])
            return 0;

        float distance = Vector2.Distance(first.Position, second.Position);
        // A new finger resets the distance, so the pinch starts at 0 instead of jumping. Later,
        // 200 growing to 260 reads 60.
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
            startDistance = distance;
        else if (first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved)
            return 0;

        float spread = distance - startDistance;
        startDistance = distance;
        return spread;
    }

    private static Vector2 DragSince(ref Vector2 start)
    {
        if (Touch.All is not [{ Phase: TouchPhase.Began or TouchPhase.Moved } touch])
            return Vector2.Zero;

        // A touch that has just begun only sets the start, since the old one belongs to an earlier
        // drag.
        var drag = touch.Phase == TouchPhase.Moved ? touch.Position - start : Vector2.Zero;
        start = touch.Position;
        return drag;
    }
}

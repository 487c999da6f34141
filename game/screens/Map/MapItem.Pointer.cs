namespace Sevenfold.Screens;

// Panning, zooming and tapping.
public sealed partial class MapItem
{
    /// <summary>The tag of a collider whose parent is a point.</summary>
    public const string PointTag = "Map";

    public const float NarrowestView = 32;
    public const float WidestView = 45;

    private const float DegreesPerPinchPixel = 0.08f;
    private const float DegreesPerWheelNotch = 2;

    /// <summary>How far, in pixels, the pointer may stray in a tap.</summary>
    private const float TapSlack = 16;

    /// <summary>What a release would tap.</summary>
    private SceneObject? go;

    /// <summary>The place on the map that the pointer holds; null while it holds none.</summary>
    private Vector3? m_mouseMovePos;
    private Vector2 pressedAt;
    private float lastDis;

    /// <summary>The depth at which the land lies before the camera.</summary>
    private float m_camHitDistance => Vector3.Dot(Transform.Position - m_cam.Transform.Position, m_cam.Lens.Forward);

    /// <summary>The place on the map under the pointer.</summary>
    public Vector3 GetMousePosition() => m_cam.ScreenToWorld(Mouse.Position, m_camHitDistance);

    protected override void Update()
    {
        if (!InputManager.TouchedUI())
        {
            OnDrag();
            OnClick();
        }

        if (!Mouse.IsHeld())
            (go, m_mouseMovePos) = (null, null);
    }

    private void OnDrag()
    {
        if (Touch.All is [var first, var second, ..])
        {
            Pinch(first, second);
            return;
        }

        if (Mouse.WentDown())
        {
            go = ObjectUnderPointer() is { Tag: PointTag } pressed ? pressed : null;
            (m_mouseMovePos, pressedAt) = (GetMousePosition(), Mouse.Position);
        }

        Zoom(Mouse.Wheel * DegreesPerWheelNotch);
        if (Mouse.IsHeld() && m_mouseMovePos is { } held)
            LookAt((m_cam.Transform.Position + held - GetMousePosition()).XY());

        // The land follows the pointer, so after a drag the pressed point is still beneath it.
        if (Vector2.Distance(pressedAt, Mouse.Position) > TapSlack)
            go = null;
    }

    private void Pinch(Touch first, Touch second)
    {
        float distance = Vector2.Distance(first.Position, second.Position);
        if (first.Phase != TouchPhase.Began && second.Phase != TouchPhase.Began)
            Zoom((distance - lastDis) * DegreesPerPinchPixel);
        lastDis = distance;
        go = null;

        // The finger that stays goes on panning from where it is, unless it is not the one that counts as the pointer.
        m_mouseMovePos = first.Phase == TouchPhase.Ended ? null : GetMousePosition();
    }

    private void Zoom(float degreesIn) =>
        m_cam.FieldOfView = Math.Clamp(m_cam.FieldOfView - degreesIn, NarrowestView, WidestView);

    private void OnClick()
    {
        if (!Mouse.WentUp() || Mouse.WasCancelled || go is null || ObjectUnderPointer() != go)
            return;

        var owner = go.Transform.Parent!;
        if (owner.Get<MapWarPoint>() is not { } point)
        {
            Report.Error(owner.Name);
            return;
        }

        point.OnOpenUI();
        game.CurMapWarPoint = point;
    }

    private SceneObject? ObjectUnderPointer() => Collisions2D.At(GetMousePosition().XY())?.SceneObject;
}

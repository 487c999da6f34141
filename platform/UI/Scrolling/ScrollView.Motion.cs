namespace Platform.UI;

// Dragging, the wheel, inertia and the spring at the ends.
public partial class ScrollView
{
    private const float Still = 0.01f;
    private const float SlowestSpeed = 1;
    private const float PullResistance = 0.55f;
    private const float SpeedTracking = 10;
    private const float WheelEasing = 18;

    [NotCloned]
    private Vector2 grabOffset;

    [NotCloned]
    private Vector2 draggedSinceLastFrame;

    [NotCloned]
    private Vector2 wheelTravelLeft;

    /// <summary>About how many seconds the spring takes to pull the content back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>A factor on how far elastic content follows a pull past its end.</summary>
    public float PullScale { get; set; } = 1;

    public bool HasInertia { get; set; } = true;

    /// <summary>The share of its speed that coasting content keeps after one second.</summary>
    public float SpeedRetention { get; set; } = 0.135f;

    /// <summary>Screen units for each notch of the wheel.</summary>
    public float WheelStep { get; set; } = 110;

    [field: NotCloned]
    public Vector2 Velocity { get; set; }

    [field: NotCloned]
    public bool IsDragging { get; private set; }

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMoving() => Velocity = wheelTravelLeft = Vector2.Zero;

    public virtual void HandlePress(PointerEvent e) => StopMoving();

    public virtual void HandleDragStart(PointerEvent e)
    {
        StopMoving();
        IsDragging = true;
        grabOffset = Content.AnchoredPosition - Viewport.FromScreen(e.Position - e.Delta);
    }

    public virtual void HandleDrag(PointerEvent e)
    {
        if (!IsDragging)
            return;

        var shift = (Viewport.FromScreen(e.Position) + grabOffset - Content.AnchoredPosition) * FreeAxes;
        var back = WayBack(shift);
        shift += Limit == ScrollLimit.Elastic ? back - Give(back) * PullScale : back;
        draggedSinceLastFrame += shift;
        MoveContent(Content.AnchoredPosition + shift);
    }

    public virtual void HandleDragEnd(PointerEvent e) => IsDragging = false;

    public virtual void HandleWheel(PointerEvent e)
    {
        Velocity = Vector2.Zero;
        wheelTravelLeft += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * FreeAxes * e.Wheel * WheelStep;
    }

    /// <summary>Moves the content without its counting as motion, for a list that has just added or dropped rows.</summary>
    protected void Rebase(Vector2 shift)
    {
        Content.AnchoredPosition += shift;
        grabOffset += shift;
    }

    /// <summary>The move that would bring the content back within its limits, after a shift.</summary>
    protected Vector2 WayBack(Vector2 shift = default)
    {
        if (Limit == ScrollLimit.None)
            return Vector2.Zero;

        var (view, extent) = (Viewport.Area, Padded(Extent));
        var back =
            Vector2.Min(Vector2.Zero, view.Min - extent.Min - shift)
            + Vector2.Max(Vector2.Zero, view.Max - extent.Max - shift);
        return back * FreeAxes;
    }

    /// <summary>How far the content follows a pull past its end: ever less, and never a whole viewport.</summary>
    private Vector2 Give(Vector2 pull) =>
        pull
        * PullResistance
        / (Vector2.One + Vector2.Abs(pull) * PullResistance / Vector2.Max(Vector2.One, Viewport.Size));

    private void Coast(float seconds)
    {
        if (seconds <= 0)
            return;

        var dragged = draggedSinceLastFrame;
        draggedSinceLastFrame = Vector2.Zero;
        if (IsDragging)
        {
            Velocity = Vector2.Lerp(Velocity, dragged / seconds, Math.Min(1, seconds * SpeedTracking));
            return;
        }

        var back = WayBack();
        var (x, y) = (Glide(Velocity.X, back.X, seconds), Glide(Velocity.Y, back.Y, seconds));
        Velocity = new Vector2(x.Speed, y.Speed);
        var shift = new Vector2(x.Shift, y.Shift) + TakeWheelTravel(seconds);
        if (Limit == ScrollLimit.Clamped && WayBack(shift) is var excess && excess != Vector2.Zero)
        {
            shift += excess;
            Velocity = Vector2.Zero;
        }
        if (shift != Vector2.Zero)
            MoveContent(Content.AnchoredPosition + shift);
    }

    private (float Shift, float Speed) Glide(float speed, float back, float seconds)
    {
        if (Limit == ScrollLimit.Elastic && Math.Abs(back) > Still)
            return Spring(speed, back, seconds);

        speed *= HasInertia ? MathF.Pow(SpeedRetention, seconds) : 0;
        return Math.Abs(speed) < SlowestSpeed ? default : (speed * seconds, speed);
    }

    // A critically damped spring, solved exactly so that a long frame cannot make it overshoot.
    private (float Shift, float Speed) Spring(float speed, float back, float seconds)
    {
        float rate = 2 / Math.Max(Still, Elasticity);
        float decay = MathF.Exp(-rate * seconds);
        float push = (speed - rate * back) * seconds;
        float left = (back - push) * decay;
        return left * Math.Sign(back) <= Still ? (back, 0) : (back - left, (speed - rate * push) * decay);
    }

    // The wheel eases the content along, and stops dead at an end.
    private Vector2 TakeWheelTravel(float seconds)
    {
        if (wheelTravelLeft.Length() < Still)
            return Vector2.Zero;

        var step = wheelTravelLeft * (1 - MathF.Exp(-WheelEasing * seconds));
        var excess = WayBack(step) - WayBack();
        wheelTravelLeft = excess.Length() < Still ? wheelTravelLeft - step : Vector2.Zero;
        return step + excess;
    }
}

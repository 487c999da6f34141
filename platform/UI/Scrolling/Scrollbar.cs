namespace Platform.UI;

/// <summary>A track whose thumb shows which part of a scroll view's content is in view, and can be dragged.</summary>
public class Scrollbar : Control, IDragHandler
{
    private const float LeastThumbLength = 32;

    private ScrollView? view;
    private Orientation axis;

    /// <summary>A child that is stretched over its share of the track.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>Whether the bar's object is inactive while all the content is in view.</summary>
    public bool HidesWhenIdle { get; set; }

    /// <summary>Whether the viewport, a child of the view, gives up its right or lower edge to the bar while that is shown.</summary>
    public bool TakesRoom { get; set; }

    /// <summary>The gap between a bar that takes room and the viewport.</summary>
    public float Spacing { get; set; }

    /// <summary>The normalised position shown.</summary>
    public float Value { get; private set; }

    /// <summary>The share of the track that the thumb covers.</summary>
    public float ThumbShare { get; private set; } = 1;

    public override void HandlePress(PointerEvent e)
    {
        base.HandlePress(e);
        HandleDrag(e);
    }

    public virtual void HandleDrag(PointerEvent e)
    {
        if (!Responds || ThumbShare >= 1)
            return;

        float along = ((Rect.FromScreen(e.Position) - Rect.Area.Min) / Rect.Size).Along(axis);
        view?.ScrollTo(axis, Oriented(Maths.Clamp01((along - ThumbShare / 2) / (1 - ThumbShare))));
    }

    internal void Follow(ScrollView owner, Orientation along)
    {
        (view, axis) = (owner, along);
        float leastShare = Math.Min(0.5f, LeastThumbLength / Rect.Size.Along(axis));
        Value = Maths.Clamp01(owner.PositionAlong(axis));
        ThumbShare = Maths.Clamp01(Math.Max(leastShare, owner.ShownShare(axis)));
        if (HidesWhenIdle)
            SetActive(ThumbShare < 1);
        if (TakesRoom && owner.Viewport != owner.Rect)
            TakeRoomFrom(owner.Viewport);

        float start = Oriented(Value) * (1 - ThumbShare);
        Thumb?.Anchor = new Anchor(Vector2.Zero.With(axis, start), Vector2.One.With(axis, start + ThumbShare));
    }

    /// <summary>Turns the view's position into a share of the track from its lower left end, and back.</summary>
    private float Oriented(float position) =>
        axis == Orientation.Vertical && view is { CountsFromTop: true } ? 1 - position : position;

    private void TakeRoomFrom(UiRect viewport)
    {
        var room = SceneObject.ActiveSelf ? Rect.Size + new Vector2(Spacing) : Vector2.Zero;
        if (axis == Orientation.Vertical)
            viewport.UpperRightOffset = viewport.UpperRightOffset with { X = -room.X };
        else
            viewport.LowerLeftOffset = viewport.LowerLeftOffset with { Y = room.Y };
    }
}

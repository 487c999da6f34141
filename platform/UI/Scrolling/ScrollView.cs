namespace Platform.UI;

/// <summary>What happens when a scroll view's content reaches its end.</summary>
public enum ScrollLimit
{
    /// <summary>It can be pulled further, and springs back.</summary>
    Elastic,
    Clamped,
    None,
}

/// <summary>Moves a large rectangle behind a small one by drag and wheel. A <see cref="Mask"/> hides what lies outside.</summary>
public partial class ScrollView : UiComponent, IPressHandler, IDragHandler, IWheelHandler
{
    [NotCloned]
    private Vector2 reportedPosition;

    /// <summary>What is moved: a child of the viewport.</summary>
    public UiRect Content { get; set; } = null!;

    /// <summary>The window onto the content: unless set, the view's own rectangle.</summary>
    public UiRect Viewport
    {
        get => field ?? Rect;
        set;
    }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollLimit Limit { get; set; }

    public Scrollbar? HorizontalBar { get; set; }

    public Scrollbar? VerticalBar { get; set; }

    /// <summary>Raised with the normalised position in each frame in which the content has moved.</summary>
    public virtual UiEvent<Vector2> Scrolled { get; } = new();

    /// <summary>From (0, 0) with the content's lower left corner in view to (1, 1); beyond that while over-pulled.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(PositionAlong(Orientation.Horizontal), PositionAlong(Orientation.Vertical));
        set
        {
            ScrollTo(Orientation.Horizontal, value.X);
            ScrollTo(Orientation.Vertical, value.Y);
        }
    }

    /// <summary>The content's box in the viewport's space.</summary>
    protected Rect ContentBounds => Content.Area.Transformed(ContentToViewport);

    /// <summary>The box that can be scrolled through, in the viewport's space; a list that recycles its rows estimates it.</summary>
    protected virtual Rect Extent => ContentBounds;

    /// <summary>Whether a subclass counts its vertical position downwards, which its scrollbar has to know.</summary>
    protected internal virtual bool CountsFromTop => false;

    private Matrix3x2 ContentToViewport =>
        Matrix3x2.CreateScale(Content.LocalScale.XY()) * Matrix3x2.CreateTranslation(Content.LocalPosition.XY());

    public virtual float PositionAlong(Orientation axis)
    {
        var (view, extent) = (Viewport.Area, Padded(Extent));
        float hidden = (extent.Size - view.Size).Along(axis);
        float passed = (view.Min - extent.Min).Along(axis);
        if (hidden > Still)
            return passed / hidden;
        return passed > Still ? 1 : 0;
    }

    /// <summary>Jumps to a normalised position on one axis, laying the content out first.</summary>
    public virtual void ScrollTo(Orientation axis, float position)
    {
        Layout.Rebuild(Rect);
        var (view, extent) = (Viewport.Area, Padded(Extent));
        var shift = view.Min - (extent.Size - view.Size) * position - extent.Min;
        StopMoving();
        MoveContent(Content.AnchoredPosition + Vector2.Zero.With(axis, shift.Along(axis)));
    }

    /// <summary>The share of all there is to scroll through that the viewport shows.</summary>
    protected internal virtual float ShownShare(Orientation axis) => (Viewport.Size / Padded(Extent).Size).Along(axis);

    /// <summary>Every movement of the content goes through here.</summary>
    protected virtual void MoveContent(Vector2 anchoredPosition) => Content.AnchoredPosition = anchoredPosition;

    protected internal override void LateUpdate()
    {
        if (Content is null)
            return;

        Coast(Time.UnscaledDeltaTime);
        HorizontalBar?.Follow(this, Orientation.Horizontal);
        VerticalBar?.Follow(this, Orientation.Vertical);
        if (Content.AnchoredPosition == reportedPosition)
            return;

        reportedPosition = Content.AnchoredPosition;
        Scrolled.Raise(NormalizedPosition);
    }

    protected internal override void Deactivated()
    {
        IsDragging = false;
        StopMoving();
    }

    /// <summary>Content smaller than the viewport counts as filling it, and rests where its pivot says.</summary>
    private Rect Padded(Rect content)
    {
        var lack = Vector2.Max(Vector2.Zero, Viewport.Size - content.Size);
        var min = content.Min - lack * Content.Pivot;
        return Platform.Rect.FromCorners(min, min + content.Size + lack);
    }
}

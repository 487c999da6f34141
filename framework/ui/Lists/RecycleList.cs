namespace Framework.UI;

/// <summary>A scroll view for long or endless lists, which holds only the item objects that fill it and reuses them.</summary>
/// <remarks>
/// The content needs a layout group and a <see cref="ContentFitter"/>, and is anchored by its pivot at the start of the
/// list, or with <see cref="reverseDirection"/> at its end. A line is one item, or one row or column of a grid.
/// </remarks>
public abstract partial class RecycleList : ScrollView
{
    public RecycleListPrefabSource? prefabSource;

    /// <summary>The number of items; a negative one makes the list endless in both directions.</summary>
    public int totalCount;

    /// <summary>Whether the items are laid out from the far end of the view.</summary>
    public bool reverseDirection;

    [NotCloned]
    private int? m_ContentConstraintCount;

    protected RecycleList(RecycleListDirection direction)
    {
        this.direction = direction;
        Vertical = direction == RecycleListDirection.Vertical;
        Horizontal = !Vertical;
    }

    /// <summary>Raised whenever an item object is given an index, for the owner to fill it.</summary>
    public event Action<Transform, int>? OnItemShow;

    public override ScrollRectEvent Scrolled { get; } = new();

    public RecycleListDirection direction { get; }

    /// <summary>The index of the first live item.</summary>
    public int itemTypeStart { get; private set; }

    /// <summary>One past the index of the last live item.</summary>
    public int itemTypeEnd { get; private set; }

    public int StartLine => LinesOf(itemTypeStart);

    public int CurrentLines => LinesOf(LiveCount);

    public int TotalLines => LinesOf(totalCount);

    /// <summary>The gap between two lines.</summary>
    public float contentSpacing =>
        Grid is { } grid ? Math.Abs(GetDimension(grid.Spacing)) : Content?.Get<LineLayout>()?.Spacing ?? 0;

    /// <summary>The items in a line.</summary>
    public int contentConstraintCount => m_ContentConstraintCount ??= ReadConstraintCount();

    /// <inheritdoc cref="ScrollView.PullScale"/>
    public float rubberScale
    {
        get => PullScale;
        set => PullScale = value;
    }

    public MovementType movementType
    {
        get =>
            Limit switch
            {
                ScrollLimit.None => MovementType.Unrestricted,
                ScrollLimit.Clamped => MovementType.Clamped,
                _ => MovementType.Elastic,
            };
        set =>
            Limit = value switch
            {
                MovementType.Unrestricted => ScrollLimit.None,
                MovementType.Clamped => ScrollLimit.Clamped,
                _ => ScrollLimit.Elastic,
            };
    }

    /// <summary>A setting of the <see cref="ScrollView.HorizontalBar"/>, which must be there first.</summary>
    public ScrollbarVisibility horizontalScrollbarVisibility
    {
        get => VisibilityOf(HorizontalBar);
        set => SetVisibility(HorizontalBar, value);
    }

    /// <summary>A setting of the <see cref="ScrollView.VerticalBar"/>, which must be there first.</summary>
    public ScrollbarVisibility verticalScrollbarVisibility
    {
        get => VisibilityOf(VerticalBar);
        set => SetVisibility(VerticalBar, value);
    }

    protected GridLayout? Grid => Content?.Get<GridLayout>();

    private bool IsEndless => totalCount < 0;

    private int LiveCount => itemTypeEnd - itemTypeStart;

    private Stretch ViewStretch => StretchOf(Viewport.Area);

    private Stretch ContentStretch => StretchOf(ContentBounds);

    private (float Start, float End) Padding
    {
        get
        {
            var padding = Content.Get<LayoutGroup>()?.Padding ?? default;
            return direction == RecycleListDirection.Vertical
                ? (padding.Top, padding.Bottom)
                : (padding.Left, padding.Right);
        }
    }

    /// <summary>The mean distance from one live line to the next, by which the lines out of sight are estimated.</summary>
    private float LinePitch =>
        LiveCount == 0
            ? 0
            : (Math.Abs(GetDimension(Content.Size)) - Padding.Start - Padding.End + contentSpacing) / CurrentLines;

    public void StopMovement() => StopMoving();

    /// <summary>The room that an item takes along the list, with the gap after it.</summary>
    protected abstract float GetSize(UiRect item);

    /// <summary>How far a vector reaches towards the start of the list.</summary>
    protected abstract float GetDimension(Vector2 vector);

    /// <summary>The vector that reaches this far towards the start of the list.</summary>
    protected abstract Vector2 GetVector(float value);

    protected override void Created() => prefabSource?.Init(this);

    private static ScrollbarVisibility VisibilityOf(Scrollbar? bar) =>
        bar switch
        {
            { HidesWhenIdle: true, TakesRoom: true } => ScrollbarVisibility.AutoHideAndExpandViewport,
            { HidesWhenIdle: true } => ScrollbarVisibility.AutoHide,
            _ => ScrollbarVisibility.Permanent,
        };

    private static void SetVisibility(Scrollbar? bar, ScrollbarVisibility visibility)
    {
        bar?.HidesWhenIdle = visibility != ScrollbarVisibility.Permanent;
        bar?.TakesRoom = visibility == ScrollbarVisibility.AutoHideAndExpandViewport;
    }

    private int ReadConstraintCount()
    {
        if (Grid is not { } grid)
            return 1;

        if (grid is { Rows: 0, Columns: 0 })
            Report.Warning("[RecycleList] Flexible not supported yet");
        return grid.Rows > 0 ? grid.Rows : Math.Max(1, grid.Columns);
    }

    private int LinesOf(int items) => (int)Math.Ceiling((double)items / contentConstraintCount);

    private Stretch StretchOf(Rect box)
    {
        var (a, b) = (-GetDimension(box.Min), -GetDimension(box.Max));
        return new Stretch(Math.Min(a, b), Math.Max(a, b));
    }

    /// <summary>A part of the list's axis in the viewport's space, counted from the start of the list towards its end.</summary>
    private readonly record struct Stretch(float Start, float End)
    {
        public float Length => End - Start;
    }
}

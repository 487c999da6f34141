namespace Platform.UI;

/// <summary>The transform of a UI object: a rectangle tied to its parent's, or to the screen when it has none.</summary>
/// <remarks>Its world position is the screen position of its pivot.</remarks>
public sealed class UiRect : Transform
{
    private Anchor anchor = Anchor.Center;
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 extraSize = new(100);

    [NotCloned]
    private bool wasPosedBeforePlacing;

    public Anchor Anchor
    {
        get => anchor;
        set => Change(ref anchor, value);
    }

    /// <summary>The point that is positioned, turned about and scaled from, as fractions of the rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than its anchor's span; for a point anchor, simply its size.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Change(ref extraSize, value);
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => ExtraSize = value - AnchorSpan(ParentArea);
    }

    /// <summary>The lower left corner's offset from that of the anchor. Setting it leaves the opposite corner.</summary>
    public Vector2 LowerLeftOffset
    {
        get => anchoredPosition - extraSize * pivot;
        set => SetOffsets(value, UpperRightOffset);
    }

    /// <summary>The upper right corner's offset from that of the anchor. Setting it leaves the opposite corner.</summary>
    public Vector2 UpperRightOffset
    {
        get => LowerLeftOffset + extraSize;
        set => SetOffsets(LowerLeftOffset, value);
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Area { get; private set; }

    /// <summary>The upright box on the screen that holds the rectangle.</summary>
    public Rect ScreenBounds => Area.Transformed(ToScreen);

    public override Vector3 LocalPosition
    {
        set
        {
            base.LocalPosition = value;
            anchoredPosition = value.XY() - AnchorPoint(ParentArea);
            wasPosedBeforePlacing = SceneObject.Scene is null;
        }
    }

    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref LocalToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private Rect ParentArea
    {
        get
        {
            if (Parent is UiRect parent)
                return parent.Area;

            // A plain transform inside the UI is a point; above the UI it stands for the screen.
            return Parent?.SceneObject.GetInParents<UiRect>() is null ? Screen.Area : default;
        }
    }

    /// <summary>Ties the rectangle, by its matching point, to a place of its parent.</summary>
    public UiRect Place(Anchor at, Vector2 offset, Vector2 size)
    {
        (anchor, pivot, anchoredPosition, extraSize) = (at, at.Middle, offset, size);
        Refresh();
        return this;
    }

    /// <summary>Makes the rectangle cover its parent, less a margin.</summary>
    public UiRect Stretch(Insets margin = default)
    {
        Anchor = Anchor.Fill;
        SetOffsets(margin.LowerLeft, -margin.UpperRight);
        return this;
    }

    /// <summary>A screen point in the rectangle's own space.</summary>
    public Vector2 FromScreen(Vector2 point) => ToLocal(point.WithZ(Position.Z)).XY();

    /// <summary>The upright box that holds the rectangle, in the space of another transform.</summary>
    /// <param name="withChildren">Whether the box also holds every active rectangle below this one.</param>
    public Rect BoundsIn(Transform space, bool withChildren = false)
    {
        Matrix4x4.Invert(space.LocalToWorld, out var fromWorld);
        var m = LocalToWorld * fromWorld;
        var bounds = Area.Transformed(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42));
        foreach (var child in withChildren ? Children : [])
        {
            if (child is UiRect { SceneObject.ActiveSelf: true } rect)
                bounds = bounds.Union(rect.BoundsIn(space, withChildren));
        }
        return bounds;
    }

    protected override void ParentChanged()
    {
        // A clone that was given a position before it had a parent keeps that position.
        if (wasPosedBeforePlacing)
            anchoredPosition = LocalPosition.XY() - AnchorPoint(ParentArea);
        wasPosedBeforePlacing = false;
        Refresh();
    }

    private void SetOffsets(Vector2 lowerLeft, Vector2 upperRight)
    {
        extraSize = upperRight - lowerLeft;
        anchoredPosition = lowerLeft + extraSize * pivot;
        Refresh();
    }

    private void Change<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;

        setting = value;
        Refresh();
    }

    private Vector2 AnchorSpan(Rect parent) => parent.Size * (anchor.Max - anchor.Min);

    private Vector2 AnchorPoint(Rect parent) => parent.At(Vector2.Lerp(anchor.Min, anchor.Max, pivot));

    private void Refresh()
    {
        var parent = ParentArea;
        base.LocalPosition = (AnchorPoint(parent) + anchoredPosition).WithZ(LocalPosition.Z);

        var size = AnchorSpan(parent) + extraSize;
        var area = new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        if (area == Area)
            return;

        Area = area;
        foreach (var child in Children)
            (child as UiRect)?.Refresh();
    }
}

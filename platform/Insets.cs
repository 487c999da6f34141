namespace Platform;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 LowerLeft => new(Left, Bottom);

    public Vector2 UpperRight => new(Right, Top);

    /// <summary>What the insets take from the width and from the height.</summary>
    public Vector2 Total => LowerLeft + UpperRight;

    public Insets Scaled(Vector2 by) => new(Left * by.X, Bottom * by.Y, Right * by.X, Top * by.Y);

    public Rect Shrink(Rect rect) => Rect.FromCorners(rect.Min + LowerLeft, rect.Max - UpperRight);

    public Rect Grow(Rect rect) => Rect.FromCorners(rect.Min - LowerLeft, rect.Max + UpperRight);
}

/*
 * Describes an anchor as two corners, Min and Max, with y running upwards, so 1 is the top. Where
 * the corners coincide the anchor is a point; where they differ it spans part of the parent.
 */
namespace Platform.UI;

/// <summary>Where a rectangle's corners are tied to its parent, as fractions of the parent from its lower left.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor TopLeft => At(0, 1);

    public static Anchor Top => At(0.5f, 1);

    public static Anchor TopRight => At(1, 1);

    public static Anchor Left => At(0, 0.5f);

    public static Anchor Center => At(0.5f, 0.5f);

    public static Anchor Right => At(1, 0.5f);

    public static Anchor BottomLeft => At(0, 0);

    public static Anchor Bottom => At(0.5f, 0);

    public static Anchor BottomRight => At(1, 0);

    public static Anchor Fill => new(Vector2.Zero, Vector2.One);

    /// <summary>
    /// Runs from (0, 1) to (1, 1): the full width, with no height.
    /// </summary>
    public static Anchor TopEdge => new(Vector2.UnitY, Vector2.One);

    public static Anchor BottomEdge => new(Vector2.Zero, Vector2.UnitX);

    public static Anchor LeftEdge => new(Vector2.Zero, Vector2.UnitY);

    public static Anchor RightEdge => new(Vector2.UnitX, Vector2.One);

    /// <summary>
    /// For TopEdge this is (0.5, 1); for a point, the point itself.
    /// </summary>
    public Vector2 Middle => (Min + Max) / 2;

    public static Anchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}

namespace Platform.UI;

/// <summary>The nine places that content can take in a box.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>A direction on the screen; its value indexes a vector.</summary>
public enum Orientation
{
    Horizontal,
    Vertical,
}

internal static class AlignmentExtensions
{
    /// <summary>The share of the spare room that lies to the left of the content and below it.</summary>
    public static Vector2 Fractions(this Alignment alignment) =>
        new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);

    public static float Along(this Vector2 vector, Orientation axis) => vector[(int)axis];

    public static Vector2 With(this Vector2 vector, Orientation axis, float value) =>
        vector.WithElement((int)axis, value);
}

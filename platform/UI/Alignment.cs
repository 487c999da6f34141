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

/// <summary>Turns alignments into places.</summary>
internal static class AlignmentExtensions
{
    /// <summary>The share of the spare room that lies to the left of the content and below it.</summary>
    public static Vector2 Fractions(this Alignment alignment) =>
        new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}

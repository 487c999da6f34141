namespace Platform.Graphics;

/// <summary>The shape of one character, which can be drawn at any size and grown into an outline. Lengths are in ems.</summary>
/// <param name="ink">What the shape covers, from the pen's place on the baseline; empty for a space.</param>
public class Glyph(float advance, Rect ink) : Texture(ink.Size + new Vector2(2 * Reach))
{
    /// <summary>How far the texture extends beyond the ink, which is the most that a shape can be grown.</summary>
    public const float Reach = 0.25f;

    public float Advance { get; } = advance;

    public Rect Ink { get; } = ink;

    /// <summary>What the texture covers.</summary>
    public Rect Frame => new Insets(Reach).Grow(Ink);
}

using System.Text;

namespace Platform.Graphics;

/// <summary>The host's lettering, fallback fonts included. Lengths are in ems.</summary>
public abstract class Typeface
{
    public const float LineHeight = 1.2f;

    /// <summary>The height of a capital, on whose middle a line is centred.</summary>
    public const float CapHeight = 0.72f;

    public abstract Glyph GlyphOf(Rune character);

    /// <summary>What to add to the advance of one glyph when the other follows it.</summary>
    public virtual float Kerning(Glyph left, Glyph right) => 0;
}

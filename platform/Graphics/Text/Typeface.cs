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

    /// <summary>The width of plain text on one line.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        float width = 0;
        Glyph? previous = null;
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = GlyphOf(character);
            width += glyph.Advance + (previous is null ? 0 : Kerning(previous, glyph));
            previous = glyph;
        }
        return width;
    }
}

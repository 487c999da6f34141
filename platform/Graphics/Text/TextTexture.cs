/*
 * Lays out one line of text as glyphs with pen positions, and derives the picture's size from
 * where the pen ends. Nothing is drawn here.
 */
namespace Platform.Graphics;

/// <summary>A picture of one line of lettering.</summary>
public sealed class TextTexture : Texture
{
    private const float EdgeRoom = 2;

    private TextTexture(Vector2 size, TextStyle style, List<(Glyph, Vector2)> glyphs)
        : base(size) => (Style, Glyphs) = (style, glyphs);

    public TextStyle Style { get; }

    /// <summary>Each glyph with its place on the baseline, in screen units from the lower left corner.</summary>
    public IReadOnlyList<(Glyph Glyph, Vector2 Pen)> Glyphs { get; }

    /// <summary>
    /// At size 48 with an outline of 5 and no shadow, the margin is 7, the height 67.6 and the
    /// baseline 16.52 above the bottom. Empty text gives a picture two margins wide without glyphs.
    /// </summary>
    public static TextTexture Set(string text, TextStyle style, Typeface typeface)
    {
        float margin = style.OutlineWidth + EdgeRoom;
        // The shadow's drop is added above as well as below, which keeps the capitals centred.
        float height = Typeface.LineHeight * style.Size + 2 * (style.OutlineWidth + style.ShadowDrop);
        var pen = new Vector2(margin, (height - Typeface.CapHeight * style.Size) / 2);
        List<(Glyph, Vector2)> glyphs = [];
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = typeface.GlyphOf(character);
            // Kerning shifts the pen before the glyph is stored, because it belongs to the gap
            // between the previous glyph and this one.
            if (glyphs is [.., var (previous, _)])
                pen.X += typeface.Kerning(previous, glyph) * style.Size;
            glyphs.Add((glyph, pen));
            pen.X += glyph.Advance * style.Size;
        }
        return new TextTexture(new Vector2(pen.X + margin, height), style, glyphs);
    }
}

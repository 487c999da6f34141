/*
 * Sorts characters into a few width classes and answers with one shared glyph per class, so
 * measuring text creates no new glyphs. The glyphs are plain boxes that give layout its widths,
 * not letter shapes.
 */
using System.Text;

namespace Platform.Graphics;

/// <summary>The widths of a heavy sans, for a host that has no fonts.</summary>
internal sealed class ApproximateTypeface : Typeface
{
    private const int FirstFullWidth = 0x2E80;

    /// <summary>
    /// Advances the pen but has empty ink.
    /// </summary>
    private static readonly Glyph space = new(0.2f, default);
    private static readonly Glyph narrow = Box(0.28f);
    private static readonly Glyph slim = Box(0.38f);
    private static readonly Glyph small = Box(0.55f);
    private static readonly Glyph digit = Box(0.58f);
    private static readonly Glyph capital = Box(0.68f);
    private static readonly Glyph wide = Box(0.88f);
    private static readonly Glyph square = Box(1);

    public static ApproximateTypeface Shared { get; } = new();

    /// <summary>
    /// The order of the arms matters: I, M and W must be caught before the range of capitals, or M
    /// would get 0.68 instead of 0.88. Whatever no arm names, such as most lower-case letters,
    /// counts as small.
    /// </summary>
    public override Glyph GlyphOf(Rune character) =>
        character.Value switch
        {
            ' ' => space,
            'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or ';' or '!' or '\'' or '|' => narrow,
            'f' or 'r' or 't' or '-' or '(' or ')' or '/' => slim,
            'm' or 'w' or 'M' or 'W' or '%' or '@' => wide,
            >= '0' and <= '9' => digit,
            >= 'A' and <= 'Z' => capital,
            >= FirstFullWidth => square,
            _ => small,
        };

    private static Glyph Box(float width) => new(width, new Rect(0, 0, width, CapHeight));
}

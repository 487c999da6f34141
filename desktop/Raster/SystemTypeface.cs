using System.Text;
using SkiaSharp;

namespace Sevenfold.Desktop.Raster;

/// <summary>The heaviest fitting sans that is installed, with fallbacks for the characters that it lacks.</summary>
public sealed class SystemTypeface : Typeface
{
    private static readonly string[] latinFamilies =
    [
        "Lato",
        "Avenir Next",
        "Segoe UI",
        "Noto Sans",
        "Helvetica Neue",
        "Arial",
        "DejaVu Sans",
    ];

    private static readonly string[] chineseFamilies =
    [
        "WenQuanYi Micro Hei",
        "Noto Sans CJK SC",
        "PingFang SC",
        "Microsoft YaHei",
    ];

    private static readonly SKFontStyle heavy = new(
        SKFontStyleWeight.Black,
        SKFontStyleWidth.Normal,
        SKFontStyleSlant.Upright
    );

    private readonly Lazy<SKTypeface> latin = new(static () => FirstOf(latinFamilies));
    private readonly Lazy<SKTypeface> chinese = new(static () => FirstOf(chineseFamilies));
    private readonly Dictionary<Rune, FontGlyph> glyphs = [];
    private readonly Dictionary<(ushort, ushort), float> kernings = [];

    /// <summary>Whether the face that would draw the character has a glyph for it.</summary>
    /// <remarks>
    /// Asked of the face itself, because a system's search for a font by character may find nothing although the
    /// chosen face has every letter, as under Wine.
    /// </remarks>
    public bool CanShow(char character)
    {
        using var font = new SKFont(FaceFor(character));
        return font.GetGlyph(character) != 0;
    }

    public override Glyph GlyphOf(Rune character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = FontGlyph.Load(FaceFor(character.Value), character.Value);
        return glyph;
    }

    public override float Kerning(Glyph left, Glyph right)
    {
        var face = latin.Value;
        if (left is not FontGlyph first || right is not FontGlyph second || first.Face != face || second.Face != face)
            return 0;

        if (!kernings.TryGetValue((first.Id, second.Id), out float kerning))
        {
            kerning = (float)face.GetKerningPairAdjustments([first.Id, second.Id]).FirstOrDefault() / face.UnitsPerEm;
            kernings[(first.Id, second.Id)] = kerning;
        }
        return kerning;
    }

    private static SKTypeface FirstOf(string[] families) =>
        families
            .Select(family => SKFontManager.Default.MatchFamily(family, heavy))
            .FirstOrDefault(face => face is not null)
        ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold);

    private static bool Has(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    private SKTypeface FaceFor(int codePoint) =>
        Has(latin.Value, codePoint) ? latin.Value
        : Has(chinese.Value, codePoint) ? chinese.Value
        : SKFontManager.Default.MatchCharacter(null, heavy, ["zh"], codePoint) ?? latin.Value;
}

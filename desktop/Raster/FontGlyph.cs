using SkiaSharp;

namespace Sevenfold.Desktop.Raster;

/// <summary>A glyph of an installed font, with its outline in ems, y up.</summary>
internal sealed class FontGlyph(SKTypeface face, ushort id, float advance, Vector2[][] contours, float boldening)
    : Glyph(advance, contours.Length == 0 ? default : new Insets(boldening).Grow(Raster.Contours.Bounds(contours)))
{
    private const float LoadSize = 256;

    /// <summary>What makes a regular fallback font stand beside heavy lettering.</summary>
    private const float RegularBoldening = 0.017f;

    public SKTypeface Face { get; } = face;

    public ushort Id { get; } = id;

    public Vector2[][] Contours { get; } = contours;

    /// <summary>How far the outline is grown wherever it is drawn.</summary>
    public float Boldening { get; } = boldening;

    public static FontGlyph Load(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face, LoadSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        ushort id = font.GetGlyph(codePoint);
        using var path = font.GetGlyphPath(id);
        var contours = path is null ? [] : Raster.Contours.FromPath(path, new Vector2(1, -1) / LoadSize);
        float advance = font.GetGlyphWidths([id])[0] / LoadSize;
        return new FontGlyph(face, id, advance, contours, face.IsBold ? 0 : RegularBoldening);
    }
}

/*
 * Draws a texture into a new bitmap whose size is the texture's times the density. DrawAsync moves
 * to a pool thread, waiting first for the shared warm-up if the texture is an SVG, and Draw then
 * picks the painter by the texture's type. Drawings and lettering go through a Skia canvas with y
 * up, pictures are resampled pixel by pixel, and single glyphs become distance fields.
 */
using SkiaSharp;
using Svg.Skia;

namespace Sevenfold.Desktop.Raster;

/// <summary>Turns drawings, lettering and glyphs into pixels, on pool threads.</summary>
internal static class Rasterizer
{
    private const string WarmUpDrawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="g"><stop offset="0" stop-color="#fff"/></linearGradient>
          <g transform="scale(1)"><rect width="8" height="8" rx="2" fill="url(#g)"/><circle r="2"/>
          <path d="M0 0L8 8Q4 4 0 8Z" stroke="#000" stroke-width="1" stroke-linejoin="round"/></g>
        </svg>
        """;

    /// <summary>
    /// Calls Draw rather than DrawAsync, which would wait for this very task and never finish.
    /// </summary>
    private static readonly Lazy<Task> warmUp = new(static () =>
        Task.Run(static () => Draw(Sprite.FromSvg(WarmUpDrawing).Texture, density: 1))
    );

    /// <summary>Loads the SVG parser in the background: the first drawing costs a hundred times as much as any other.</summary>
    public static Task WarmUp() => warmUp.Value;

    /// <summary>
    /// Keep this in step with the switch in Draw, where a type without a case yields a clear
    /// bitmap.
    /// </summary>
    public static bool CanDraw(Texture texture) => texture is SvgTexture or TextTexture or FontGlyph or PixelTexture;

    /// <param name="density">Pixels to each unit of the texture's size.</param>
    public static async Task<Bitmap> DrawAsync(Texture texture, float density)
    {
        // Forced yielding leaves the caller's thread even when the task is already complete, so
        // drawing never runs on it.
        await (texture is SvgTexture ? WarmUp() : Task.CompletedTask).ConfigureAwait(
            ConfigureAwaitOptions.ForceYielding
        );
        return Draw(texture, density);
    }

    private static Bitmap Draw(Texture texture, float density)
    {
        var bitmap = Bitmap.For(texture, density);
        switch (texture)
        {
            case SvgTexture drawing:
                bitmap.Paint(drawing.Size, canvas => DrawSvg(canvas, drawing));
                break;
            case TextTexture text:
                bitmap.Paint(text.Size, canvas => DrawText(canvas, text));
                break;
            case PixelTexture picture:
                Resample(bitmap, picture);
                break;
            case FontGlyph glyph:
                DistanceField.Fill(bitmap, glyph);
                break;
        }
        return bitmap;
    }

    private static void Resample(Bitmap bitmap, PixelTexture picture)
    {
        // Takes the nearest source pixel by whole-number division: from 2 pixels to 4, columns 0
        // to 3 read 0, 0, 1, 1.
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
                bitmap[x, y] = picture[x * picture.Width / bitmap.Width, y * picture.Height / bitmap.Height].Pack();
        }
    }

    private static void DrawSvg(SKCanvas canvas, SvgTexture drawing)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(drawing.Source) ?? throw new FormatException("The drawing cannot be read.");
        // SVG has y down, so the origin moves to the top edge and the Y scale is negative.
        canvas.Translate(0, drawing.Size.Y);
        canvas.Scale(drawing.Size.X / picture.CullRect.Width, -drawing.Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static void DrawText(SKCanvas canvas, TextTexture text)
    {
        var style = text.Style;
        // Painted from back to front: shadow, outline, then the lettering over both.
        if (style.ShadowDrop > 0)
            DrawGlyphs(canvas, text, style.OutlineColor, style.OutlineWidth, style.ShadowDrop);
        if (style.OutlineWidth > 0)
            DrawGlyphs(canvas, text, style.OutlineColor, style.OutlineWidth, drop: 0);
        DrawGlyphs(canvas, text, style.Color, growth: 0, drop: 0);
    }

    private static void DrawGlyphs(SKCanvas canvas, TextTexture text, Color color, float growth, float drop)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
        foreach (var (glyph, pen) in text.Glyphs)
        {
            if (glyph is not FontGlyph shape)
                continue;

            using var path = Contours.ToPath(shape.Contours, text.Style.Size, pen with { Y = pen.Y - drop });
            // Half of a stroke falls inside the outline, hence the doubling: at size 100, a
            // boldening of 0.017 gives a width of 3.4 and grows each side by 1.7.
            paint.StrokeWidth = 2 * (growth + shape.Boldening * text.Style.Size);
            // Skia draws a stroke of width zero as a hairline, so an ungrown glyph is only filled.
            paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            canvas.DrawPath(path, paint);
        }
    }
}

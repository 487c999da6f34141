using SkiaSharp;

namespace Sevenfold.Desktop.Windowing;

/// <summary>The game's icon: a keep under its flag, on a blue tile.</summary>
/// <remarks>Drawn from paths, because loading the SVG reader for it would hold up the start.</remarks>
internal static class WindowIcon
{
    public const int Size = 128;

    private const uint Ink = 0xff232a4d;
    private const float InkWidth = 5;

    private static readonly (string Outline, uint Top, uint Bottom)[] Shapes =
    [
        ("M30 4h68q26 0 26 26v68q0 26-26 26h-68q-26 0-26-26v-68q0-26 26-26z", 0xff62b8ff, 0xff1d4fb0),
        ("M62 46v-31l27 8l-27 9z", 0xffff8577, 0xffea4040),
        ("M28 42h16v11h12v-11h16v11h12v-11h16v24l-8 8l3 35h-62l3-35l-8-8z", 0xffffe066, 0xffffab1a),
        ("M54 109v-17a10 10 0 0 1 20 0v17z", 0xff3b58a8, Ink),
    ];

    /// <summary>The pixels, as <see cref="GameWindow.SetIcon"/> takes them.</summary>
    public static byte[] Draw()
    {
        using var bitmap = Draw(Size);
        return bitmap.Bytes;
    }

    /// <summary>The icon at any size, for the files of a package.</summary>
    public static SKBitmap Draw(int size)
    {
        var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(size / (float)Size);
        using var edge = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            Color = Ink,
        };
        (edge.StrokeWidth, edge.StrokeJoin) = (InkWidth, SKStrokeJoin.Round);

        canvas.Clear();
        foreach (var (outline, top, bottom) in Shapes)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var gradient = SKShader.CreateLinearGradient(
                new SKPoint(0, path.Bounds.Top),
                new SKPoint(0, path.Bounds.Bottom),
                [new SKColor(top), new SKColor(bottom)],
                SKShaderTileMode.Clamp
            );
            using var fill = new SKPaint { IsAntialias = true, Shader = gradient };
            canvas.DrawPath(path, fill);
            canvas.DrawPath(path, edge);
        }
        return bitmap;
    }
}

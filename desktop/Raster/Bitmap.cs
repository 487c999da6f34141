using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sevenfold.Desktop.Raster;

/// <summary>Premultiplied RGBA pixels, red in the lowest byte, in rows from the bottom up.</summary>
internal sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public uint[] Pixels { get; } = new uint[width * height];

    public ref uint this[int x, int y] => ref Pixels[y * Width + x];

    /// <summary>A clear bitmap for a texture, at no less than a number of pixels to each of its units.</summary>
    public static Bitmap For(Texture texture, float density) =>
        new((int)MathF.Ceiling(texture.Size.X * density), (int)MathF.Ceiling(texture.Size.Y * density));

    /// <summary>Paints on a canvas that has its origin at the bottom left, and on which the bitmap has the size given.</summary>
    public unsafe void Paint(Vector2 size, Action<SKCanvas> paint)
    {
        fixed (byte* pixels = MemoryMarshal.AsBytes(Pixels.AsSpan()))
        {
            var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)pixels);
            surface.Canvas.Scale(Width / size.X, Height / size.Y);
            paint(surface.Canvas);
        }
    }

    /// <summary>A copy with its edge pixels repeated once all round, so that filtering never reads a neighbour in an atlas.</summary>
    public Bitmap WithGutter()
    {
        var padded = new Bitmap(Width + 2, Height + 2);
        for (int y = 0; y < padded.Height; y++)
        {
            var row = Pixels.AsSpan(Math.Clamp(y - 1, 0, Height - 1) * Width, Width);
            row.CopyTo(padded.Pixels.AsSpan(y * padded.Width + 1));
            (padded[0, y], padded[Width + 1, y]) = (row[0], row[^1]);
        }
        return padded;
    }
}

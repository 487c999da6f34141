using System.Runtime.CompilerServices;

namespace Sevenfold.Desktop.Raster;

/// <summary>A glyph as distances to its edge, from which one small bitmap draws every size and outline sharply.</summary>
/// <remarks>Alpha is a half on the edge, and runs to 0 and 1 at <see cref="Glyph.Reach"/> outside and inside it.</remarks>
internal sealed class DistanceField
{
    public const float PixelsPerEm = 64;

    private readonly Rect frame;
    private readonly int width;
    private readonly int height;
    private readonly Vector2 pixelSize;
    private readonly float reach;
    private readonly float[] squaredDistances;

    /// <summary>Marks each pixel that has an odd number of edges between its centre and the one to its left.</summary>
    private readonly bool[] crossings;

    private DistanceField(Bitmap bitmap, FontGlyph glyph)
    {
        (frame, width, height) = (glyph.Frame, bitmap.Width, bitmap.Height);
        pixelSize = frame.Size / new Vector2(width, height);
        reach = Glyph.Reach + glyph.Boldening;
        crossings = new bool[width * height];
        squaredDistances = new float[width * height];
        Array.Fill(squaredDistances, reach * reach);
    }

    /// <summary>The line from alpha to coverage that draws a shape, grown by some ems, with an edge one pixel wide.</summary>
    public static Vector2 SlopeAndOffset(float pixelsPerEm, float growth) =>
        new(2 * Glyph.Reach * pixelsPerEm, (growth - Glyph.Reach) * pixelsPerEm + 0.5f);

    public static void Fill(Bitmap bitmap, FontGlyph glyph)
    {
        var field = new DistanceField(bitmap, glyph);
        foreach (var contour in glyph.Contours)
        {
            for (int i = 0; i < contour.Length; i++)
                field.AddEdge(contour[i], contour[(i + 1) % contour.Length]);
        }
        field.Write(bitmap, glyph.Boldening);
    }

    // The first screen needs its glyphs before the JIT would think of optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddEdge(Vector2 from, Vector2 to)
    {
        var along = to - from;
        if (along == Vector2.Zero)
            return;

        var first = Vector2.Max(Vector2.Zero, (Vector2.Min(from, to) - new Vector2(reach) - frame.Min) / pixelSize);
        var last = (Vector2.Max(from, to) + new Vector2(reach) - frame.Min) / pixelSize;
        for (int y = (int)first.Y; y < Math.Min(last.Y, height); y++)
        {
            float level = frame.Y + (y + 0.5f) * pixelSize.Y;
            if (from.Y <= level != to.Y <= level)
            {
                float crossing = from.X + along.X * (level - from.Y) / along.Y;
                crossings[y * width + (int)((crossing - frame.X) / pixelSize.X + 0.5f)] ^= true;
            }

            for (int x = (int)first.X; x < Math.Min(last.X, width); x++)
            {
                var offset = new Vector2(frame.X + (x + 0.5f) * pixelSize.X, level) - from;
                offset -= along * Math.Clamp(Vector2.Dot(offset, along) / along.LengthSquared(), 0, 1);
                ref float nearest = ref squaredDistances[y * width + x];
                nearest = float.MinNative(nearest, offset.LengthSquared());
            }
        }
    }

    private void Write(Bitmap bitmap, float boldening)
    {
        // Every row crosses an even number of edges, so each begins outside.
        bool isInside = false;
        for (int i = 0; i < squaredDistances.Length; i++)
        {
            isInside ^= crossings[i];
            float depth = MathF.Sqrt(squaredDistances[i]) * (isInside ? 1 : -1) + boldening;
            bitmap.Pixels[i] = Color.Black.WithAlpha(0.5f + depth / (2 * Glyph.Reach)).Pack();
        }
    }
}

/*
 * Paints the shapes on the CPU, one square cell each, and uploads them as a single mipmapped
 * texture. Create asks Coverage how much of each texel a shape fills, and Coverage turns distances
 * from the shape's outline into soft edges through Inside. The shape's enum number is its column
 * both here and in UvOf, so the numbers must stay from 0 to Columns - 1.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Sevenfold.Desktop.Rendering.World;

/// <summary>The texture that holds every <see cref="BillboardShape"/> in a row, white and premultiplied.</summary>
internal static class BillboardSheet
{
    private const int Cell = 128;
    private const int Columns = 8;

    // Shapes stop short of their cell's edge, so that neighbours do not bleed into each other when shrunk.
    private const float Extent = 0.92f;
    /// <summary>
    /// In units of the shape's radius, which is 0.92 * 64 = 58.9 texels, so an edge fades over
    /// about 1.4 texels.
    /// </summary>
    private const float EdgeWidth = 3f / Cell;

    public static Rect UvOf(BillboardShape shape) => new((float)shape / Columns, 0, 1f / Columns, 1);

    public static GlTexture Create(GL gl)
    {
        uint[] texels = new uint[Columns * Cell * Cell];
        foreach (var shape in Enum.GetValues<BillboardShape>())
        {
            for (int i = 0; i < Cell * Cell; i++)
            {
                var (y, x) = Math.DivRem(i, Cell);
                var point = (new Vector2(x + 0.5f, y + 0.5f) * 2 / Cell - Vector2.One) / Extent;
                texels[(y * Columns + (int)shape) * Cell + x] = Color
                    .White.WithAlpha(Coverage(shape, point))
                    .Premultiplied()
                    .Pack();
            }
        }

        var texture = new GlTexture(
            gl,
            Columns * Cell,
            Cell,
            InternalFormat.Rgba8,
            MemoryMarshal.AsBytes(texels.AsSpan())
        );
        texture.MakeMipmaps();
        return texture;
    }

    private static float Coverage(BillboardShape shape, Vector2 point)
    {
        float radius = point.Length();
        var folded = Vector2.Abs(point);
        // The ring's band rises from 0 at radius 0.62 to full at 0.9, squared, so 0.76 gives 0.25.
        // The twinkle's points would reach 1.17 along the axes, so the disc cuts them off at 1.
        return shape switch
        {
            BillboardShape.Disc => Inside(radius - 1),
            BillboardShape.Ring => Inside(radius - 1) * Square(Maths.Clamp01((radius - 0.62f) / 0.28f)),
            BillboardShape.Star => Inside(DistanceToStar(point)),
            BillboardShape.Twinkle => Inside((MathF.Sqrt(folded.X) + MathF.Sqrt(folded.Y) - 1.08f) / 2)
                * Inside(radius - 1),
            BillboardShape.Square => Inside(Math.Max(folded.X, folded.Y) - 1),
            _ => Square(Maths.Clamp01(1 - radius * radius)),
        };
    }

    // The point is folded onto half of one arm, whose edge runs from the tip to the notch.
    private static float DistanceToStar(Vector2 point)
    {
        const float HalfArm = MathF.PI / 5;
        float angle = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(point.X, point.Y), 2 * HalfArm));
        // From the tip at radius 1 to the notch at radius 0.5, 36 degrees away. The normal taken
        // from it points outwards, so the result is negative inside the star: about -0.44 at its
        // centre.
        var edge = Vector2.Normalize(Polar(HalfArm, 0.5f) - Vector2.UnitY);
        return Vector2.Dot(Polar(angle, point.Length()) - Vector2.UnitY, new Vector2(-edge.Y, edge.X));

        static Vector2 Polar(float angle, float radius) => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius;
    }

    /// <summary>
    /// Gives 0.5 on the outline itself, 1 from half an EdgeWidth inside and 0 from half an
    /// EdgeWidth outside.
    /// </summary>
    private static float Inside(float distance) => Maths.Clamp01(0.5f - distance / EdgeWidth);

    private static float Square(float value) => value * value;
}

/*
 * Flattens font outlines into plain point arrays and builds paths from them again when lettering
 * is drawn. FromPath merges overlaps, then walks the path's verbs, and AddCurve samples each curve
 * through PointOn. ToPath closes each polygon itself, so no contour needs to repeat its first
 * point.
 */
using SkiaSharp;

namespace Sevenfold.Desktop.Raster;

/// <summary>Converts between paths and closed polygons, which any thread can read and which are filled even-odd.</summary>
internal static class Contours
{
    private const int StepsPerCurve = 6;

    public static Vector2[][] FromPath(SKPath path, Vector2 scale)
    {
        // Strokes that overlap, as in many Chinese fonts, would leave edges inside the shape.
        using var merged = path.Simplify();
        using var iterator = (merged ?? path).CreateRawIterator();
        List<List<Vector2>> contours = [];
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = iterator.Next(points)) != SKPathVerb.Done; )
        {
            // A negative Y in the scale turns Skia's downward axis into y up.
            Vector2[] controls = [.. points.Select(point => new Vector2(point.X, point.Y) * scale)];
            // For later verbs the first control is the current point, already in the contour, so
            // only what follows it is added.
            if (verb == SKPathVerb.Move)
                contours.Add([controls[0]]);
            else if (verb == SKPathVerb.Line)
                contours[^1].Add(controls[1]);
            else if (verb != SKPathVerb.Close)
                AddCurve(contours[^1], verb == SKPathVerb.Cubic ? controls : controls.AsSpan(..3));
        }
        return [.. contours.Select(contour => contour.ToArray())];
    }

    public static SKPath ToPath(Vector2[][] contours, float scale, Vector2 offset)
    {
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var contour in contours)
        {
            SKPoint[] points = [.. contour.Select(p => new SKPoint(p.X * scale + offset.X, p.Y * scale + offset.Y))];
            builder.AddPoly(points, close: true);
        }
        return builder.Detach();
    }

    public static Rect Bounds(Vector2[][] contours)
    {
        // With no points, one zero point stands in, since Aggregate throws on an empty sequence.
        var points = contours.SelectMany(contour => contour).DefaultIfEmpty().ToList();
        return Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private static void AddCurve(List<Vector2> contour, ReadOnlySpan<Vector2> controls)
    {
        for (int step = 1; step <= StepsPerCurve; step++)
            contour.Add(PointOn(controls, (float)step / StepsPerCurve));
    }

    /// <summary>
    /// Blends neighbouring controls until one is left: 0, 6, 12 at a half become 3, 9, then 6.
    /// </summary>
    private static Vector2 PointOn(ReadOnlySpan<Vector2> controls, float t) =>
        controls.Length == 1 ? controls[0] : Vector2.Lerp(PointOn(controls[..^1], t), PointOn(controls[1..], t), t);
}

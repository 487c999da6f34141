namespace Platform.Graphics;

/// <summary>Closed, clockwise outlines around the origin, for the shapes of a <see cref="MeshBuilder"/>.</summary>
public static class Outline
{
    public static Vector2[] Rectangle(Vector2 size)
    {
        var half = size / 2;
        return [new(-half.X, half.Y), half, new(half.X, -half.Y), -half];
    }

    /// <summary>A rectangle with its corners cut off.</summary>
    public static Vector2[] Bevelled(Vector2 size, float bevel) => Rounded(size, bevel, steps: 1);

    /// <summary>A rectangle whose corners are rounded in a number of steps.</summary>
    public static Vector2[] Rounded(Vector2 size, float radius, int steps = 3)
    {
        var corners = Rectangle(size - new Vector2(2 * radius));
        return
        [
            .. from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, steps + 1)
            select corners[corner] + Heading((corner - 1 + (float)step / steps) / 4) * radius,
        ];
    }

    /// <summary>A regular polygon with a flat side at the top.</summary>
    public static Vector2[] Circle(float radius, int sides = 16) => Radial(sides, _ => radius, startAt: 0.5f);

    /// <summary>A star with a point at the top.</summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int points = 5) =>
        Radial(points * 2, i => i % 2 == 0 ? outerRadius : innerRadius);

    /// <summary>Points evenly spread round the origin from the top, each at a distance of its own: a pond, a clearing.</summary>
    /// <param name="startAt">How far on the first point lies, as a fraction of the angle between two.</param>
    public static Vector2[] Radial(int count, Func<int, float> radius, float startAt = 0)
    {
        var points = new Vector2[count];
        for (int i = 0; i < count; i++)
            points[i] = Heading((i + startAt) / count) * radius(i);
        return points;
    }

    internal static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        float area = 0;
        for (int i = 0; i < outline.Length; i++)
            area += Turn(Vector2.Zero, outline[i], outline[(i + 1) % outline.Length]);

        var points = outline.ToArray();
        if (area > 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts a clockwise outline into triangles by clipping its ears.</summary>
    internal static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(Vector2[] outline)
    {
        List<Vector2> left = [.. outline];
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; clipping any corner at least ends the loop.
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(tip);
            left.RemoveAt(tip);
        }

        (Vector2, Vector2, Vector2) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Turn(a, b, c) <= 0
                && !left.Exists(p =>
                    p != a && p != b && p != c && Turn(a, b, p) <= 0 && Turn(b, c, p) <= 0 && Turn(c, a, p) <= 0
                );
        }
    }

    private static Vector2 Heading(float turns) => new(float.SinPi(2 * turns), float.CosPi(2 * turns));

    // Positive when the path from a through b to c bends to the left.
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}

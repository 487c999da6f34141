namespace Platform.Graphics;

// Shapes that lie flat and face up.
public sealed partial class MeshBuilder
{
    /// <summary>A rectangle with a size in x and z.</summary>
    public MeshBuilder Plane(Vector3 center, Vector2 size, Paint paint) =>
        Patch(center, paint, Outline.Rectangle(size));

    /// <summary>An outline in x and z, convex or not.</summary>
    public MeshBuilder Patch(Vector3 center, Paint paint, params ReadOnlySpan<Vector2> outline)
    {
        foreach (var (a, b, c) in Outline.Triangulate(Outline.Clockwise(outline)))
            AddFace(paint, Flat(center, a), Flat(center, b), Flat(center, c));
        return this;
    }

    public MeshBuilder Disc(Vector3 center, float radius, Paint paint, int sides = 16) =>
        paint.EndColor is null
            ? Patch(center, paint, Outline.Circle(radius, sides))
            : Ring(center, 0, radius, paint, sides);

    public MeshBuilder Ring(Vector3 center, float innerRadius, float outerRadius, Paint paint, int sides = 16) =>
        Band(center, Outline.Circle(innerRadius, sides), Outline.Circle(outerRadius, sides), paint);

    /// <summary>The strip between two clockwise outlines of equally many points: a frame, a moat, a shore.</summary>
    public MeshBuilder Band(Vector3 center, ReadOnlySpan<Vector2> inner, ReadOnlySpan<Vector2> outer, Paint paint)
    {
        for (int i = 0; i < inner.Length; i++)
        {
            int next = (i + 1) % inner.Length;
            AddFace(
                paint,
                Flat(center, outer[i], 1),
                Flat(center, outer[next], 1),
                Flat(center, inner[next]),
                Flat(center, inner[i])
            );
        }
        return this;
    }

    /// <summary>Faceted land over an area in x and z.</summary>
    /// <param name="height">The height at a place.</param>
    /// <param name="paint">The paint of the facet whose middle is at a point.</param>
    /// <param name="irregularity">How far grid points stray, as a fraction of a cell.</param>
    public MeshBuilder Terrain(
        Rect area,
        float cellSize,
        Func<Vector2, float> height,
        Func<Vector3, Paint> paint,
        float irregularity = 0.3f
    )
    {
        var cells = Vector2.Max(Vector2.One, Vector2.Round(area.Size / cellSize));
        for (int row = 0; row < cells.Y; row++)
        {
            for (int column = 0; column < cells.X; column++)
            {
                var (near, far) = (Point(column, row), Point(column + 1, row + 1));
                Facet(near, Point(column, row + 1), far);
                Facet(near, far, Point(column + 1, row));
            }
        }
        return this;

        void Facet(Vector3 a, Vector3 b, Vector3 c) => Face(paint((a + b + c) / 3), a, b, c);

        Vector3 Point(int column, int row)
        {
            var grid = new Vector3(column, row, 0);
            var strayed = grid.XY() + irregularity * new Vector2(Noise(grid, 1), Noise(grid, 2));
            bool onEdge = column == 0 || row == 0 || column == cells.X || row == cells.Y;
            var place = area.Min + (onEdge ? grid.XY() : strayed) / cells * area.Size;
            return new Vector3(place.X, height(place), place.Y);
        }
    }

    private static Corner Flat(Vector3 center, Vector2 point, float blend = 0) =>
        new(center + new Vector3(point.X, 0, point.Y), blend);
}

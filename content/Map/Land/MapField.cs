namespace Sevenfold.Content;

/// <summary>A shape on the map, held as the distance inside its edge at every point of a grid; negative is outside.</summary>
internal sealed class MapField
{
    private const float Step = 0.25f;
    private const int LongestRun = 32;
    private const int Columns = LongestRun * 8 + 1;
    private const int Rows = 209;

    /// <summary>How far beyond its edge a cut is felt.</summary>
    private const float CutReach = 3;

    private static readonly Vector2 corner = new Vector2(Columns - 1, Rows - 1) * -Step / 2;

    private readonly float[] values = new float[Columns * Rows];

    public MapField(Func<Vector2, float> depthAt)
    {
        for (int i = 0; i < values.Length; i++)
            values[i] = depthAt(PlaceOf(i));
    }

    /// <summary>All that the grid covers: more than the camera can ever see.</summary>
    public static Rect Area => Rect.FromCorners(corner, -corner);

    /// <summary>The value at the nearest grid point.</summary>
    public float this[Vector2 place]
    {
        get
        {
            var (column, row) = CellOf(place);
            return values[row * Columns + column];
        }
    }

    /// <summary>Smooth hills and hollows from −1 to 1, about one unit across.</summary>
    public static float Noise(Vector2 at) =>
        (
            MathF.Sin(at.X * 1.7f + 1.6f * MathF.Sin(at.Y * 1.3f + 0.7f))
            + MathF.Sin(at.Y * 2.1f + 1.4f * MathF.Sin(at.X * 1.1f + 2.3f))
        ) / 2;

    /// <summary>Takes a disc out of the shape.</summary>
    public void Cut(Vector2 center, float radius)
    {
        var (left, bottom) = CellOf(center - new Vector2(radius + CutReach));
        var (right, top) = CellOf(center + new Vector2(radius + CutReach));
        for (int row = bottom; row <= top; row++)
        {
            for (int i = row * Columns + left; i <= row * Columns + right; i++)
                values[i] = Math.Min(values[i], Vector2.Distance(PlaceOf(i), center) - radius);
        }
    }

    /// <summary>Convex, clockwise pieces that together cover the shape.</summary>
    public IEnumerable<Vector2[]> Pieces()
    {
        for (int cell = 0; cell < values.Length - Columns; cell++)
        {
            int inside = cell % Columns == Columns - 1 ? 0 : CornersInside(cell);
            if (inside == 4)
            {
                // Whole cells side by side make one piece, but not one so long that it is never culled.
                int first = cell;
                while ((cell + 1) % Columns % LongestRun != 0 && CornersInside(cell + 1) == 4)
                    cell++;
                yield return [PlaceOf(first), PlaceOf(first + Columns), PlaceOf(cell + Columns + 1), PlaceOf(cell + 1)];
            }
            else if (inside > 0)
            {
                yield return Clip([cell, cell + Columns, cell + Columns + 1, cell + 1]);
            }
        }
    }

    private static Vector2 PlaceOf(int index) => corner + new Vector2(index % Columns, index / Columns) * Step;

    private static (int Column, int Row) CellOf(Vector2 place)
    {
        var cell = Vector2.Round((place - corner) / Step);
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }

    private int CornersInside(int cell) =>
        Inside(cell) + Inside(cell + 1) + Inside(cell + Columns) + Inside(cell + Columns + 1);

    private int Inside(int index) => values[index] > 0 ? 1 : 0;

    private Vector2[] Clip(ReadOnlySpan<int> corners)
    {
        List<Vector2> kept = [];
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (Inside(from) == 1)
                kept.Add(PlaceOf(from));
            if (Inside(from) != Inside(to))
                kept.Add(Vector2.Lerp(PlaceOf(from), PlaceOf(to), values[from] / (values[from] - values[to])));
        }
        return [.. kept];
    }
}

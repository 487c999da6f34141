/*
 * Builds meshes whose texture coordinates follow their places in the rectangle. Slicing pairs four
 * grid lines in the area with four in the texture, while the sweep uses one fraction for both.
 * Each method only adds to the caller's mesh.
 */
namespace Platform.UI;

/// <summary>The meshes of a picture that take more than one quad.</summary>
internal static class PictureShapes
{
    private const int Octants = 8;

    public static void AddSlices(UiMesh mesh, Rect area, Insets border, Color color, Sprite sprite, bool withCenter)
    {
        // A fill can leave less room than the two borders need, so each axis shrinks them to fit:
        // 20 + 20 in a width of 10 become 5 + 5, and the inner lines meet instead of crossing.
        var inner = border.Scaled(Vector2.Min(Vector2.One, area.Size / border.Total)).Shrink(area);
        var (outerUv, innerUv) = (sprite.OuterUv, sprite.InnerUv);
        ReadOnlySpan<Vector2> lines = [area.Min, inner.Min, inner.Max, area.Max];
        ReadOnlySpan<Vector2> uvs = [outerUv.Min, innerUv.Min, innerUv.Max, outerUv.Max];
        for (int column = 0; column < 3; column++)
        {
            for (int row = 0; row < 3; row++)
            {
                var cell = Cell(lines, column, row);
                if (!cell.IsEmpty && (withCenter || (column, row) != (1, 1)))
                    mesh.AddQuad(cell, color, sprite.Texture, Cell(uvs, column, row));
            }
        }
    }

    /// <summary>Adds a fan from the centre, cut at every eighth of a turn so that it reaches into the corners.</summary>
    public static void AddSweep(UiMesh mesh, Rect area, Color color, Sprite? sprite, float turns, bool anticlockwise)
    {
        var center = Vertex(new Vector2(0.5f));
        for (float from = 0; from < turns; from += 1f / Octants)
            mesh.AddTriangles(center, OnEdge(from), OnEdge(Math.Min(turns, from + 1f / Octants)));

        UiVertex OnEdge(float turn)
        {
            var (x, y) = float.SinCosPi(anticlockwise ? -2 * turn : 2 * turn);
            // Dividing by the larger part moves the point from the circle to the square's edge: at
            // 0.125 turns both parts are 0.707, which gives the corner (1, 1).
            return Vertex(new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }

        UiVertex Vertex(Vector2 at) => new(area.At(at), color, sprite?.OuterUv.At(at) ?? at, sprite?.Texture);
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.FromCorners(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
}

/*
 * Builds a nine-sliced mesh from four grid lines per axis, for positions and texture coordinates
 * alike. FillMesh goes through the columns by rising X, and Cut pulls a column's far line back to
 * the fill end before its cells are added. Without a sprite the base mesh is used.
 */
namespace Framework.UI;

/// <summary>A nine-sliced picture that is cut off at its fill amount, rather than shortened with both ends kept.</summary>
public class UIFillSlicedImage : Picture
{
    private const int Slices = 3;

    protected override void FillMesh(UiMesh mesh)
    {
        if (Sprite is not { } sprite)
        {
            base.FillMesh(mesh);
            return;
        }

        var outer = sprite.Padding.Scaled(new Vector2(BorderScale)).Shrink(Rect.Area);
        var inner = FittedBorder(sprite.Border.Scaled(new Vector2(BorderScale))).Shrink(Rect.Area);
        Span<Vector2> lines = [outer.Min, inner.Min, inner.Max, outer.Max];
        Span<Vector2> uvs = [sprite.OuterUv.Min, sprite.InnerUv.Min, sprite.InnerUv.Max, sprite.OuterUv.Max];
        for (int column = 0; column < Slices; column++)
        {
            // The moved line also starts the next column, so columns beyond the fill end collapse
            // to zero width.
            if (!FillsBackwards)
                Cut(lines[column..], uvs[column..]);
            for (int row = 0; row < Slices; row++)
            {
                if (DrawsCenter || (column, row) != (1, 1))
                    mesh.AddQuad(Cell(lines, column, row), Color, sprite.Texture, Cell(uvs, column, row));
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);

    /// <summary>
    /// Scales down borders too big for the rectangle: a total of 40 in a width of 20 gives 0.5.
    /// </summary>
    private Insets FittedBorder(Insets border) =>
        border.Scaled(Vector2.MinNumber(Vector2.One, Rect.Size / border.Total));

    /// <summary>Ends the column between the first two lines where the fill ends.</summary>
    private void Cut(Span<Vector2> lines, Span<Vector2> uvs)
    {
        float width = lines[1].X - lines[0].X;
        if (width <= 0)
            return;

        // With lines at 0, 20, 80 and 100 and half filled, the middle column shows (50 - 20) / 60
        // = 0.5.
        float shown = Maths.Clamp01((Rect.Area.X + Rect.Area.Width * FillAmount - lines[0].X) / width);
        lines[1].X = lines[0].X + width * shown;
        uvs[1].X = float.Lerp(uvs[0].X, uvs[1].X, shown);
    }
}

using System.Runtime.InteropServices;

namespace Platform.UI;

// Turning the wrapped lines into quads.
internal sealed partial class TextBlock
{
    // Room round a glyph for its soft edge, in screen units.
    private const float EdgeRoom = 1.5f;
    private const float MostGrowth = Glyph.Reach * 0.9f;

    public void Emit(UiMesh mesh, Rect area, TextStyle style, Alignment alignment)
    {
        if (style.Size <= 0)
            return;

        // Every outline goes under every letter, or each would bite into the letter before it.
        var edge = style.OutlineColor.WithAlpha(style.OutlineColor.A * style.Color.A);
        float growth = Math.Min(style.OutlineWidth / style.Size, MostGrowth);
        if (style.ShadowDrop > 0)
            EmitLayer(mesh, area with { Y = area.Y - style.ShadowDrop }, style.Size, alignment, edge, growth);
        if (growth > 0)
            EmitLayer(mesh, area, style.Size, alignment, edge, growth);
        EmitLayer(mesh, area, style.Size, alignment, style.Color, edgeGrowth: null);
    }

    /// <summary>The middle of the last line's right edge.</summary>
    public Vector2 End(Rect area, float size, Alignment alignment) =>
        Origin(lines.Count - 1, area, size, alignment) + new Vector2(lines[^1].Width, Typeface.CapHeight / 2) * size;

    private static void EmitGlyph(UiMesh mesh, Glyph glyph, Vector2 pen, float size, Color color, float growth)
    {
        if (glyph.Ink.IsEmpty)
            return;

        var shown = new Insets(Math.Min(growth + EdgeRoom / size, Glyph.Reach)).Grow(glyph.Ink);
        var frame = glyph.Frame;
        var uv = Rect.FromCorners((shown.Min - frame.Min) / frame.Size, (shown.Max - frame.Min) / frame.Size);
        mesh.AddQuad(Rect.FromCorners(pen + shown.Min * size, pen + shown.Max * size), color, glyph, uv, growth);
    }

    private static void EmitCell(UiMesh mesh, in Cell cell, Vector2 pen, float size, Color color)
    {
        if (cell.Texture is Glyph glyph)
        {
            EmitGlyph(mesh, glyph, pen, size, cell.Color?.WithAlpha(cell.Color.Value.A * color.A) ?? color, 0);
        }
        else if (cell.Texture is not null)
        {
            var area = new Rect(pen.X, pen.Y + (Typeface.CapHeight - 1) / 2 * size, cell.Advance * size, size);
            mesh.AddQuad(area, Color.White.WithAlpha(color.A), cell.Texture, Rect.Unit);
        }
    }

    /// <param name="edgeGrowth">Null for the letters themselves; otherwise how far the layer behind them is grown.</param>
    private void EmitLayer(UiMesh mesh, Rect area, float size, Alignment alignment, Color color, float? edgeGrowth)
    {
        for (int row = 0; row < lines.Count; row++)
        {
            var pen = Origin(row, area, size, alignment);
            var line = CollectionsMarshal.AsSpan(cells)[lines[row].Start..lines[row].End];
            for (int i = 0; i < line.Length; i++)
            {
                pen.X += i > 0 ? line[i].Kerning * size : 0;
                if (edgeGrowth is not { } growth)
                    EmitCell(mesh, line[i], pen, size, color);
                else if (line[i].Texture is Glyph glyph)
                    EmitGlyph(mesh, glyph, pen, size, color, growth);
                pen.X += line[i].Advance * size;
            }
        }
    }

    private Vector2 Origin(int row, Rect area, float size, Alignment alignment)
    {
        var spare = area.Size - new Vector2(lines[row].Width, lines.Count * Typeface.LineHeight) * size;
        float baseline = (lines.Count - 1 - row) * Typeface.LineHeight + (Typeface.LineHeight - Typeface.CapHeight) / 2;
        var share = alignment.Fractions();
        // Text that fills its box from top to bottom loses its leading at both ends alike.
        if (spare.Y < 0 && TightHeight * size <= area.Height + Tolerance)
            share.Y = 0.5f;
        return area.Min + spare * share + new Vector2(0, baseline * size);
    }
}

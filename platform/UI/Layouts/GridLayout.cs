namespace Platform.UI;

/// <summary>Places children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>When above 0, the grid has this many rows and is filled column by column instead.</summary>
    public int Rows { get; set; }

    /// <summary>Whether a last row that is not full is aligned by itself, rather than under the first columns.</summary>
    public bool AlignsLastRow { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>The axis along which cells follow one another before a new line is begun.</summary>
    private Orientation Flow => Rows > 0 ? Orientation.Vertical : Orientation.Horizontal;

    private int CellsPerLine =>
        Rows > 0 ? Rows
        : Columns > 0 ? Columns
        : Math.Max(1, (int)((Inner.Width + Spacing.X + 0.001f) / Pitch.X));

    private protected override float MeasureMembers(ReadOnlySpan<UiRect> members, Orientation axis)
    {
        int perLine = CellsPerLine;
        return Span(axis, axis == Flow ? Math.Min(perLine, members.Length) : (members.Length + perLine - 1) / perLine);
    }

    private protected override void ArrangeMembers(ReadOnlySpan<UiRect> members, Orientation axis)
    {
        int perLine = CellsPerLine;
        float lead = Lead(axis, MeasureMembers(members, axis));
        for (int i = 0; i < members.Length; i++)
        {
            var (line, place) = Math.DivRem(i, perLine);
            if (AlignsLastRow && axis == Flow && place == 0)
                lead = Lead(axis, Span(axis, Math.Min(perLine, members.Length - i)));
            Put(members[i], axis, lead + (axis == Flow ? place : line) * Pitch.Along(axis), CellSize.Along(axis));
        }
    }

    private float Span(Orientation axis, int cells) => cells == 0 ? 0 : cells * Pitch.Along(axis) - Spacing.Along(axis);
}

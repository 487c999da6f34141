namespace Sevenfold.Content;

/// <summary>A stretch of a tune: a staff of chords, which sets its length, and the lines played over them.</summary>
internal sealed class Passage(string chords, params Line[] lines)
{
    private readonly Staff harmony = new(chords);

    public int BarCount => harmony.BarCount;

    public IReadOnlyList<Line> Lines => lines;

    private List<Cell> Chords => field ??= harmony.Read(BarCount);

    /// <summary>The chords that sound while a cell lasts, each cut to that time.</summary>
    public IEnumerable<Cell> ChordsDuring(Cell cell) =>
        from chord in Chords
        let start = Math.Max(chord.Start, cell.Start)
        let end = Math.Min(chord.Start + chord.Length, cell.Start + cell.Length)
        where start < end
        select new Cell(chord.Symbol, start, end - start);
}

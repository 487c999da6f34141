namespace Sevenfold.Content;

/// <summary>A symbol of a staff, with its start and length in ticks.</summary>
internal readonly record struct Cell(string Symbol, int Start, int Length);

/// <summary>A line of music as text: "G4 - B4 . | D5". The cells of a bar share it evenly; "-" holds and "." rests.</summary>
internal sealed class Staff(string text)
{
    public const int TicksPerBar = 48;

    private const string Hold = "-";
    private const string Rest = ".";

    private readonly string[][] bars =
    [
        .. text.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)),
    ];

    public int BarCount => bars.Length;

    /// <summary>What sounds in so many bars. A shorter staff is repeated to fill them.</summary>
    public List<Cell> Read(int barCount)
    {
        if (barCount % BarCount != 0)
            throw new FormatException($"\"{text}\" does not fill {barCount} bars.");

        List<Cell> cells = [];
        for (int bar = 0; bar < barCount; bar++)
            ReadBar(bars[bar % BarCount], bar * TicksPerBar, cells);
        cells.RemoveAll(cell => cell.Symbol == Rest);
        return cells;
    }

    private static void ReadBar(string[] symbols, int start, List<Cell> cells)
    {
        if (symbols.Length == 0 || TicksPerBar % symbols.Length != 0)
            throw new FormatException($"The bar \"{string.Join(' ', symbols)}\" does not divide evenly.");

        int length = TicksPerBar / symbols.Length;
        foreach (var (index, symbol) in symbols.Index())
        {
            if (symbol != Hold)
                cells.Add(new Cell(symbol, start + index * length, length));
            else if (cells is [.., var held])
                cells[^1] = held with { Length = held.Length + length };
            else
                throw new FormatException("A staff cannot begin with a hold.");
        }
    }
}

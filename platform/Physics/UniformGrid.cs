namespace Platform.Physics;

/// <summary>Finds the numbered items of a plane that lie near an area, without looking at the others.</summary>
/// <remarks>
/// An item is filed under the cell of its centre, and a search widens by the largest reach. The cells wrap round, so
/// the plane has no edge; a search may therefore name far items too, but never one twice.
/// </remarks>
internal sealed class UniformGrid(float cellSize)
{
    private const int Side = 64;
    private const int None = 0;

    // Items too large for a cell form one further list, which every search visits.
    private const int Oversized = Side * Side;

    // Links are item numbers plus one, so that a cleared array is empty.
    private readonly int[] firstInCell = new int[Oversized + 1];
    private int[] nextInCell = new int[64];
    private float largestReach;

    public void Clear()
    {
        Array.Clear(firstInCell);
        largestReach = 0;
    }

    /// <param name="reach">How far the item extends from its centre along either axis.</param>
    public void Add(int item, Vector2 center, float reach)
    {
        if (item >= nextInCell.Length)
            Array.Resize(ref nextInCell, item * 2);

        int cell = Oversized;
        if (reach <= cellSize)
        {
            cell = Cell(Line(center.X), Line(center.Y));
            largestReach = Math.Max(largestReach, reach);
        }
        nextInCell[item] = firstInCell[cell];
        firstInCell[cell] = item + 1;
    }

    /// <summary>Every item that may touch the rectangle.</summary>
    public Search Near(Vector2 min, Vector2 max) =>
        new(this, min - new Vector2(largestReach), max + new Vector2(largestReach));

    public Search Near(Vector2 center, float reach) => Near(center - new Vector2(reach), center + new Vector2(reach));

    private static int Cell(int column, int row) => (row & Side - 1) * Side + (column & Side - 1);

    private int Line(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate / cellSize), -1e9f, 1e9f);

    public ref struct Search
    {
        private readonly UniformGrid grid;
        private readonly int firstColumn;
        private readonly int lastColumn;
        private readonly int lastRow;
        private int column;
        private int row;
        private int link;

        internal Search(UniformGrid grid, Vector2 min, Vector2 max)
        {
            this.grid = grid;
            column = firstColumn = grid.Line(min.X);
            row = grid.Line(min.Y);
            lastColumn = Math.Min(grid.Line(max.X), column + Side - 1);
            lastRow = Math.Min(grid.Line(max.Y), row + Side - 1);
            link = grid.firstInCell[Oversized];
        }

        public int Current { get; private set; }

        public readonly Search GetEnumerator() => this;

        public bool MoveNext()
        {
            while (link == None)
            {
                if (row > lastRow)
                    return false;

                link = grid.firstInCell[Cell(column, row)];
                if (++column > lastColumn)
                    (column, row) = (firstColumn, row + 1);
            }

            Current = link - 1;
            link = grid.nextInCell[Current];
            return true;
        }
    }
}

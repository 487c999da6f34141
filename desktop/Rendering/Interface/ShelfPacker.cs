namespace Sevenfold.Desktop.Rendering.Interface;

/// <summary>Finds room for rectangles in a square, on shelves of like height.</summary>
internal sealed class ShelfPacker(int side)
{
    private const int HeightStep = 8;
    private const float MostWaste = 1.3f;

    private readonly List<Shelf> shelves = [];
    private int top;

    /// <returns>The lower left corner, or null when the square is full.</returns>
    public (int X, int Y)? Take(int width, int height)
    {
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        var shelf = shelves
            .Where(shelf => shelf.Height >= height && shelf.Used + width <= side)
            .MinBy(shelf => shelf.Height);

        // A shelf that is far too high serves only once there is no room for a new one.
        bool isSnug = shelf?.Height <= height * MostWaste;
        if (!isSnug && top + height <= side && width <= side)
        {
            shelves.Add(shelf = new Shelf(top, height));
            top += height;
        }
        if (shelf is null)
            return null;

        shelf.Used += width;
        return (shelf.Used - width, shelf.Y);
    }

    private sealed record Shelf(int Y, int Height)
    {
        public int Used { get; set; }
    }
}

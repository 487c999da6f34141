using System.Runtime.InteropServices;

namespace Platform.UI;

// Line breaking, measuring and fitting.
internal sealed partial class TextBlock
{
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 4;

    // A box that was sized to its text must not wrap or shrink it through a rounding error.
    private const float Tolerance = 0.001f;

    private readonly List<Line> lines = [];
    private bool splitAWord;

    private float Width
    {
        get
        {
            float widest = 0;
            foreach (var line in lines)
                widest = Math.Max(widest, line.Width);
            return widest;
        }
    }

    /// <summary>The height without the leading above the first line and below the last.</summary>
    private float TightHeight => (lines.Count - 1) * Typeface.LineHeight + 1;

    public void Wrap(float width)
    {
        lines.Clear();
        splitAWord = false;
        for (int start = 0; start <= cells.Count; )
            start = TakeLine(start, width + Tolerance);
    }

    /// <summary>The unwrapped width, and the height when wrapped at a width.</summary>
    public Vector2 Measure(float wrapWidth)
    {
        Wrap(float.PositiveInfinity);
        float width = Width;
        Wrap(wrapWidth);
        return new Vector2(width, lines.Count * Typeface.LineHeight);
    }

    /// <summary>The largest font size, up to a limit, at which the text lies in a box with no word split.</summary>
    public float Fit(Vector2 box, float size, bool wraps)
    {
        if (!wraps)
        {
            Wrap(float.PositiveInfinity);
            return Math.Min(size, Math.Min(box.X / Math.Max(Tolerance, Width - Tolerance), box.Y / TightHeight));
        }

        for (; size > SmallestSize; size *= ShrinkStep)
        {
            Wrap(box.X / size);
            if (!splitAWord && TightHeight * size <= box.Y)
                break;
        }
        return size;
    }

    /// <returns>The cell at which the next line starts; past the end when there is none.</returns>
    private int TakeLine(int start, float width)
    {
        var all = CollectionsMarshal.AsSpan(cells);
        var line = new Line(start, start, 0);
        (Line Line, int Next)? lastBreak = null;
        float pen = 0;
        int i = start;
        for (; i < all.Length && all[i].Character.Value != '\n'; i++)
        {
            if (i > start && LineBreaks.IsAllowed(all[i - 1].Character, all[i].Character))
                lastBreak = (line, i);

            pen += all[i].Advance + (i > start ? all[i].Kerning : 0);
            if (all[i].IsSpace)
                continue;

            if (pen > width && i > start)
            {
                splitAWord |= lastBreak is null;
                lines.Add(lastBreak?.Line ?? line);
                return lastBreak?.Next ?? i;
            }
            line = new Line(start, i + 1, pen);
        }

        lines.Add(new Line(start, i, pen));
        return i + 1;
    }

    private readonly record struct Line(int Start, int End, float Width);
}

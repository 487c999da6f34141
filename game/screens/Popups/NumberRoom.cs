namespace Sevenfold.Screens;

/// <summary>The screen room that live floating numbers take until they fade, so that each new one is read alone.</summary>
/// <remarks>
/// A number's whole path is known when it starts, so a new one goes to the nearest spot beside its blow whose path
/// meets no other's, at any moment of either's life, and that keeps it wholly on the screen. Where a melee leaves no spot
/// free, the number is not shown: two numbers drawn over each other read as a third.
/// </remarks>
public sealed class NumberRoom
{
    /// <summary>The clear space kept between two numbers' ink edges, in screen units: some 9 pixels in a window of 942.</summary>
    private const float Gap = 12;

    /// <summary>The length of time over which two paths are compared at once; shorter is closer packing, and slower.</summary>
    private const float Slice = 0.03f;

    /// <summary>Where a number may go, in its own widths and heights from the blow, nearest first.</summary>
    private static readonly Vector2[] spots =
    [
        new(0, 0),
        new(-1, 0),
        new(1, 0),
        new(0, 1),
        new(0, -1),
        new(-1, 1),
        new(1, 1),
        new(-1, -1),
        new(1, -1),
        new(-2, 0),
        new(2, 0),
        new(-2, 1),
        new(2, 1),
        new(-2, -1),
        new(2, -1),
        new(0, 2),
        new(-1, 2),
        new(1, 2),
        new(0, -2),
        new(-1, -2),
        new(1, -2),
    ];

    private readonly List<Claim> claims = [];

    /// <summary>How many numbers have asked for room, and how many got it, since the room was last cleared.</summary>
    public (int Asked, int Given) Count { get; private set; }

    /// <summary>Finds a free start for a number whose letters take a size at most, and keeps its path clear.</summary>
    /// <param name="blow">Where the number would start on its own.</param>
    /// <param name="start">The start to use, when there is room.</param>
    /// <returns>Whether any spot near the blow has room; never for a blow off the screen.</returns>
    public bool Take(Vector2 blow, Vector2 size, NumberPath path, out Vector2 start)
    {
        float now = Time.Now;
        Forget(now);
        Count = (Count.Asked + 1, Count.Given);
        start = blow;
        if (!Screen.Area.Contains(blow))
            return false;

        // The middles from which the whole rise stays on the screen; one near an edge is moved in, not cut.
        var lowest = size / 2;
        var highest = Screen.Size - size / 2 - new Vector2(0, path.Rise);
        if (lowest.X > highest.X || lowest.Y > highest.Y)
            return false;
        blow = Vector2.Clamp(blow, lowest, highest);

        var half = (size + new Vector2(Gap)) / 2;
        var step = size + new Vector2(Gap);
        foreach (var spot in spots)
        {
            var candidate = new Claim(blow + spot * step, half, now, path);
            var middle = candidate.Start;
            if (Vector2.Clamp(middle, lowest, highest) != middle || IsTaken(candidate))
                continue;

            claims.Add(candidate);
            start = middle;
            Count = (Count.Asked, Count.Given + 1);
            return true;
        }
        return false;
    }

    /// <summary>Forgets every number, as their layer is cleared.</summary>
    public void Clear()
    {
        claims.Clear();
        Count = default;
    }

    // Loops rather than predicates: a battle asks hundreds of times a second, and a closure would be garbage each time.
    private bool IsTaken(Claim candidate)
    {
        foreach (var claim in claims)
        {
            if (claim.Meets(candidate))
                return true;
        }
        return false;
    }

    private void Forget(float now)
    {
        for (int i = claims.Count - 1; i >= 0; i--)
        {
            if (claims[i].Ends <= now)
                claims.RemoveAt(i);
        }
    }

    /// <param name="Start">The middle of the letters where the number starts.</param>
    /// <param name="Half">Half the letters' largest size, with half the gap.</param>
    private readonly record struct Claim(Vector2 Start, Vector2 Half, float Born, NumberPath Path)
    {
        public float Ends => Born + Path.Lifetime;

        /// <summary>Whether the two would overlap at some moment while both are seen.</summary>
        public bool Meets(Claim other)
        {
            if (Math.Abs(Start.X - other.Start.X) >= Half.X + other.Half.X)
                return false;

            float until = Math.Min(Ends, other.Ends);
            for (float from = Math.Max(Born, other.Born); from < until; from += Slice)
            {
                float to = Math.Min(from + Slice, until);
                if (Lowest(from) < other.Highest(to) && other.Lowest(from) < Highest(to))
                    return true;
            }
            return false;
        }

        // As a number never sinks, over a stretch of time it is lowest at the stretch's start and highest at its end.
        private float Lowest(float time) => Start.Y + Path.Height(time - Born) - Half.Y;

        private float Highest(float time) => Start.Y + Path.Height(time - Born) + Half.Y;
    }
}

namespace Sevenfold.Desktop.Windowing;

/// <summary>Puts the times that a system writes on its events, in milliseconds of a clock of its own, on the host's steady clock.</summary>
/// <remarks>
/// The system's clock starts at some moment of its own (the X server's start, the computer's) and its count of
/// milliseconds wraps after 49 days. An event is read at or after the moment it was dated, so the smallest lead of the
/// reading over the date is the best measure of where the system's clock starts; it only ever shrinks. The times given
/// never run backwards, nor past the present.
/// </remarks>
internal sealed class EventClock
{
    private const double MillisecondsToSeconds = 1e-3;

    private bool hasSeen;
    private uint lastStamp;
    private long unwrapped;

    // Steady seconds at the system's millisecond 0, as far as the readings so far tell.
    private double start = double.PositiveInfinity;
    private double lastTime = double.NegativeInfinity;

    /// <summary>Notes an event of the system's, read at a moment of the steady clock, and says when it happened there.</summary>
    /// <param name="stamp">The system's own time on it, in milliseconds.</param>
    /// <param name="readAt">When it was read, in seconds of the steady clock.</param>
    public double Date(uint stamp, double readAt)
    {
        double since = Unwrap(stamp) * MillisecondsToSeconds;
        start = Math.Min(start, readAt - since);
        lastTime = Math.Max(lastTime, start + since);
        return lastTime;
    }

    /// <summary>The count of milliseconds as though it never wrapped, judged by the one before.</summary>
    private long Unwrap(uint stamp)
    {
        // The difference in 32 bits is right across a wrap, and for a stamp a little older than the last one.
        unwrapped = hasSeen ? unwrapped + (int)(stamp - lastStamp) : stamp;
        (hasSeen, lastStamp) = (true, stamp);
        return unwrapped;
    }
}

namespace Sevenfold.Desktop.Hosting;

/// <summary>Caps the frame rate: at 60 Hz, or just above the display's where vertical sync should set the pace.</summary>
/// <remarks>The cap stays under vertical sync because some drivers promise it and then do not wait.</remarks>
internal sealed class FramePacer(TimeProvider clock)
{
    private const float RateWithoutSync = 60;

    // Enough that a display which does wait is always the slower of the two.
    private const float HeadroomOverSync = 1.03f;

    private readonly long start = clock.GetTimestamp();
    private TimeSpan due;

    /// <summary>How long to wait, after a frame, before beginning the next.</summary>
    /// <param name="syncRate">The display's refresh rate when frames are synchronised with it.</param>
    public TimeSpan TimeToNextFrame(float? syncRate)
    {
        var now = clock.GetElapsedTime(start);

        // Deadlines follow each other, so oversleeping is made up for; time lost to a slow frame is not.
        due += TimeSpan.FromSeconds(1 / (syncRate * HeadroomOverSync ?? RateWithoutSync));
        if (due < now)
            due = now;
        return due - now;
    }
}

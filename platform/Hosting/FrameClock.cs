namespace Platform.Hosting;

/// <summary>Turns the real time between frames into game time and fixed steps.</summary>
internal sealed class FrameClock
{
    // A stall (a dragged window, a debugger) costs at most this much game time.
    private const float LongestFrame = 0.1f;

    private double owedToFixedSteps;

    public float Scale { get; set; } = 1;

    public int FrameCount { get; private set; }

    public long FixedStepCount { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public void Advance(float seconds)
    {
        FrameCount++;
        RealNow += seconds;
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        owedToFixedSteps += Delta;
    }

    public bool TakeFixedStep()
    {
        if (owedToFixedSteps < Time.FixedDeltaTime)
            return false;

        owedToFixedSteps -= Time.FixedDeltaTime;
        FixedStepCount++;
        return true;
    }
}

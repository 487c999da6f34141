namespace Platform.Hosting;

/// <summary>The current engine's clocks, in seconds.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>Game time that this frame covers: capped, then scaled.</summary>
    public static float DeltaTime => Engine.Current.Clock.Delta;

    public static float UnscaledDeltaTime => Engine.Current.Clock.UnscaledDelta;

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)Engine.Current.Clock.Now;

    /// <summary>Real time since the start, as of this frame.</summary>
    public static float RealNow => (float)Engine.Current.Clock.RealNow;

    public static int FrameCount => Engine.Current.Clock.FrameCount;

    /// <summary>The number of fixed steps taken since the start.</summary>
    public static long FixedStepCount => Engine.Current.Clock.FixedStepCount;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale
    {
        get => Engine.Current.Clock.Scale;
        set => Engine.Current.Clock.Scale = Math.Max(0, value);
    }

    /// <summary>The host's wall clock; nothing reads the machine's directly.</summary>
    public static TimeProvider WallClock => Engine.Current.Host.Clock;
}

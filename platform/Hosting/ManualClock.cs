namespace Platform.Hosting;

/// <summary>A clock that moves only when told to.</summary>
public sealed partial class ManualClock : TimeProvider
{
    private long elapsedTicks;

    /// <summary>The wall clock. Setting it is the player changing the time: timestamps do not move.</summary>
    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public override long GetTimestamp() => Interlocked.Read(ref elapsedTicks);

    public void Advance(TimeSpan span)
    {
        UtcNow += span;
        Interlocked.Add(ref elapsedTicks, span.Ticks);
        RingDueAlarms();
    }
}

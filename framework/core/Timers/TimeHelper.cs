namespace Framework;

/// <summary>Readings of the local wall clock, and lengths of time in milliseconds.</summary>
public static class TimeHelper
{
    public const long OneDay = TimeSpan.MillisecondsPerDay;
    public const long Hour = TimeSpan.MillisecondsPerHour;
    public const long Minute = TimeSpan.MillisecondsPerMinute;

    public static DateTime DateTimeNow() => Time.WallClock.GetLocalNow().DateTime;

    /// <summary>Ticks since the year 1.</summary>
    public static long ClientNow() => DateTimeNow().Ticks;

    /// <summary>There is no server, so its clock is the client's.</summary>
    public static long ServerNow() => ClientNow();

    /// <summary>Whole seconds since the year 1.</summary>
    public static long ClientNowSeconds() => ClientNow() / TimeSpan.TicksPerSecond;
}

using System.Globalization;

namespace Sevenfold.Data;

/// <summary>Dates and countdowns, counted in whole seconds since 1970 as the local wall clock reads.</summary>
public static class DateUtils
{
    private const int Day = 24;
    private const int HalfDay = 12;

    private static readonly DateTime timeStampStartTime = DateTime.UnixEpoch;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Time.WallClock.GetLocalNow().DateTime;

    public static long GetCurrentSecond() => ToSeconds(Now);

    /// <summary>The next local midnight.</summary>
    public static long GetDayEndTime() => ToSeconds(Now.Date.AddDays(1));

    /// <summary>Today's date, as the save stores it.</summary>
    public static string GetCurRiQi() => Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>A countdown as hours, minutes and seconds; the hours do not wrap.</summary>
    public static string GetSimpleTime(float seconds)
    {
        var (minutes, second) = Math.DivRem((long)Math.Max(0, seconds), TimeSpan.SecondsPerMinute);
        var (hour, minute) = Math.DivRem(minutes, TimeSpan.MinutesPerHour);
        return string.Create(CultureInfo.InvariantCulture, $"{hour:00}:{minute:00}:{second:00}");
    }

    /// <summary>Whether two moments are less than 24 hours apart, whatever the calendar says.</summary>
    public static bool IsSameDay(long time1, long time2) => Math.Abs(time1 - time2) < TimeSpan.SecondsPerDay;

    /// <summary>The local date and time of a count of local seconds.</summary>
    public static DateTime GetDateTime(long time) =>
        DateTime.SpecifyKind(timeStampStartTime.AddSeconds(time), DateTimeKind.Unspecified);

    public static long GetNoonTime(bool isDay)
    {
        long span = (isDay ? Day : HalfDay) * TimeSpan.MillisecondsPerHour;
        return GetCurrentSecond() / (span * span) - (long)Time.WallClock.GetLocalNow().Offset.TotalMilliseconds;
    }

    /// <summary>The whole seconds between two moments, in either order.</summary>
    public static int GetSubSeconds(DateTime startTimer, DateTime endTimer) =>
        (int)(endTimer - startTimer).Duration().TotalSeconds;

    /// <summary>A local date and time as Unix milliseconds.</summary>
    public static long DateTimeToTimeStamp(DateTime dateTime)
    {
        var local = DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified);
        return new DateTimeOffset(local, Time.WallClock.LocalTimeZone.GetUtcOffset(local)).ToUnixTimeMilliseconds();
    }

    private static long ToSeconds(DateTime local) => (long)Math.Round((local - timeStampStartTime).TotalSeconds);
}

namespace Platform.Services;

/// <summary>One request to a vibrator.</summary>
/// <param name="Pattern">Milliseconds, alternately off and on, beginning with off.</param>
/// <param name="RepeatFrom">The index from which the pattern repeats, or −1 to play it once.</param>
/// <param name="Strength">From 1 to 255; null for the device's own.</param>
public sealed record Buzz(IReadOnlyList<long> Pattern, int RepeatFrom = -1, int? Strength = null)
{
    /// <summary>The device's ordinary alert.</summary>
    public static Buzz Standard { get; } = Once(500);

    public static Buzz Once(long milliseconds, int? strength = null) => new([0, milliseconds], Strength: strength);
}

/// <summary>The device's vibrator. On a device without one, requests do nothing.</summary>
public interface IVibrator
{
    bool IsPresent { get; }

    void Vibrate(Buzz buzz);

    void Cancel();
}

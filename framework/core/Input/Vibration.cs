using System.Globalization;
using System.Text.RegularExpressions;

namespace Framework;

/// <summary>Buzzes of a phone's vibrator. Elsewhere, and before <see cref="Init"/>, they do nothing.</summary>
public static partial class Vibration
{
    private const float SecondsBetweenPops = 0.04f;
    private const long PopMilliseconds = 20;
    private const long PeekMilliseconds = 100;
    private const int NoRepeat = -1;

    private static readonly EngineLocal<IVibrator?> vibrator = new();
    private static readonly EngineLocal<int> strength = new(() => 100);
    private static readonly EngineLocal<float> lastTime = new();

    /// <summary>The amplitude of single buzzes, from 1 to 255, on a device that can vary it.</summary>
    public static int Strength
    {
        get => strength.Value;
        set => strength.Value = value;
    }

    /// <summary>The API level; 0 when not on Android.</summary>
    /// <exception cref="FormatException">The system's description names no level.</exception>
    public static int AndroidVersion =>
        Application.RunsOn == PlatformKind.Android
            ? int.Parse(ApiLevel().Match(Device.Current.Info.OperatingSystem).Value, CultureInfo.InvariantCulture)
            : 0;

    public static void Init() => vibrator.Value ??= Application.IsOnPhone ? Device.Current.Vibrator : null;

    public static bool HasVibrator() => vibrator.Value is { IsPresent: true };

    /// <summary>A short buzz, throttled so that a burst of hits does not become one long drone.</summary>
    public static void VibratePop()
    {
        if (Time.Now - lastTime.Value <= SecondsBetweenPops)
            return;

        lastTime.Value = Time.Now;
        Vibrate(PopMilliseconds);
    }

    public static void VibratePeek() => Vibrate(PeekMilliseconds);

    public static void VibrateNope() => Vibrate([0, 50, 50, 50], NoRepeat);

    public static void Vibrate(long milliseconds) => vibrator.Value?.Vibrate(Buzz.Once(milliseconds, Strength));

    /// <param name="pattern">Milliseconds, alternately off and on, beginning with off.</param>
    /// <param name="repeat">The index from which the pattern repeats, or -1 to play it once.</param>
    public static void Vibrate(long[] pattern, int repeat) => vibrator.Value?.Vibrate(new Buzz(pattern, repeat));

    /// <summary>The device's ordinary alert, which needs no <see cref="Init"/>.</summary>
    public static void Vibrate() => Device.Current.Vibrator.Vibrate(Buzz.Standard);

    public static void Cancel() => vibrator.Value?.Cancel();

    [GeneratedRegex("(?<=API-)[0-9]{2}")]
    private static partial Regex ApiLevel();
}

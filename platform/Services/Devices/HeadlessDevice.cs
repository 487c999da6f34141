/*
 * Answers the platform, info, reachability and battery queries from settable twins, read afresh on
 * each call, so assigning a Pretended property changes what the next reader sees.
 */
namespace Platform.Services;

/// <summary>A pretended machine: a connected Linux desktop until its description is changed.</summary>
public sealed class HeadlessDevice : Device
{
    public override PlatformKind Platform => PretendedPlatform;

    public override DeviceInfo Info => PretendedInfo;

    public override Reachability Reachability => PretendedReachability;

    public override Battery Battery => PretendedBattery;

    /// <summary>
    /// Typed as the recording class, so that a test can read its Buzzes without a cast.
    /// </summary>
    public override HeadlessVibrator Vibrator { get; } = new();

    public PlatformKind PretendedPlatform { get; set; } = PlatformKind.Linux;

    public DeviceInfo PretendedInfo { get; set; } =
        new()
        {
            Model = "Headless",
            Name = "test-bench",
            Kind = DeviceKind.Desktop,
            MemoryMegabytes = 8192,
        };

    public Reachability PretendedReachability { get; set; } = Reachability.LocalNetwork;

    public Battery PretendedBattery { get; set; } = Battery.None;
}

namespace Platform.Services;

/// <summary>A pretended machine: a connected Linux desktop until its description is changed.</summary>
public sealed class HeadlessDevice : Device
{
    public override PlatformKind Platform => PretendedPlatform;

    public override DeviceInfo Info => PretendedInfo;

    public override Reachability Reachability => PretendedReachability;

    public override Battery Battery => PretendedBattery;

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

/// <summary>A vibrator that remembers what it was asked.</summary>
public sealed class HeadlessVibrator : IVibrator
{
    public bool IsPresent { get; set; } = true;

    public History<Buzz> Buzzes { get; } = new();

    public int Cancellations { get; private set; }

    public void Vibrate(Buzz buzz) => Buzzes.Add(buzz);

    public void Cancel() => Cancellations++;
}

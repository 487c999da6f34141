namespace Platform.Services;

/// <summary>How the machine reaches the internet.</summary>
public enum Reachability
{
    None,
    CarrierData,
    LocalNetwork,
}

public enum BatteryStatus
{
    Unknown,
    Charging,
    Discharging,
    NotCharging,
    Full,
}

/// <summary>The battery's state and its level from 0 to 1; the level is −1 where there is none.</summary>
public readonly record struct Battery(BatteryStatus Status, float Level)
{
    public static Battery None => new(BatteryStatus.Unknown, -1);
}

/// <summary>The machine that the application runs on.</summary>
public abstract class Device
{
    public static Device Current => Engine.Current.Host.Device;

    public abstract PlatformKind Platform { get; }

    public abstract DeviceInfo Info { get; }

    /// <summary>Cheap enough to ask on every frame.</summary>
    public abstract Reachability Reachability { get; }

    public abstract Battery Battery { get; }

    public abstract IVibrator Vibrator { get; }
}

namespace Platform.Services;

/// <summary>Whether a battery is filling or draining.</summary>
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

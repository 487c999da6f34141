namespace Platform.Services;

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

using System.Globalization;

namespace Framework;

/// <summary>Questions about the machine, and a flush of memory. Main thread only.</summary>
public static class CommonHelper
{
    private static readonly EngineLocal<bool> isIpad = new(() =>
        Device.Current.Info.Model.Trim().StartsWith("ipa", StringComparison.OrdinalIgnoreCase)
    );

    public static bool NetAvailable => GetNetworkStatus() != Reachability.None;

    public static bool IsWifi => GetNetworkStatus() == Reachability.LocalNetwork;

    public static bool IsPad => isIpad.Value;

    /// <summary>Unloads the assets that nothing uses, and collects all garbage.</summary>
    public static void ClearMemory()
    {
        Assets.UnloadUnused();
        GC.Collect();
    }

    public static Reachability GetNetworkStatus() => Device.Current.Reachability;

    /// <summary>From 0 to 1 on a phone; anything else counts as full.</summary>
    public static float GetBatteryLevel() => Application.IsOnPhone ? Device.Current.Battery.Level : 1;

    public static BatteryStatus GetBatteryStatus() => Device.Current.Battery.Status;

    /// <summary>Milliseconds since 1970 began in UTC.</summary>
    public static long CurrentMillTime() =>
        (long)Math.Round((Time.WallClock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalMilliseconds);

    /// <summary>The machine and its graphics device, a line for each fact.</summary>
    public static string GetDeviceInfo()
    {
        var info = Device.Current.Info;
        (string Name, object Value)[] facts =
        [
            ("DeviceModel", info.Model),
            ("DeviceName", info.Name),
            ("DeviceType", info.Kind),
            ("BatteryLevel", Device.Current.Battery.Level),
            ("DeviceUniqueIdentifier", info.Identifier),
            ("SystemMemorySize", info.MemoryMegabytes),
            ("OperatingSystem", info.OperatingSystem),
            ("GraphicsDeviceID", info.Graphics.Id),
            ("GraphicsDeviceName", info.Graphics.Name),
            ("GraphicsDeviceType", info.Graphics.Api),
            ("GraphicsDeviceVendor", info.Graphics.Vendor),
            ("GraphicsDeviceVendorID", info.Graphics.VendorId),
            ("GraphicsDeviceVersion", info.Graphics.Version),
            ("GraphicsMemorySize", info.Graphics.MemoryMegabytes),
            ("GraphicsMultiThreaded", info.Graphics.IsMultiThreaded),
            ("SupportedRenderTargetCount", info.Graphics.RenderTargetCount),
        ];
        var lines = facts.Select(fact => string.Create(CultureInfo.CurrentCulture, $"{fact.Name}: {fact.Value} \r\n"));
        return "Device And Sysinfo:\r\n" + string.Concat(lines);
    }
}

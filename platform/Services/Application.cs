using System.Reflection;

namespace Platform.Services;

/// <summary>The running application: what it is, where it runs, and how it ends.</summary>
public static class Application
{
    public static string Version { get; } =
        typeof(Application).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public static PlatformKind RunsOn => Device.Current.Platform;

    public static bool IsOnPhone => RunsOn is PlatformKind.Android or PlatformKind.IPhone;

    public static bool IsOnDesktop => RunsOn is PlatformKind.Windows or PlatformKind.MacOS or PlatformKind.Linux;

    /// <summary>The read-only folder of files that ship with the application.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Asks the host to quit once this frame is over.</summary>
    public static void Quit() => Engine.Current.Host.RequestQuit();
}

using static Framework.PlatformKind;

namespace Framework;

/// <summary>The kind of platform that the application runs on, and its data folders as loaders expect them.</summary>
public static class FApplication
{
    public const string PathPrefix = "file:///";

    public static PlatformKind CurrentPlatform { get; } =
        OperatingSystem.IsAndroid() ? AndroidPlayer
        : OperatingSystem.IsIOS() ? IPhonePlayer
        : OperatingSystem.IsWindows() ? WindowsPlayer
        : OperatingSystem.IsMacOS() ? MacPlayer
        : OperatingSystem.IsLinux() ? LinuxPlayer
        : Other;

    public static bool IsMobile => CurrentPlatform is AndroidPlayer or IPhonePlayer;

    public static bool IsEditor => CurrentPlatform is WindowsEditor or LinuxEditor or MacEditor;

    public static bool IsPC => CurrentPlatform is WindowsPlayer or MacPlayer;

    /// <summary>The read-only folder that ships with the application.</summary>
    public static string streamingAssetsPath =>
        (ReadsFoldersByUrl ? PathPrefix : "") + Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The writable folder that lasts between runs.</summary>
    public static string persistentDataPath =>
        (IsMobile || ReadsFoldersByUrl ? PathPrefix : "") + Engine.Current.Host.DataFolder;

    private static bool ReadsFoldersByUrl => CurrentPlatform is WindowsEditor or MacEditor;

    /// <summary>The name that a platform goes by in paths; empty when it has none.</summary>
    public static string GetPlatformPath(PlatformKind platform) =>
        platform switch
        {
            MacEditor or MacPlayer => "OSX",
            WindowsEditor or WindowsPlayer => "Windows",
            IPhonePlayer => "iOS",
            AndroidPlayer => "Android",
            _ => "",
        };
}

using static Platform.Services.PlatformKind;

namespace Framework;

/// <summary>The kind of platform that the application runs on, and its data folders as loaders expect them.</summary>
public static class FApplication
{
    public const string PathPrefix = "file:///";

    public static PlatformKind CurrentPlatform => Application.RunsOn;

    public static bool IsMobile => Application.IsOnPhone;

    public static bool IsEditor => CurrentPlatform is WindowsEditor or LinuxEditor or MacOSEditor;

    public static bool IsPC => CurrentPlatform is Windows or MacOS;

    /// <summary>The read-only folder that ships with the application.</summary>
    public static string streamingAssetsPath => (ReadsFoldersByUrl ? PathPrefix : "") + Application.ShippedFolder;

    /// <summary>The writable folder that lasts between runs.</summary>
    public static string persistentDataPath => (IsMobile || ReadsFoldersByUrl ? PathPrefix : "") + DataFolder.Root;

    private static bool ReadsFoldersByUrl => CurrentPlatform is WindowsEditor or MacOSEditor;

    /// <summary>The name that a platform goes by in paths; empty when it has none.</summary>
    public static string GetPlatformPath(PlatformKind platform) =>
        platform switch
        {
            MacOSEditor or MacOS => "OSX",
            WindowsEditor or Windows => "Windows",
            IPhone => "iOS",
            Android => "Android",
            _ => "",
        };
}

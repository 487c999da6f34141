namespace Platform.Services;

/// <summary>The kinds of system that an application can run on, as a finished program or inside an editor.</summary>
public enum PlatformKind
{
    Other,
    Windows,
    MacOS,
    Linux,
    Android,
    IPhone,
    WindowsEditor,
    MacOSEditor,
    LinuxEditor,
}

namespace Framework;

/// <summary>Where an application runs: a released player on some system, or a developer's editor.</summary>
public enum PlatformKind
{
    Other,
    MacEditor,
    MacPlayer,
    WindowsEditor,
    WindowsPlayer,
    LinuxEditor,
    LinuxPlayer,
    IPhonePlayer,
    AndroidPlayer,
}

namespace Sevenfold.Desktop.Launch;

/// <summary>Where each system keeps a program's data for the user who runs it.</summary>
internal static class PerUserFolder
{
    public const string Name = "sevenfold-keep";

    /// <summary>The desktop systems, as far as the data folder goes.</summary>
    public enum DesktopSystem
    {
        Linux,
        MacOS,
        Windows,
    }

    public static DesktopSystem Current =>
        OperatingSystem.IsWindows() ? DesktopSystem.Windows
        : OperatingSystem.IsMacOS() ? DesktopSystem.MacOS
        : DesktopSystem.Linux;

    /// <exception cref="StartupException">The user has no such folder.</exception>
    public static string Find() =>
        Of(Current, Environment.GetEnvironmentVariable)
        ?? throw new StartupException("There is no per-user data folder; name a folder with --data-dir.");

    /// <param name="variable">The environment, by the name of a variable.</param>
    /// <returns>Null if the environment names no such folder.</returns>
    public static string? Of(DesktopSystem system, Func<string, string?> variable)
    {
        string? root = system switch
        {
            DesktopSystem.Windows => variable("LOCALAPPDATA") is { Length: > 0 } local ? local : null,
            DesktopSystem.MacOS => Below(variable("HOME"), "Library", "Application Support"),
            // A relative XDG_DATA_HOME is to be ignored.
            _ => Rooted(variable("XDG_DATA_HOME")) ?? Below(variable("HOME"), ".local", "share"),
        };
        return root is null ? null : Path.Join(root, Name);
    }

    private static string? Rooted(string? folder) => Path.IsPathRooted(folder) ? folder : null;

    private static string? Below(string? home, params string[] folders) =>
        Rooted(home) is { } root ? Path.Join([root, .. folders]) : null;
}

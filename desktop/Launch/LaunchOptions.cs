namespace Sevenfold.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
/// <param name="DataFolder">Null for the system's per-user folder.</param>
internal sealed record LaunchOptions(string? DataFolder = null, bool IsDebug = false);

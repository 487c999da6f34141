using System.Diagnostics;

namespace Sevenfold.Testbed;

/// <summary>Sends POSIX signals, of which the base library knows only the one that kills.</summary>
internal static class Signals
{
    /// <param name="signal">Its name without "SIG".</param>
    public static void Send(Process process, string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        shell.WaitForExit();
    }
}

using System.Diagnostics;

namespace Sevenfold.Workbench.Publish;

/// <summary>Publishes the game's executable for one runtime, as a package or a bench needs it.</summary>
internal static class GamePublish
{
    /// <summary>The restore's record of the packages that the last publish used, where the repository's build
    /// settings keep its intermediate files.</summary>
    public static FileInfo RestoreRecord =>
        new(Path.Join(Repository.Root, "artifacts", "obj", "Sevenfold.Desktop", "project.assets.json"));

    /// <param name="windowsIcon">The icon file that a Windows build embeds, or null.</param>
    /// <exception cref="InvalidOperationException">The publish failed; the message holds what it printed.</exception>
    public static void Run(string runtime, bool isSelfContained, string output, string? windowsIcon = null)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [
                "publish",
                Path.Join(Repository.Root, "desktop"),
                "--configuration",
                "Release",
                "--runtime",
                runtime,
                "--self-contained",
                isSelfContained ? "true" : "false",
                "--output",
                output,
                "--verbosity",
                "quiet",
                "--tl:off",
                "-nologo",
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Handed over in the environment, because a property on the command line would reach the libraries too,
        // and build them anew.
        if (windowsIcon is not null)
            start.Environment["SevenfoldIcon"] = windowsIcon;

        using var publish = Process.Start(start)!;
        var printed = publish.StandardOutput.ReadToEndAsync();
        string errors = publish.StandardError.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new InvalidOperationException($"Publishing the game for {runtime} failed:\n{printed.Result}{errors}");
    }
}

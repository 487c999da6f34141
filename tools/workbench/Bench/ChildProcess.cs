using System.Diagnostics;
using System.Reflection;

namespace Sevenfold.Workbench.Bench;

/// <summary>A program that is measured in a process of its own. Disposing ends it.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    private readonly Process process;

    public ChildProcess(Assembly program, params string[] arguments)
        : this(program.Location, arguments) { }

    /// <param name="program">The path of a program's main assembly.</param>
    public ChildProcess(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardOutput = true };
        // Sound is made and mixed as ever, on a machine without a sound card too, and nobody has to hear it.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = Process.Start(start)!;
    }

    /// <summary>Starts the workbench itself, in one of the roles of <see cref="Probes"/>.</summary>
    public static ChildProcess Probe(string role) => new(typeof(Probes).Assembly, role);

    /// <summary>Waits for a line of output that starts with the text, and gives the rest of it.</summary>
    public string Await(string text)
    {
        using var timeout = new CancellationTokenSource(patience);
        using var giveUp = timeout.Token.Register(process.Kill);
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(text, StringComparison.Ordinal))
                return line[text.Length..];
        }
        throw new InvalidOperationException($"The measured process ended without saying \"{text}\".");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}

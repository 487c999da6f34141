using System.Runtime.InteropServices;
using Sevenfold.Desktop.Launch;
using Sevenfold.Desktop.Windowing;
using Sevenfold.Pilot;
using Sevenfold.Workbench.Publish;
using Silk.NET.OpenGL;

namespace Sevenfold.Workbench.Bench;

/// <summary>From the start of the real executable to the castle's first frame, against the same for an empty window.</summary>
/// <remarks>
/// The game is timed as its packages ship it, compiled ahead for this system, and also as a developer's build runs it.
/// </remarks>
internal static class StartupBench
{
    private const int Rounds = 3;
    private const string WindowShown = "The window is shown.";

    public static IEnumerable<Measurement> Measure()
    {
        using var player = Player.With(level: 20, castle: 10);
        player.Host.Dispose();
        string[] arguments = ["--debug", "--data-dir", player.Host.DataFolder];
        string packaged = Publish();

        var (bare, game) = Timings.Compare(Rounds, ShowEmptyWindowAlone, () =>
            TimeUntil(Launcher.GameShown, () => new ChildProcess(packaged, arguments))
        );
        var (bareAgain, built) = Timings.Compare(Rounds, ShowEmptyWindowAlone, () =>
            TimeUntil(Launcher.GameShown, () => new ChildProcess(typeof(Launcher).Assembly, arguments))
        );
        return
        [
            new("startup_ms", game.Mean),
            new("bare_ms", bare.Mean),
            new("startup_over_bare", game.Mean / bare.Mean),
            new("startup_build_ms", built.Mean),
            new("startup_build_over_bare", built.Mean / bareAgain.Mean),
        ];
    }

    public static void ShowEmptyWindow()
    {
        using var window = new GameWindow();
        window.GL.Clear(ClearBufferMask.ColorBufferBit);
        window.Present();
        Console.WriteLine(WindowShown);
    }

    private static Timings ShowEmptyWindowAlone() =>
        TimeUntil(WindowShown, () => ChildProcess.Probe(Probes.EmptyWindow));

    /// <summary>Publishes the game as a package holds it, though for the runtime on this machine, and gives its main assembly.</summary>
    private static string Publish()
    {
        string folder = Path.Join(Repository.Root, "artifacts", "bench", "game");
        GamePublish.Run(RuntimeInformation.RuntimeIdentifier, isSelfContained: false, folder);
        return Path.Join(folder, typeof(Launcher).Assembly.GetName().Name + ".dll");
    }

    private static Timings TimeUntil(string line, Func<ChildProcess> start)
    {
        var timings = new Timings();
        ChildProcess? child = null;
        try
        {
            timings.Time(() => (child = start()).Await(line));
            return timings;
        }
        finally
        {
            child?.Dispose();
        }
    }
}

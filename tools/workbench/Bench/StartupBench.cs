using Sevenfold.Desktop.Launch;
using Sevenfold.Desktop.Windowing;
using Sevenfold.Pilot;
using Silk.NET.OpenGL;

namespace Sevenfold.Workbench.Bench;

/// <summary>From the start of the real executable to the castle's first frame, against the same for an empty window.</summary>
internal static class StartupBench
{
    private const int Rounds = 3;
    private const string WindowShown = "The window is shown.";

    public static IEnumerable<Measurement> Measure()
    {
        using var player = Player.With(level: 20, castle: 10);
        player.Host.Dispose();
        string[] arguments = ["--debug", "--data-dir", player.Host.DataFolder];

        var (bare, game) = Timings.Compare(
            Rounds,
            () => TimeUntil(WindowShown, () => ChildProcess.Probe(Probes.EmptyWindow)),
            () => TimeUntil(Launcher.GameShown, () => new ChildProcess(typeof(Launcher).Assembly, arguments))
        );
        return
        [
            new("startup_ms", game.Mean),
            new("bare_ms", bare.Mean),
            new("startup_over_bare", game.Mean / bare.Mean),
        ];
    }

    public static void ShowEmptyWindow()
    {
        using var window = new GameWindow();
        window.GL.Clear(ClearBufferMask.ColorBufferBit);
        window.Present();
        Console.WriteLine(WindowShown);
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

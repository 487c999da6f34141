using System.CommandLine;

namespace Sevenfold.Workbench.Bench;

/// <summary><c>workbench bench</c>: runs each benchmark and prints its figures as <c>name: value</c> lines.</summary>
internal static class BenchCommand
{
    private static readonly OrderedDictionary<string, Func<IEnumerable<Measurement>>> benchmarks = new()
    {
        ["step"] = StepBench.Measure,
        ["frame"] = FrameBench.Measure,
        ["veteran"] = VeteranBench.Measure,
        ["startup"] = StartupBench.Measure,
        ["memory"] = MemoryBench.Measure,
        ["barracks"] = BarracksBench.Measure,
        ["idle-save"] = IdleSaveBench.Measure,
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Run this benchmark alone." };
        only.AcceptOnlyFromAmong([.. benchmarks.Keys]);
        var command = new Command("bench", "Measure how fast the game runs on this machine.") { only };
        command.SetAction(parsed =>
        {
            var chosen = parsed.GetValue(only) is { } name ? [benchmarks[name]] : benchmarks.Values.ToList();
            foreach (var measurement in chosen.SelectMany(measure => measure()))
                Console.WriteLine(measurement);
        });
        return command;
    }
}

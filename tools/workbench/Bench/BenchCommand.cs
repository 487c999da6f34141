/*
 * Ties the names accepted by --only to the methods that measure, through one table. The action
 * runs the chosen entries in turn, prints each figure as it is yielded, and closes with figures
 * for the machine over the whole run. Where the machine's load cannot be read, the benchmarks
 * still run and only their own figures are printed.
 */
using System.CommandLine;

namespace Sevenfold.Workbench.Bench;

/// <summary><c>workbench bench</c>: runs each benchmark and prints its figures as <c>name: value</c> lines.</summary>
/// <remarks>Each benchmark is followed by how busy other processes kept the machine while it ran.</remarks>
internal static class BenchCommand
{
    /// <summary>
    /// The order here is the order of a full run, and the keys are also the values that --only
    /// accepts, so a new entry needs no other registration.
    /// </summary>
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
            var chosen = parsed.GetValue(only) is { } name ? [name] : benchmarks.Keys.ToList();
            var wholeRun = MachineLoad.CanBeRead ? new MachineLoad() : null;
            foreach (string benchmark in chosen)
            {
                // Made before the benchmark is called and read only after its last figure, since a
                // lazy sequence does its work while it is enumerated.
                var load = MachineLoad.CanBeRead ? new MachineLoad() : null;
                foreach (var measurement in benchmarks[benchmark]())
                    Console.WriteLine(measurement);
                if (load is not null)
                    Console.WriteLine(new Measurement($"others_cores_during_{benchmark}", load.OthersCores));
            }
            // Without a load reading, the core count is left out too, as are both load figures.
            if (wholeRun is null)
                return;
            Console.WriteLine(new Measurement("cores", Environment.ProcessorCount));
            Console.WriteLine(new Measurement("others_cores", wholeRun.OthersCores));
            Console.WriteLine(new Measurement("load_average", MachineLoad.LoadAverageOfAMinute()));
        });
        return command;
    }
}

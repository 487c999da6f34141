using System.CommandLine;
using System.Globalization;
using Sevenfold.Workbench.Shots;

namespace Sevenfold.Workbench.Bench;

/// <summary>One measured figure.</summary>
internal readonly record struct Measurement(string Name, double Value)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name}: {Value:0.##}");
}

/// <summary><c>workbench bench</c>: runs each benchmark and prints its figures as <c>name: value</c> lines.</summary>
internal static class BenchCommand
{
    private static readonly Func<Studio, IEnumerable<Measurement>>[] benchmarks =
    [
        Crowd,
        BattleBench.Measure,
        BarracksBench.Measure,
    ];

    public static Command Create()
    {
        var command = new Command("bench", "Measure how fast the game runs on this machine.");
        command.SetAction(_ =>
        {
            using var studio = new Studio();
            foreach (var measurement in benchmarks.SelectMany(benchmark => benchmark(studio)))
                Console.WriteLine(measurement);
        });
        return command;
    }

    private static IEnumerable<Measurement> Crowd(Studio studio)
    {
        using var host = studio.StartEmpty();
        CrowdScene.Build();
        host.Run(seconds: 2);
        return
        [
            new("figures", SceneObject.FindComponents<NavAgent>().Count()),
            .. FrameMeter.Measure(studio, host).Select(figure => figure with { Name = "crowd_" + figure.Name }),
        ];
    }
}

using System.CommandLine;
using Sevenfold.Testbed;

namespace Sevenfold.Workbench.Kills;

/// <summary><c>workbench kills</c>: kills the game again and again in mid-play, and checks each save that it leaves.</summary>
/// <remarks>
/// Most kills fall on the headless game in a process of its own, in each state where something is paid or earned in
/// turn; some fall on the real executable in the line-up, killed by the system while it is played by mouse.
/// </remarks>
internal static class KillsCommand
{
    private const string WindowRoad = "line-up, in the window";

    // One kill in this many is the real executable's, which takes several times as long.
    private const int ShareOfWindowKills = 12;

    private static readonly TimeSpan mostLost = TimeSpan.FromSeconds(1);

    public static Command Create()
    {
        var count = new Option<int>("--count")
        {
            Description = "The number of kills; each takes a few seconds.",
            DefaultValueFactory = _ => 200,
        }.Within(1, int.MaxValue);
        var games = new Option<int>("--games")
        {
            Description = "How many games run side by side.",
            DefaultValueFactory = _ => 3,
        }.Within(1, 4);

        var road = new Option<string>("--road") { Description = "Kill the headless game on this road alone." };
        road.AcceptOnlyFromAmong(KillRoads.Names);
        var command = new Command(
            "kills",
            "Kill the game at random moments in every state, and check that no save suffers."
        )
        {
            count,
            games,
            road,
        };
        command.SetAction(arguments =>
        {
            int[] shares =
            [
                .. Enumerable
                    .Range(0, arguments.GetValue(count))
                    .CountBy(kill => kill % arguments.GetValue(games))
                    .Select(share => share.Value),
            ];
            string? onlyRoad = arguments.GetValue(road);
            return Summarize([.. SideBySideRuns.Of(shares, share => Run(share, onlyRoad)).SelectMany(kills => kills)]);
        });
        return command;
    }

    /// <param name="road">Null for every road, and the window's line-up too.</param>
    private static List<StateKill> Run(int count, string? road)
    {
        int seed = Random.Shared.Next();
        var states = new StateKillTrial(seed);
        states.Survey(road is null ? KillRoads.Names : [road]);
        KillTrial? window = null;
        List<StateKill> kills = [];
        try
        {
            while (kills.Count < count)
            {
                var kill =
                    road is null && kills.Count % ShareOfWindowKills == ShareOfWindowKills - 1
                        ? KillInTheWindow(window ??= new KillTrial(seed))
                        : states.Next();
                if (kill is null)
                    continue;
                kills.Add(kill);
                Console.Error.WriteLine(Describe(kill));
            }
            window?.ProveLastSave();
        }
        finally
        {
            window?.Dispose();
        }
        return kills;
    }

    private static StateKill KillInTheWindow(KillTrial trial)
    {
        var kill = trial.Next();
        List<string> faults = [.. kill.Faults];
        if (kill.Lost > mostLost)
            faults.Add($"The save lacks a purchase shown {kill.Lost.TotalSeconds:0.00} s before the kill.");
        return new(WindowRoad, kill.WasPlaying ? WindowRoad : "starting, in the window", kill.Lost, 0, faults);
    }

    private static string Describe(StateKill kill) =>
        FormattableString.Invariant(
            $"killed on \"{kill.Road}\" in \"{kill.State}\": {kill.Lost.TotalSeconds:0.00} s lost, {kill.IdleLost:0.0} s of idle income lost {string.Join(' ', kill.Faults)}"
        );

    private static int Summarize(List<StateKill> kills)
    {
        int faults = kills.Count(kill => kill.Faults.Count > 0);
        Console.WriteLine("| state | kills | faults |");
        Console.WriteLine("|---|--:|--:|");
        foreach (var state in kills.GroupBy(kill => kill.State).OrderBy(state => state.Key, StringComparer.Ordinal))
            Console.WriteLine($"| {state.Key} | {state.Count()} | {state.Count(kill => kill.Faults.Count > 0)} |");

        Measurement[] figures =
        [
            new("kills", kills.Count),
            new("states", kills.Select(kill => kill.State).Distinct().Count()),
            new("kills_that_lost_a_change", kills.Count(kill => kill.Lost > TimeSpan.Zero)),
            new("longest_loss_s", kills.Max(kill => kill.Lost.TotalSeconds)),
            new("most_idle_income_lost_s", kills.Max(kill => kill.IdleLost)),
            new("faults", faults),
        ];
        Array.ForEach(figures, figure => Console.WriteLine(figure));
        return faults > 0 ? 1 : 0;
    }
}

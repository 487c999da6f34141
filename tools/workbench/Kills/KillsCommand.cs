using System.CommandLine;
using Sevenfold.Testbed;

namespace Sevenfold.Workbench.Kills;

/// <summary><c>workbench kills</c>: kills the real game again and again in mid-play, and checks each save that it leaves.</summary>
internal static class KillsCommand
{
    private static readonly TimeSpan mostLost = TimeSpan.FromSeconds(1);

    public static Command Create()
    {
        var count = new Option<int>("--count")
        {
            Description = "The number of kills; each takes about ten seconds.",
            DefaultValueFactory = _ => 200,
        }.Within(1, int.MaxValue);
        var games = new Option<int>("--games")
        {
            Description = "How many games run side by side.",
            DefaultValueFactory = _ => 3,
        }.Within(1, 4);

        var command = new Command("kills", "Kill the real game at random moments, and check that no save suffers.")
        {
            count,
            games,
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
            return Summarize([.. SideBySideRuns.Of(shares, Run).SelectMany(kills => kills)]);
        });
        return command;
    }

    private static List<Kill> Run(int count)
    {
        using var trial = new KillTrial(Random.Shared.Next());
        List<Kill> kills = [];
        while (kills.Count < count)
        {
            var kill = trial.Next();
            kills.Add(kill);
            Console.Error.WriteLine(Describe(kill));
        }

        trial.ProveLastSave();
        return kills;
    }

    private static string Describe(Kill kill) =>
        FormattableString.Invariant(
            $"killed while {(kill.WasPlaying ? "playing" : "starting")}: {kill.Purchases} bought, {kill.Lost.TotalSeconds:0.00} s lost {string.Join(' ', kill.Faults)}"
        );

    private static int Summarize(List<Kill> kills)
    {
        int faults = kills.Count(kill => kill.Faults.Count > 0 || kill.Lost > mostLost);
        Measurement[] figures =
        [
            new("kills", kills.Count),
            new("kills_while_starting", kills.Count(kill => !kill.WasPlaying)),
            new("cards_bought", kills.Sum(kill => kill.Purchases)),
            new("kills_that_undid_a_purchase", kills.Count(kill => kill.Lost > TimeSpan.Zero)),
            new("longest_loss_s", kills.Max(kill => kill.Lost.TotalSeconds)),
            new("faults", faults),
        ];
        Array.ForEach(figures, figure => Console.WriteLine(figure));
        return faults > 0 ? 1 : 0;
    }
}

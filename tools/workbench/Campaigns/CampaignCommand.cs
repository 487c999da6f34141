/*
 * Defines the command that plays whole campaigns without a person and turns the errors they met
 * into an exit code. Create declares the options and an action that sends the chosen player's name
 * to Play, for the bots, or to PlayAtRandom. Both run one campaign per seed through
 * SideBySideRuns, print the results once the runs are back, and return the sum of their errors.
 */
using System.CommandLine;
using System.Diagnostics;
using Sevenfold.Pilot;
using Sevenfold.Workbench.Bench;

namespace Sevenfold.Workbench.Campaigns;

/// <summary><c>workbench campaign</c>: has a bot play the real game from a new save, and reports how it fared.</summary>
internal static class CampaignCommand
{
    private const string RandomPlayer = "random";

    public static Command Create()
    {
        var seeds = new Option<int[]>("--seed")
        {
            Description = "The seed of the game's chance. Several are played side by side.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [1],
        };
        var days = new Option<int>("--days")
        {
            Description = "The most days to play. A campaign also ends when it is won or stuck.",
            DefaultValueFactory = _ => 30,
        }.Within(1, 3650);
        // The accepted names are the keys of Bot.ByName and the random player, so the lookup in
        // the action below cannot miss.
        var player = new Option<string>("--player")
        {
            Description = "The way of playing.",
            DefaultValueFactory = _ => "diligent",
        }.AcceptOnlyFromAmong([.. Bot.ByName.Keys, RandomPlayer]);
        var actions = new Option<int>("--actions")
        {
            Description = "How many gestures the random player makes with each seed; it counts them instead of days.",
            DefaultValueFactory = _ => 200_000,
        }.Within(1, int.MaxValue);
        var atOnce = new Option<int>("--at-once")
        {
            Description = "How many seeds are played side by side; fewer leave more of a busy machine to others.",
            DefaultValueFactory = _ => SideBySideRuns.MostAtOnce,
        }.Within(1, Environment.ProcessorCount);
        var battles = new Option<bool>("--battles") { Description = "List every battle under its day." };

        var command = new Command("campaign", "Play the game by pointer, half an hour a day. Fails on any error.")
        {
            seeds,
            days,
            player,
            actions,
            atOnce,
            battles,
        };
        command.SetAction(arguments =>
        {
            var (name, each, side) = (
                arguments.GetRequiredValue(player),
                arguments.GetRequiredValue(seeds),
                arguments.GetValue(atOnce)
            );
            // The random player ignores the days and the list of battles, and the bots ignore the
            // number of actions.
            int errors =
                name == RandomPlayer
                    ? PlayAtRandom(each, arguments.GetValue(actions), side)
                    : Play(Bot.ByName[name], each, arguments.GetValue(days), arguments.GetValue(battles), side);
            // The count itself is not used as the exit code, since many systems keep just its
            // lowest eight bits and 256 errors would look like success.
            return errors > 0 ? 1 : 0;
        });
        return command;
    }

    /// <returns>The number of errors.</returns>
    private static int Play(Func<Sitting, Bot> bot, int[] seeds, int days, bool withBattles, int atOnce)
    {
        var chronicles = SideBySideRuns.Of(seeds, seed => new Campaign(bot, seed, days).Play(), atOnce);
        // Seeds and chronicles are paired by position, so the runs have to come back in the order
        // of the seeds.
        foreach (var (seed, chronicle) in seeds.Zip(chronicles))
            CampaignReport.Print(seed, chronicle, withBattles);
        return chronicles.Sum(chronicle => chronicle.Errors.Count);
    }

    /// <returns>The number of errors.</returns>
    private static int PlayAtRandom(int[] seeds, int actions, int atOnce)
    {
        // The load is counted from the moment the object is made, so it has to be made before the
        // runs start. It is null where the system's counters cannot be read.
        var (whole, load) = (Stopwatch.StartNew(), MachineLoad.CanBeRead ? new MachineLoad() : null);
        var runs = SideBySideRuns.Of(
            seeds,
            seed =>
            {
                // Each run has its own watch. Runs overlap, so these times can add up to more than
                // the whole: four runs of 10 s side by side take about 10 s, not 40.
                var watch = Stopwatch.StartNew();
                // Errors are written as they happen, so a long run shows them before its report.
                var record = new RandomCampaign(seed, actions) { OnError = Console.Error.WriteLine }.Play();
                return (Record: record, watch.Elapsed);
            },
            atOnce
        );
        foreach (var (seed, run) in seeds.Zip(runs))
            RandomReport.Print(seed, run.Record, run.Elapsed);
        RandomReport.PrintWhole([.. runs.Select(run => run.Record)], whole.Elapsed, atOnce, load);
        return runs.Sum(run => run.Record.Errors.Count);
    }
}

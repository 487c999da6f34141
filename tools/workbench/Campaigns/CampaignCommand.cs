using System.CommandLine;
using Sevenfold.Pilot;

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
        var player = new Option<string>("--player")
        {
            Description = "The way of playing.",
            DefaultValueFactory = _ => "diligent",
        }.AcceptOnlyFromAmong([.. Bot.ByName.Keys, RandomPlayer]);
        var actions = new Option<int>("--actions")
        {
            Description = "How long the random player goes on; it counts gestures instead of days.",
            DefaultValueFactory = _ => 200_000,
        }.Within(1, int.MaxValue);
        var battles = new Option<bool>("--battles") { Description = "List every battle under its day." };

        var command = new Command("campaign", "Play the game by pointer, half an hour a day. Fails on any error.")
        {
            seeds,
            days,
            player,
            actions,
            battles,
        };
        command.SetAction(arguments =>
        {
            var (name, each) = (arguments.GetRequiredValue(player), arguments.GetRequiredValue(seeds));
            int errors =
                name == RandomPlayer
                    ? PlayAtRandom(each, arguments.GetValue(actions))
                    : Play(Bot.ByName[name], each, arguments.GetValue(days), arguments.GetValue(battles));
            return errors > 0 ? 1 : 0;
        });
        return command;
    }

    /// <returns>The number of errors.</returns>
    private static int Play(Func<Sitting, Bot> bot, int[] seeds, int days, bool withBattles)
    {
        var chronicles = SideBySideRuns.Of(seeds, seed => new Campaign(bot, seed, days).Play());
        foreach (var (seed, chronicle) in seeds.Zip(chronicles))
            CampaignReport.Print(seed, chronicle, withBattles);
        return chronicles.Sum(chronicle => chronicle.Errors.Count);
    }

    /// <returns>The number of errors.</returns>
    private static int PlayAtRandom(int[] seeds, int actions)
    {
        var records = SideBySideRuns.Of(seeds, seed =>
            new RandomCampaign(seed, actions) { OnError = Console.Error.WriteLine }.Play()
        );
        foreach (var (seed, record) in seeds.Zip(records))
            RandomReport.Print(seed, record);
        return records.Sum(record => record.Errors.Count);
    }
}

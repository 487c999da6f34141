using System.CommandLine;
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Campaigns;

/// <summary><c>workbench campaign</c>: has a bot play the real game from a new save, and reports how it fared.</summary>
internal static class CampaignCommand
{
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
        }.AcceptOnlyFromAmong([.. Bot.ByName.Keys]);
        var battles = new Option<bool>("--battles") { Description = "List every battle under its day." };

        var command = new Command("campaign", "Play the game by pointer, half an hour a day. Fails on any error.")
        {
            seeds,
            days,
            player,
            battles,
        };
        command.SetAction(arguments =>
        {
            var bot = Bot.ByName[arguments.GetRequiredValue(player)];
            var runs = SideBySideRuns.Of(arguments.GetRequiredValue(seeds), seed =>
                (Seed: seed, Chronicle: new Campaign(bot, seed, arguments.GetValue(days)).Play())
            );
            foreach (var (seed, chronicle) in runs)
                CampaignReport.Print(seed, chronicle, arguments.GetValue(battles));
            return runs.Exists(run => run.Chronicle.Errors.Count > 0) ? 1 : 0;
        });
        return command;
    }
}

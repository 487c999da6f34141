using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Campaigns;

/// <summary>Prints what came of random play, as <c>name: value</c> lines.</summary>
internal static class RandomReport
{
    public static void Print(int seed, RandomRecord record)
    {
        Measurement[] figures =
        [
            new("seed", seed),
            new("actions", record.Actions),
            new("hours_played", record.Played.TotalHours),
            new("saves", record.Games),
            new("restarts", record.Restarts),
            new("walks_to_the_hub", record.WalksToTheHub),
            .. record
                .Ledger.OrderBy(entry => entry.Key)
                .Select(entry => new Measurement("cards_by_" + entry.Key, entry.Value)),
            new("screens_reached", record.Screens.Count),
            new("errors", record.Errors.Count),
        ];
        Array.ForEach(figures, figure => Console.WriteLine(figure));
        Console.WriteLine($"screens: {string.Join(' ', record.Screens.Order())}");
        Console.WriteLine(
            $"screens_missed: {string.Join(' ', Auditor.ScreenNames.Except(record.Screens).DefaultIfEmpty("none"))}"
        );
        Console.WriteLine();
    }
}

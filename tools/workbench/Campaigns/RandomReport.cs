/*
 * Writes the figures of random play to the console: those of one record with Print, the sums over
 * several with PrintWhole. Both first gather their figures in a collection and then write them one
 * to a line, so the order in the collection is the order of the output. The rates divide by
 * TotalSeconds, a double, so an elapsed time of zero gives infinity or NaN instead of an
 * exception.
 */
using Sevenfold.Pilot;
using Sevenfold.Workbench.Bench;

namespace Sevenfold.Workbench.Campaigns;

/// <summary>Prints what came of random play, as <c>name: value</c> lines.</summary>
internal static class RandomReport
{
    public static void Print(int seed, RandomRecord record, TimeSpan elapsed)
    {
        Measurement[] figures =
        [
            new("seed", seed),
            new("actions", record.Actions),
            new("seconds", elapsed.TotalSeconds),
            new("actions_per_second", record.Actions / elapsed.TotalSeconds),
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
        // Except leaves the known screens that the play did not reach; when there are none,
        // DefaultIfEmpty puts in "none", so the line has a value either way.
        Console.WriteLine(
            $"screens_missed: {string.Join(' ', Auditor.ScreenNames.Except(record.Screens).DefaultIfEmpty("none"))}"
        );
        Console.WriteLine();
    }

    /// <summary>The sums of all the seeds, and how busy the machine was with other work meanwhile.</summary>
    public static void PrintWhole(RandomRecord[] records, TimeSpan elapsed, int atOnce, MachineLoad? load)
    {
        int actions = records.Sum(record => record.Actions);
        // The time is the one passed in, not a sum over the records, so the rate is that of the
        // seeds together: 4 records of 1000 actions in 10 seconds give 400.
        List<Measurement> figures =
        [
            new("all_actions", actions),
            new("all_seconds", elapsed.TotalSeconds),
            new("all_actions_per_second", actions / elapsed.TotalSeconds),
            new("seeds_at_once", atOnce),
            new("all_errors", records.Sum(record => record.Errors.Count)),
        ];
        if (load is not null)
        {
            figures.Add(new("cores", Environment.ProcessorCount));
            figures.Add(new("others_cores", load.OthersCores));
            figures.Add(new("load_average", MachineLoad.LoadAverageOfAMinute()));
        }
        figures.ForEach(figure => Console.WriteLine(figure));
    }
}

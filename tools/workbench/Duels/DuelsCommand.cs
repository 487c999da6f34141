using System.CommandLine;
using Sevenfold.Workbench.Tables;
using static System.FormattableString;

namespace Sevenfold.Workbench.Duels;

/// <summary><c>workbench duels</c>: sets every soldier kind against every other, and every merge against its parts.</summary>
internal static class DuelsCommand
{
    private const int NameWidth = 13;
    private const int ColumnWidth = 6;

    public static Command Create()
    {
        var levels = new Option<int[]>("--levels")
        {
            Description = "The card levels to fight at.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [.. Numbers.OneTo(Tuning.TopCardLevel)],
        }.Within(1, Tuning.TopCardLevel);
        var command = new Command(
            "duels",
            "Fight every soldier kind against every other. Fails if one is out of balance."
        )
        {
            levels,
        };
        command.SetAction(arguments =>
        {
            var tables = SideBySideRuns.Of(arguments.GetRequiredValue(levels), level => new DuelTable(level));
            tables.ForEach(Print);
            int faults =
                Count("beat_none", table => table.KindsThatBeatNone)
                + Count("lose_to_none", table => table.KindsThatLoseToNone)
                + Count("poor_merges", table => table.KindsWithAPoorMerge);
            return Math.Min(faults, 1);

            int Count(string name, Func<DuelTable, IEnumerable<string>> kindsOf)
            {
                List<string> cards = [.. tables.SelectMany(kindsOf, (table, kind) => $"{kind}_{table.Level}")];
                Console.WriteLine($"{name}: {string.Join(' ', cards.Prepend(Invariant($"{cards.Count}")))}");
                return cards.Count;
            }
        });
        return command;
    }

    /// <summary>Each figure is the percentage of its hit points that the row kept, or minus what the column kept.</summary>
    private static void Print(DuelTable table)
    {
        PrintRow($"Level {table.Level}", [.. Tuning.Troops.Select(troop => troop.Name), "mean", "v one", "v two"]);
        foreach (var troop in Tuning.Troops)
        {
            List<double> margins = [.. DuelTable.Kinds.Select(other => table.Margin(troop.Kind, other))];
            margins.Add(margins.Average());
            if (table.Merges.TryGetValue(troop.Kind, out var merge))
                margins.AddRange([merge.AgainstOne, merge.AgainstBoth]);
            PrintRow(troop.Name, margins.Select(margin => Invariant($"{margin * 100:+0;-0;0}")));
        }
        Console.WriteLine();
    }

    private static void PrintRow(string name, IEnumerable<string> cells) =>
        Console.WriteLine(
            name.PadRight(NameWidth)
                + string.Concat(
                    cells.Select(cell => cell[..Math.Min(cell.Length, ColumnWidth - 1)].PadLeft(ColumnWidth))
                )
        );
}

/*
 * Defines the command that fights the balance duels, prints their figures and turns the faults
 * found into an exit code. Its action makes a DuelTable for each chosen level, prints them, then
 * measures and prints the SkillTable. Count then gathers, over all the tables, the kinds that each
 * balance rule catches. The skill figures are shown for reading and have no part in the exit code.
 */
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
        var skillsOnly = new Option<bool>("--skills-only")
        {
            Description = "Only measure what each hero's skill adds to its damage, at each of its levels.",
        };
        var command = new Command(
            "duels",
            "Fight every soldier kind against every other, and weigh each hero's skill. Fails if a kind is out of balance."
        )
        {
            levels,
            skillsOnly,
        };
        command.SetAction(arguments =>
        {
            // With --skills-only there are no levels, hence no tables: the counts come to 0 and
            // the command succeeds.
            int[] duelLevels = arguments.GetValue(skillsOnly) ? [] : arguments.GetRequiredValue(levels);
            var tables = SideBySideRuns.Of(duelLevels, level => new DuelTable(level));
            tables.ForEach(Print);
            Print(new SkillTable());
            int faults =
                Count("beat_none", table => table.KindsThatBeatNone)
                + Count("lose_to_none", table => table.KindsThatLoseToNone)
                + Count("poor_merges", table => table.KindsWithAPoorMerge);
            // Seven faults exit with 1 just as one does. A raw sum could read as success where a
            // system keeps only the low byte of the code, as with 256.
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
            // A kind has no duel with itself, so its own column reads 0 and counts in this mean.
            // The merge margins must be added afterwards, or they would count too.
            margins.Add(margins.Average());
            // Level 1 has no merges, so its rows end at the mean.
            if (table.Merges.TryGetValue(troop.Kind, out var merge))
                margins.AddRange([merge.AgainstOne, merge.AgainstBoth]);
            PrintRow(troop.Name, margins.Select(margin => Invariant($"{margin * 100:+0;-0;0}")));
        }
        Console.WriteLine();
    }

    /// <summary>Each figure is the percentage that a hero's skill adds to its damage at that level.</summary>
    private static void Print(SkillTable table)
    {
        PrintRow("Skill adds", Numbers.OneTo(Tuning.TopHeroLevel).Select(level => Invariant($"{level}")));
        foreach (var hero in Tuning.Heroes)
            PrintRow(hero.Name, table.Gains[hero.Kind].Select(gain => Invariant($"{gain * 100:+0;-0;0}")));
        Console.WriteLine();
    }

    /// <summary>
    /// Cells are cut to five characters and padded to six, which leaves a space between columns; a
    /// name longer than NameWidth is not cut and pushes its row right.
    /// </summary>
    private static void PrintRow(string name, IEnumerable<string> cells) =>
        Console.WriteLine(
            name.PadRight(NameWidth)
                + string.Concat(
                    cells.Select(cell => cell[..Math.Min(cell.Length, ColumnWidth - 1)].PadLeft(ColumnWidth))
                )
        );
}

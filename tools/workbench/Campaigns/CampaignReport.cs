/*
 * Writes one finished campaign to the console as text for people and figures for comparison. Print
 * goes through the days, sets each day's battles beside it, and then gives the errors and the
 * figures from Figures. Errors go to the error stream, so the standard output holds just the
 * report. Numbers in the day and battle lines are formatted without regard to the machine's
 * language.
 */
using Sevenfold.Pilot;
using static System.FormattableString;

namespace Sevenfold.Workbench.Campaigns;

/// <summary>Prints a campaign: a line a day, and then its figures as <c>name: value</c> lines.</summary>
internal static class CampaignReport
{
    public static void Print(int seed, Chronicle chronicle, bool withBattles)
    {
        foreach (var day in chronicle.Days)
        {
            // Battles are matched by day number, and the day's line needs them for its scores even
            // when they are not listed.
            var battles = chronicle.Battles.FindAll(battle => battle.Day == day.Day);
            Console.WriteLine(Describe(day, battles));
            foreach (var battle in withBattles ? battles : [])
                Console.WriteLine(Describe(battle));
        }

        chronicle.Errors.ForEach(Console.Error.WriteLine);
        foreach (var figure in Figures(seed, chronicle))
            Console.WriteLine(figure);
        // The blank line parts this campaign from that of the next seed.
        Console.WriteLine();
    }

    /// <summary>
    /// The widths keep the columns in line from day to day; a longer value is not cut but pushes
    /// the rest along.
    /// </summary>
    private static string Describe(DayRecord day, List<BattleRecord> battles) =>
        Invariant(
            $"day {day.Day, 2} {day.Played.TotalMinutes, 3:0} min  level {day.Level, 3}  castle {day.Castle, 2}  "
        )
        + Invariant($"best {day.StrongestCard, -15} units {day.Units, 3}  ")
        + Invariant($"gold {day.Gold, 7}  wood {day.Wood, 5}  diamonds {day.Diamonds, 4}  ")
        + $"main {Score(battles.Where(battle => battle.Gate == GateType.Main))}  "
        + $"other {Score(battles.Where(battle => battle.Gate != GateType.Main))}";

    private static string Score(IEnumerable<BattleRecord> battles)
    {
        // A lookup gives an empty group for a missing key, so a day without battles reads as 0 won
        // and 0 lost.
        var byOutcome = battles.ToLookup(battle => battle.Won);
        return Invariant($"{byOutcome[true].Count(), 2} won {byOutcome[false].Count(), 2} lost");
    }

    /// <summary>
    /// HpLeft is a share of one: 0.25 is printed as 25 %. The choice of won or lost needs its
    /// brackets, since a bare colon would begin a format.
    /// </summary>
    private static string Describe(BattleRecord battle) =>
        Invariant($"    {battle.Gate, -5} {battle.Stage, 3} {(battle.Won ? "won" : "lost"), -4} ")
        + Invariant($"in {battle.Seconds, 3:0} s, the winner keeping {battle.HpLeft * 100, 3:0} %");

    /// <summary>
    /// The last day is read for the cities, so the chronicle must hold at least one day. Whether
    /// the last level was won becomes 1 or 0, to fit a numeric figure.
    /// </summary>
    private static Measurement[] Figures(int seed, Chronicle chronicle) =>
        [
            new("seed", seed),
            new("level_reached", chronicle.LevelReached),
            new("last_level_won", chronicle.IsWon ? 1 : 0),
            new("days", chronicle.Days.Count),
            new("win_rate", chronicle.WinRate),
            new("most_tries_levels_1_to_10", chronicle.MostTriesInTheOpening),
            new("most_tries", chronicle.MostTries),
            new("longest_hold_days", chronicle.LongestHold),
            new("cities_taken", chronicle.Days[^1].Cities),
            new("gold_dungeon_clears", chronicle.GoldMineClears),
            new("bosses_felled", chronicle.BossesFelled),
            new("battles", chronicle.Battles.Count),
            new("median_battle_s", chronicle.MedianBattleSeconds),
            new("longest_battle_s", chronicle.LongestBattleSeconds),
            new("errors", chronicle.Errors.Count),
        ];
}

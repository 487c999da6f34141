namespace Sevenfold.Pilot;

/// <summary>What happened in one campaign, and the figures that judge it.</summary>
public sealed class Chronicle(int lastLevel, int goldMineStages)
{
    private const int OpeningLevels = 10;

    public List<BattleRecord> Battles { get; } = [];

    public List<DayRecord> Days { get; } = [];

    /// <summary>What the game reported, and where it left the player unable to go on.</summary>
    public List<string> Errors { get; } = [];

    public bool IsWon => MainBattles.Any(battle => battle.Won && battle.Stage == lastLevel);

    /// <summary>The highest main level that the player has stood on.</summary>
    public int LevelReached => Days.Select(day => day.Level).DefaultIfEmpty(1).Max();

    /// <summary>The share of main-level battles won.</summary>
    public double WinRate => MainBattles.Select(battle => battle.Won ? 1.0 : 0).DefaultIfEmpty().Average();

    public double MedianBattleSeconds =>
        Battles.Select(battle => battle.Seconds).Order().ElementAtOrDefault(Battles.Count / 2);

    public double LongestBattleSeconds => Battles.Select(battle => battle.Seconds).DefaultIfEmpty().Max();

    /// <summary>The most battles that any main level took.</summary>
    public int MostTries => MostTriesUpTo(lastLevel);

    public int MostTriesInTheOpening => MostTriesUpTo(OpeningLevels);

    /// <summary>The most days in a row that ended on one level: 1 when every day saw a win.</summary>
    public int LongestHold => Days.CountBy(day => day.Level).Select(level => level.Value).DefaultIfEmpty().Max();

    public int GoldMineClears =>
        Battles.Count(battle => battle is { Gate: GateType.FuBen, Won: true } && battle.Stage == goldMineStages);

    public int BossesFelled => Battles.Count(battle => battle is { Gate: GateType.Boss, Won: true });

    private IEnumerable<BattleRecord> MainBattles => Battles.Where(battle => battle.Gate == GateType.Main);

    private int MostTriesUpTo(int level) =>
        MainBattles
            .Where(battle => battle.Stage <= level)
            .CountBy(battle => battle.Stage)
            .Select(tries => tries.Value)
            .DefaultIfEmpty()
            .Max();
}

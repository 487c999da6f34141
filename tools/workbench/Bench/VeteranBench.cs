namespace Sevenfold.Workbench.Bench;

/// <summary>Whether a long history in the save slows the boss fight, in which every blow is saved.</summary>
/// <remarks>The frames are not drawn, since drawing would hide any difference.</remarks>
internal static class VeteranBench
{
    private const int Kills = 100_000;
    private const int StoredCards = 200;
    private const int Rounds = 5;
    private const int Frames = 300;

    public static IEnumerable<Measurement> Measure()
    {
        var (fresh, veteran) = Timings.Compare(Rounds, () => BossFight(history: null), () => BossFight(AddHistory));
        return [new("veteran_over_fresh", veteran.Mean / fresh.Mean)];
    }

    private static Timings BossFight(Action<UserDBManager>? history)
    {
        using var player = Battles.Muster(Battles.LevelOfSingles, edit: history);
        player.EnterLair();
        player.Clash();
        return player.TimeSteps(Frames);
    }

    private static void AddHistory(UserDBManager save)
    {
        var record = save.playerVo;
        record.soldierKill.AddRange(Enumerable.Repeat(1, Kills));
        record.AchievementKill.AddRange(Enumerable.Repeat(1, Kills));
        BarracksBench.Store(save, StoredCards);
    }
}

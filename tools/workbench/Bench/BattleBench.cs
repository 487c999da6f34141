using Sevenfold.Pilot;
using Sevenfold.Workbench.Shots;

namespace Sevenfold.Workbench.Bench;

/// <summary>Measures the real game in the thick of a battle between two full boards.</summary>
internal static class BattleBench
{
    private const int Side = 7;
    private const int LevelOfSingles = 1;
    private const int LevelOfNines = 10;
    private const int Rounds = 8;
    private const float SecondsUntilTheClash = 2;

    // From the front row to the back.
    private static readonly string[] rows =
    [
        "dunbing",
        "daobing",
        "qiangbing",
        "fashi",
        "gongjianshou",
        "qishi",
        "cike",
    ];

    public static IEnumerable<Measurement> Measure(Studio studio)
    {
        // The best of several rounds: the early ones run code that the runtime has not optimised yet.
        var rounds = Enumerable
            .Range(0, Rounds)
            .Select(_ => (Small: StepOf(LevelOfSingles), Full: StepOf(LevelOfNines)))
            .ToList();
        double scaling = rounds.Min(round => round.Full) / rounds.Min(round => round.Small);

        using var player = Begin(LevelOfNines, studio.Options());
        int units = ActorManager.Instance.GetAliveNum(true) + ActorManager.Instance.GetAliveNum(false);
        player.Wait(SecondsUntilTheClash);
        return [new("units", units), new("step_scaling", scaling), .. FrameMeter.Measure(studio, player.Host)];
    }

    private static double StepOf(int cardLevel)
    {
        using var player = Begin(cardLevel, options: null);
        player.Wait(SecondsUntilTheClash);
        return FrameMeter.Steps(player.Host).Median;
    }

    /// <summary>Starts a fight in which every cell of both boards holds a card of the level.</summary>
    private static Player Begin(int cardLevel, HeadlessOptions? options)
    {
        List<int> cells = [.. Enumerable.Range(0, Side * Side)];
        var cards = cells.ConvertAll(cell => $"{rows[cell / Side]}_{cardLevel}");
        var player = Player.With(
            [.. cells.Select(cell => (DEFINE.CellName(cell), cards[cell]))],
            castle: 60,
            options: options
        );
        player.OpenLineUp();
        Game.instance.CreatEnemy(cells, [], [], [], cards.ConvertAll(card => "Red" + card), cells, multiple: null);
        player.Tap("btnBattle");
        return player;
    }
}

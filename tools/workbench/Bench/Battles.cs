using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Bench;

/// <summary>The fights that are measured.</summary>
internal static class Battles
{
    public const int LevelOfSingles = 1;
    public const int LevelOfNines = 10;

    private const int CastleWithWholeBoard = 60;

    // An ordinary level, late enough for every part of the castle to be open.
    private const int LevelWithAllOpen = 21;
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

    private static readonly List<int> cells = [.. Enumerable.Range(0, DEFINE.CellCount)];

    /// <summary>The units alive on both sides.</summary>
    public static int Standing => ActorManager.Instance.GetAliveNum(true) + ActorManager.Instance.GetAliveNum(false);

    /// <summary>Starts the game for someone who has a card of the level on every cell.</summary>
    public static Player Muster(int cardLevel, HeadlessOptions? options = null, Action<UserDBManager>? edit = null) =>
        Player.With(
            [.. cells.Select(cell => (DEFINE.CellName(cell), CardOn(cell, cardLevel)))],
            LevelWithAllOpen,
            CastleWithWholeBoard,
            edit: edit,
            options: options
        );

    /// <summary>Goes from the castle to a line-up against a whole board of cards of the level.</summary>
    public static void FaceMirror(this Player player, int cardLevel)
    {
        player.OpenLineUp();
        var enemies = cells.ConvertAll(cell => EnemyCodes.Side + CardOn(cell, cardLevel));
        player.Game.CreatEnemy(cells, [], [], [], enemies, cells, multiple: null);
        if (ActorManager.Instance.GetAliveNum(true) != ActorManager.Instance.GetAliveNum(false))
            throw new InvalidOperationException("The two armies are not alike.");
    }

    /// <summary>Starts the fight, and waits until the armies have met.</summary>
    public static void Clash(this Player player)
    {
        player.Tap("btnBattle");
        player.Wait(SecondsUntilTheClash);
    }

    /// <summary>Times the next frames of the fight, undrawn.</summary>
    public static Timings TimeSteps(this Player player, int frames)
    {
        var steps = new Timings();
        for (int i = 0; i < frames; i++)
            steps.Time(() => player.Host.Step());
        RequireFighting();
        return steps;
    }

    /// <summary>Refuses figures that come from a fight which has ended.</summary>
    public static void RequireFighting()
    {
        if (Game.instance.IsState(Game.GAME_STATE_SETTLEMENT))
            throw new InvalidOperationException("The fight was over before it had been measured.");
    }

    private static string CardOn(int cell, int level) => $"{rows[cell / DEFINE.BoardSide]}_{level}";
}

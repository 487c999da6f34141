using Sevenfold.Content;

namespace Sevenfold.Pilot;

/// <summary>Plays the real game on the headless host as a person would: by the pointer, and by letting time pass.</summary>
/// <remarks>An error that the game reports is thrown from the next thing that the player does.</remarks>
public sealed partial class Player : IDisposable
{
    private static readonly ResourceLibrary library = GameContent.CreateLibrary();

    private readonly TemporaryFolder? ownFolder;

    private Player(HeadlessOptions? options)
    {
        options ??= new HeadlessOptions();
        ownFolder = options.DataFolder is null ? new TemporaryFolder() : null;
        Options = options with { DataFolder = options.DataFolder ?? ownFolder!.Root };
    }

    public HeadlessOptions Options { get; private set; }

    /// <summary>The host of the current run; a restart brings a new one.</summary>
    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>Starts the game for the first time, tutorial and all.</summary>
    public static Player New(HeadlessOptions? options = null)
    {
        var player = new Player(options);
        player.Boot();
        return player;
    }

    /// <summary>Starts the game on the save of someone who has been through every guide and has signed in today.</summary>
    /// <param name="board">The cards on the board; null for a new player's.</param>
    /// <param name="edit">Changes anything else about the save before the game starts.</param>
    public static Player With(
        (string Cell, string Card)[]? board = null,
        int level = 1,
        int castle = 1,
        int? gold = null,
        Action<UserDBManager>? edit = null,
        HeadlessOptions? options = null
    )
    {
        var player = new Player(options);
        using (StartWithoutScenes(player.Options))
        {
            var save = PreparedSave.Begin();
            (save.gameLevel, save.mainCastleLevel) = (level, castle);
            UserDBKey.gold.Value = gold ?? save.gold;
            if (board is not null)
                PreparedSave.SetBoard(save, board);
            edit?.Invoke(save);
            save.SaveData();
        }

        player.Boot();
        return player;
    }

    /// <summary>Loads the tables and the save and nothing else, for whoever only reads or writes a save.</summary>
    public static HeadlessHost StartWithoutScenes(HeadlessOptions options)
    {
        var host = new HeadlessHost(library, options with { Renderer = null });
        host.LoadTables();
        UserDBManager.Instance.InitUserDB();
        return host;
    }

    /// <summary>Reads the save that the game would start on if it were killed now, in a run of its own beside this one.</summary>
    /// <remarks>The disk is taken to keep up: what earlier frames began to write is on it.</remarks>
    public T ReadSaveIfKilled<T>(Func<UserDBManager, T> read)
    {
        SaveStore.Current.WaitForWrites();
        var clock = new ManualClock { UtcNow = Options.Clock.UtcNow, Zone = Options.Clock.Zone };
        return ReadCopyOfSave(Options.DataFolder!, read, clock);
    }

    /// <summary>Loads a copy of a data folder, so that the folder stays as it was, and reads the save from it.</summary>
    public static T ReadCopyOfSave<T>(string folder, Func<UserDBManager, T> read, ManualClock? clock = null)
    {
        using var copy = new TemporaryFolder();
        foreach (var file in new DirectoryInfo(folder).EnumerateFiles().Where(file => file.LinkTarget is null))
            file.CopyTo(copy.PathOf(file.Name));

        // A task of its own, so that the run that reads becomes no thread's current engine but its own.
        var options = new HeadlessOptions { DataFolder = copy.Root, Clock = clock ?? new ManualClock() };
        return Task.Run(() =>
        {
            using var host = StartWithoutScenes(options);
            return read(UserDBManager.Instance);
        }).Result;
    }

    /// <summary>Quits, stays away for a while, and starts the game again.</summary>
    /// <param name="seed">The seed of the new run; without one, chance repeats itself.</param>
    public void Restart(TimeSpan absence = default, int? seed = null)
    {
        Host.Dispose();
        Options = Options with { Seed = seed ?? Options.Seed };
        Options.Clock.Advance(absence);
        Boot();
    }

    public void Wait(float seconds) => Host.Run(seconds);

    public void WaitUntil(Func<bool> condition, float withinSeconds = 30) => Host.RunUntil(condition, withinSeconds);

    /// <summary>Lets midnight pass while the game runs, and waits until the game has noticed.</summary>
    public void PassMidnight()
    {
        Host.Clock.Advance(DateUtils.Now.Date.AddDays(1) - DateUtils.Now);
        Wait(3);
    }

    /// <summary>Waits until the curtain has gone and the camera has come to rest.</summary>
    public void Settle()
    {
        Host.Step(2);
        WaitUntil(() => !WaitUI.ins.SceneObject.ActiveSelf && Game.goldShowUI.SceneObject.ActiveSelf);
    }

    /// <summary>Goes from the castle to the line-up of the next main level.</summary>
    public void OpenLineUp()
    {
        Tap("btnStartGame");
        Settle();
    }

    /// <summary>Goes from the castle to the line-up in the boss's lair.</summary>
    public void EnterLair()
    {
        Tap("BossBtn");
        Tap("btnFight");
        Settle();
    }

    /// <summary>Presses the fight button and watches the battle to its end.</summary>
    /// <returns>Whether the player won.</returns>
    public bool Fight(float withinSeconds = 180)
    {
        Tap("btnBattle");
        WaitUntil(() => Game.IsState(Game.GAME_STATE_SETTLEMENT), withinSeconds);
        return ActorManager.Instance.GetAliveNum(isBlue: true) > 0;
    }

    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            ownFolder?.Dispose();
        }
    }

    private void Boot()
    {
        Host = new HeadlessHost(library, Options);
        Host.Engine.Invoke(GameContent.Start);
        WaitUntil(() => !GameContent.IsLoading);
        Host.Step();
    }
}

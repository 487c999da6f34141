using System.Diagnostics;
using Sevenfold.Pilot;

namespace Sevenfold.Testbed;

/// <summary>Starts the real game on one save again and again, buys and merges cards, and kills it at a random moment.</summary>
/// <remarks>Every card has a known price and a merge keeps its recruits, so the gold says how many there must be.</remarks>
public sealed class KillTrial(int seed) : IDisposable
{
    private const int Purse = 1_000_000;
    private const double ShareKilledWhileStarting = 0.15;
    private const double LongestPlaySeconds = 4;

    // A fight at the save's level lasts longer than this, so that most kills fall before its result.
    private const double LongestFightSeconds = 5;
    private const int MostLuck = 40;

    // Past the two seconds in which the result's bar fills and its buttons come; after Collect, past the curtain.
    private const double LongestOnTheResultSeconds = 3;

    private readonly Random random = new(seed);
    private readonly VirtualDisplay display = VirtualDisplay.Small();
    private readonly Vector2[] cells = [.. Landmarks.Known.Cells.Values];
    private TemporaryFolder? data;
    private SavedGame saved = null!;
    private TimeSpan lastStart;

    /// <param name="moment">Where to kill the game; by default in the line-up, or one time in seven or so while it starts.</param>
    /// <param name="atItsCommit">On a won result, whether the kill falls as the commit of its change lands.</param>
    /// <remarks>The first kill plays, since a kill while starting is timed by the start before it.</remarks>
    public Kill Next(WindowMoment? moment = null, bool atItsCommit = false)
    {
        if (moment is WindowMoment.Result or WindowMoment.Collected)
            return WinAndKill(collect: moment == WindowMoment.Collected, atItsCommit);

        // A save is given up before its cards can come from a video or the lucky pick, which would upset the count,
        // and once a won fight has left the level whose screens the landmarks know.
        if (data is null || saved.Luck > MostLuck || saved.Gold < Purse / 2 || saved.Level != Landmarks.Level)
            StartAfresh();

        using var player = new DesktopPlayer(display, data!.Root);
        var aimed = moment
            ?? (random.NextDouble() < ShareKilledWhileStarting ? WindowMoment.Starting : WindowMoment.LineUp);
        if (aimed == WindowMoment.Starting && lastStart == TimeSpan.Zero)
            aimed = WindowMoment.LineUp;
        var (ending, purchaseAges, fell) = aimed switch
        {
            WindowMoment.Starting => KillWhileStarting(player),
            WindowMoment.Fight => FightAndKill(player),
            _ => PlayAndKill(player),
        };

        var before = saved;
        saved = SavedGame.Read(data.Root);
        int kept = saved.Purchases - before.Purchases;
        // The event log is written behind the game, so a won fight's result can be in the save and not yet in the log.
        if (fell == WindowMoment.Fight && saved.Level > before.Level)
            fell = WindowMoment.Result;
        return new(
            fell,
            kept,
            purchaseAges.ElementAtOrDefault(kept),
            [.. Faults(before, saved, ending, mayHaveEarned: fell == WindowMoment.Result)]
        );
    }

    /// <summary>Sees the game start on the save that the last kill left; throws if it does not.</summary>
    public void ProveLastSave()
    {
        if (data is null)
            return;

        using var player = new DesktopPlayer(display, data.Root);
        player.AwaitCastle();
        if (player.Game.Kill() is { Errors.Length: > 0 } ending)
            throw new InvalidOperationException($"The game complained: {ending.Errors}");
    }

    public void Dispose()
    {
        display.Dispose();
        data?.Dispose();
    }

    /// <param name="mayHaveEarned">Whether a battle's result has shown, which pays its gold before Collect.</param>
    private static IEnumerable<string> Faults(SavedGame before, SavedGame after, Ending ending, bool mayHaveEarned)
    {
        int bought = after.Purchases - before.Purchases;
        int paid = Enumerable.Range(before.Purchases + 1, Math.Max(0, bought)).Sum(UserDBManager.PriceOfCard);
        if (ending.Errors.Length > 0)
            yield return $"The game complained: {ending.Errors}";
        if (after.Notice is not null)
            yield return "The save had to be repaired.";
        if (bought < 0)
            yield return $"{-bought} purchases that had been saved are gone.";
        int taken = before.Gold - after.Gold;
        if (mayHaveEarned ? taken > paid : taken != paid)
            yield return $"{bought} cards cost {paid} gold, but {taken} was taken.";
        if (after.Recruits - before.Recruits != bought)
            yield return $"{bought} cards were paid for, but {after.Recruits - before.Recruits} are owned.";
    }

    /// <summary>Wins a main level on a save of its own, and kills the game on its result or after its Collect.</summary>
    /// <remarks>
    /// The result pays the level's gold and wood and fills the chest in the frame in which it shows, and advances the
    /// level with them, so the save holds all of it or none, and all once it has shown for a while.
    /// </remarks>
    private Kill WinAndKill(bool collect, bool atItsCommit)
    {
        using var won = new TemporaryFolder();
        SavedGame.Prepare(won.Root, Landmarks.Known.StrongBoard, gold: Purse);
        var before = SavedGame.Read(won.Root);
        var clock = Stopwatch.StartNew();
        Ending ending;
        TimeSpan shown;
        using (var player = new DesktopPlayer(display, won.Root))
        using (var commits = new Commits(won.Root))
        {
            player.OpenLineUp();
            player.StartFight();
            Func<bool> changed = collect ? () => player.HasCollected : () => player.HasShownResult;
            // The kill falls as the first commit lands that was made after the change, where a save breaks.
            if (atItsCommit)
                commits.WatchFor(changed);
            player.AwaitResult();
            shown = clock.Elapsed;
            if (collect)
                player.Collect();
            if (atItsCommit)
                commits.AwaitLanding(TimeSpan.FromSeconds(LongestOnTheResultSeconds));
            else
                Thread.Sleep(TimeSpan.FromSeconds(random.NextDouble() * LongestOnTheResultSeconds));
            ending = player.Game.Kill();
        }

        var after = SavedGame.Read(won.Root);
        bool kept = after.Level == before.Level + 1;
        return new(
            collect ? WindowMoment.Collected : WindowMoment.Result,
            0,
            kept ? TimeSpan.Zero : clock.Elapsed - shown,
            [.. ResultFaults(before, after, ending)],
            LostGain: $"the win of level {before.Level}"
        );
    }

    /// <summary>What is wrong with a save left on a won level's result, or after it.</summary>
    private static IEnumerable<string> ResultFaults(SavedGame before, SavedGame after, Ending ending)
    {
        if (ending.Errors.Length > 0)
            yield return $"The game complained: {ending.Errors}";
        if (after.Notice is not null)
            yield return "The save had to be repaired.";

        var level = LevelConfigVo.GetById(before.Level)!;
        bool won = after.Level == before.Level + 1;
        if (!won && after.Level != before.Level)
            yield return $"The save holds level {after.Level}, but level {before.Level} was played.";
        var due = won ? (level.Gold, level.Wood, Game.SettlementChestPointsPerWin) : (0, 0, 0);
        var gained = (after.Gold - before.Gold, after.Wood - before.Wood, after.Box - before.Box);
        if (gained != due)
            yield return won
                ? $"Level {before.Level} is won in the save, which pays {Gains(due)}, but the save gained {Gains(gained)}."
                : $"Level {before.Level} is not won in the save, yet it gained {Gains(gained)}.";
        if (!after.Cards.SequenceEqual(before.Cards))
            yield return $"The board held {string.Join(", ", before.Cards)} into the fight, but the save holds {string.Join(", ", after.Cards)}.";

        static string Gains((int Gold, int Wood, int Box) gains) =>
            $"{gains.Gold} gold, {gains.Wood} wood and {gains.Box} chest points";
    }

    private void StartAfresh()
    {
        ProveLastSave();
        data?.Dispose();
        data = new TemporaryFolder();
        // With every card known, no merge opens a window.
        SavedGame.Prepare(data.Root, gold: Purse, edit: save => CardVo.Data.Keys.ToList().ForEach(save.BuyNewCard));
        saved = SavedGame.Read(data.Root);
    }

    private (Ending, TimeSpan[], WindowMoment) KillWhileStarting(DesktopPlayer player)
    {
        // The later half of a start, in which the save is read and written back.
        Thread.Sleep(lastStart * (1 + random.NextDouble()) / 2);
        return (player.Game.Kill(), [], WindowMoment.Starting);
    }

    /// <summary>Buys a card in the line-up, starts the fight, and kills the game at a random moment of it.</summary>
    /// <remarks>A kill after the fight's result has shown is told as such, since the result has paid its gold.</remarks>
    private (Ending, TimeSpan[], WindowMoment) FightAndKill(DesktopPlayer player)
    {
        var clock = Stopwatch.StartNew();
        player.AwaitCastle();
        lastStart = clock.Elapsed;
        player.OpenLineUp();
        player.Recruit();
        var bought = clock.Elapsed;
        player.CloseNewCard();
        player.StartFight();
        Thread.Sleep(TimeSpan.FromSeconds(random.NextDouble() * LongestFightSeconds));
        var at = clock.Elapsed;
        var ending = player.Game.Kill();
        // The result logs its showing before it pays, in the frame whose commit would hold the pay.
        return (ending, [at - bought], player.HasShownResult ? WindowMoment.Result : WindowMoment.Fight);
    }

    /// <returns>Also how long before the kill each purchase was seen.</returns>
    private (Ending, TimeSpan[], WindowMoment) PlayAndKill(DesktopPlayer player)
    {
        var clock = Stopwatch.StartNew();
        player.AwaitCastle();
        lastStart = clock.Elapsed;
        player.OpenLineUp();
        player.Recruit();

        List<TimeSpan> seen = [clock.Elapsed];
        var fuse = TimeSpan.FromSeconds(random.NextDouble() * LongestPlaySeconds);
        var killing = Task.Factory.StartNew(
            () =>
            {
                Thread.Sleep(fuse);
                return (At: clock.Elapsed, Ending: player.Game.Kill());
            },
            TaskCreationOptions.LongRunning
        );
        try
        {
            while (!killing.IsCompleted)
            {
                player.CloseNewCard();
                for (int drags = random.Next(4); drags > 0; drags--)
                    player.Hand.Drag(cells[random.Next(cells.Length)], cells[random.Next(cells.Length)]);
                player.Recruit();
                seen.Add(clock.Elapsed);
            }
        }
        catch (InvalidOperationException) when (clock.Elapsed - seen[0] >= fuse)
        {
            // The kill came in the middle of a move.
        }

        var (at, ending) = killing.Result;
        return (ending, [.. seen.Where(time => time < at).Select(time => at - time)], WindowMoment.LineUp);
    }

    /// <summary>Sees each commit of the save land, the moment that its archive is renamed into place.</summary>
    private sealed class Commits : IDisposable
    {
        // The name under which a commit puts the archive of all the save's files: from that rename on, it is the save.
        private const string PendingName = "save.pending";

        private readonly FileSystemWatcher watcher;
        private readonly ManualResetEventSlim landed = new();
        private Func<bool>? after;

        public Commits(string folder)
        {
            watcher = new FileSystemWatcher(folder) { NotifyFilter = NotifyFilters.FileName };
            watcher.Renamed += (_, change) =>
            {
                if (change.Name == PendingName && after is { } condition && condition())
                    landed.Set();
            };
            watcher.EnableRaisingEvents = true;
        }

        /// <summary>From now on, a commit that lands once <paramref name="condition"/> holds is the one awaited.</summary>
        public void WatchFor(Func<bool> condition) => after = condition;

        /// <returns>Whether such a commit landed within the time.</returns>
        public bool AwaitLanding(TimeSpan within) => landed.Wait(within);

        public void Dispose()
        {
            watcher.Dispose();
            landed.Dispose();
        }
    }
}

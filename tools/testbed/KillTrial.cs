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

    private readonly Random random = new(seed);
    private readonly VirtualDisplay display = VirtualDisplay.Small();
    private readonly Vector2[] cells = [.. Landmarks.Known.Cells.Values];
    private TemporaryFolder? data;
    private SavedGame saved = null!;
    private TimeSpan lastStart;

    /// <param name="moment">Where to kill the game; by default in the line-up, or one time in seven or so while it starts.</param>
    /// <remarks>The first kill plays, since a kill while starting is timed by the start before it.</remarks>
    public Kill Next(WindowMoment? moment = null)
    {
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
}

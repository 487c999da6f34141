using System.Diagnostics;
using System.Globalization;
using Sevenfold.Content;

namespace Sevenfold.Workbench.Kills;

/// <summary>
/// The game in a process of its own, played on one road to a state where something is paid or earned, and told of
/// in every frame, so that the process that kills it knows what each frame showed and which commit holds it.
/// </summary>
/// <remarks>
/// Its disk lets no commit take effect before the frame that it saves has been told of, and tells of each commit by
/// the number of its snapshot, so every save that a kill can leave is a frame that the log names. While a commit is
/// being written the game plays in real time, so that the disk's time is the game's time too; when the disk is idle
/// the frames come as fast as they can.
/// </remarks>
internal static class KillChild
{
    public const string Role = "kill-child";

    /// <summary>The kill falls at a random moment of the frames after the one aimed at.</summary>
    public const string Soon = "soon";

    /// <summary>The kill falls as soon as the commit that holds the frame aimed at has landed.</summary>
    public const string AtTheCommit = "at-the-commit";

    // A kill that waits for a commit falls at a random moment of the next frames if none has come within this many.
    private const int MostFramesToACommit = 120;

    private const int MostKillDelayMilliseconds = 20;
    private const int FrameMillisecondsBeforeTheKill = 5;
    private static readonly TimeSpan frameTime = TimeSpan.FromSeconds(HeadlessHost.FrameSeconds);

    private static readonly object told = new();
    private static readonly Stopwatch wall = Stopwatch.StartNew();
    private static SaveStore? store;
    private static long snapshotsTold;
    private static long landed;
    private static long frameTicks;
    private static string mark = "starting";
    private static bool isPaying;
    private static bool isVideoPlaying;
    private static bool isQuitting;

    // What the save held at the end of the last frame in which a video played, to be held against what the frame in
    // which it paid saves.
    private static Dictionary<string, string>? savedWhilePlaying;

    // Where the game kills itself: in the frame that shows this state for the given time. Never, for a survey.
    private static string target = "";
    private static int framesIntoTarget;
    private static Random killing = new(0);
    private static bool killsAtTheCommit;

    // The snapshot whose landing the kill waits for, once the frame aimed at has come; 0 before.
    private static long killAtLanding;
    private static int framesWaitedForTheCommit;

    /// <summary>The role that the arguments name, if any.</summary>
    /// <remarks>
    /// With a state, a number, a seed and how, the game kills itself that many frames into the state: at a moment that
    /// the seed chooses (<see cref="Soon"/>), or as the commit that holds that frame lands (<see cref="AtTheCommit"/>).
    /// </remarks>
    public static Action? Find(string[] arguments) =>
        arguments switch
        {
            [Role, var folder, var road, var seed] => () => Play(folder, road, Number(seed)),
            [Role, var folder, var road, var seed, var state, var frames, var killSeed, var how]
                when how is Soon or AtTheCommit => () =>
            {
                (target, framesIntoTarget, killing) = (state, Number(frames), new Random(Number(killSeed)));
                killsAtTheCommit = how == AtTheCommit;
                Play(folder, road, Number(seed));
            },
            _ => null,
        };

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static void Play(string folder, string road, int seed)
    {
        var options = new HeadlessOptions
        {
            DataFolder = folder,
            Disk = new ToldDisk(),
            Seed = seed,
        };
        using var player = KillRoads.Prepare(road, options);
        store = SaveStore.Current;
        player.Host.Ads.Presenter = HouseAdCard.Present;
        player.Host.Ads.Rewarded.Reported += ad =>
        {
            if (ad.Kind == AdEventKind.Displayed)
                isVideoPlaying = true;
            else if (ad.Kind is AdEventKind.RewardReceived or AdEventKind.Hidden)
                isVideoPlaying = false;
            isPaying |= ad.Kind == AdEventKind.RewardReceived;
        };
        _ = FrameSystem.Of<FrameBegun>();
        _ = FrameSystem.Of<FrameTeller>();
        Console.Out.Flush();
        KillRoads.Travel(road, player, state => mark = state);
        mark = "done";
        player.Wait(1);
        Console.WriteLine("done");
        // The commit of quitting saves no frame that will be told of.
        lock (told)
        {
            isQuitting = true;
            Monitor.PulseAll(told);
        }
    }

    /// <summary>What the player is in the middle of.</summary>
    private static string State()
    {
        var game = Game.instance;
        if (game.gachaUI.m_isStart)
            return "lucky wheel, spinning";
        if (isVideoPlaying)
            return "house video, playing";
        return mark;
    }

    /// <summary>Everything that the next commit would write but the clocks, by key, and the player record whole.</summary>
    private static Dictionary<string, string> SavedState()
    {
        string[] clocks = [UserDBKey.onLineTime, UserDBKey.OnLineTimeVideo, UserDBKey.offLineTime];
        var state = Prefs
            .All.Where(pair => !clocks.Contains(pair.Key))
            .ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "");
        state[PlayerRecord] = JsonMapper.ToJson(UserDBManager.Instance.playerVo);
        return state;
    }

    private const string PlayerRecord = "the player record";

    /// <summary>What the frame in which a video paid changed in the save, before the video's reward could run.</summary>
    private static string[] SavedSincePaid(Dictionary<string, string> before)
    {
        var after = SavedState();
        return
        [
            .. after
                .Keys.Union(before.Keys)
                .Where(key => after.GetValueOrDefault(key) != before.GetValueOrDefault(key))
                .Order(StringComparer.Ordinal),
        ];
    }

    private static void Tell(string line)
    {
        Console.WriteLine(line);
        Console.Out.Flush();
    }

    private static void KillNow()
    {
        using var self = Process.GetCurrentProcess();
        self.Kill();
    }

    /// <summary>Ends the process with the signal that nothing can catch, at a random moment of the next frames.</summary>
    private static void KillSoon()
    {
        int delay = killing.Next(MostKillDelayMilliseconds);
        new Thread(() =>
        {
            Thread.Sleep(delay);
            Tell(
                string.Create(CultureInfo.InvariantCulture, $"{ToldRun.KillLine}\t{Interlocked.Read(ref frameTicks)}")
            );
            KillNow();
        })
        {
            IsBackground = true,
        }.Start();
    }

    /// <summary>Marks the start of a frame, and holds it to the wall clock while a commit is being written.</summary>
    /// <remarks>
    /// The headless frames come many times faster than the wall clock's: a slow disk would take no game time at all
    /// if they did not wait for it, and a commit could never be late.
    /// </remarks>
    private sealed class FrameBegun() : FrameSystem(FramePhase.UiEvents)
    {
        private TimeSpan began;

        protected override void Run()
        {
            var left = frameTime - (wall.Elapsed - began);
            store!.WaitForWrites(left > TimeSpan.Zero ? left : TimeSpan.Zero);
            began = wall.Elapsed;
            Interlocked.Exchange(ref frameTicks, Engine.Current.Host.Clock.GetUtcNow().UtcTicks);
        }
    }

    /// <summary>Made after the store, so it tells of each frame after the store has taken it, and before it is committed.</summary>
    /// <remarks>
    /// It also watches the disk: a change that no commit holds a second after it was shown is late, and the game ends
    /// there, saying so, since every kill from then on would find it missing.
    /// </remarks>
    private sealed class FrameTeller() : FrameSystem(FramePhase.Save)
    {
        // A second of frames after a video has paid, in which its reward is being granted.
        private const int PaidFrames = 60;

        private readonly List<(long Snapshot, long Ticks, string Entry, string State)> unsaved = [];
        private int paidFrames;
        private int index;
        private long snapshotSeen;

        protected override void Run()
        {
            string state = State();
            bool watched = isPaying;
            if (isPaying)
                (isPaying, paidFrames) = (false, PaidFrames);
            // The reward runs in the next frame's updates; a kill before then is a video closed early, and must
            // find nothing of the video's paid for on disk.
            if (watched && savedWhilePlaying is { } before && SavedSincePaid(before) is [_, ..] changed)
                Tell($"{ToldRun.VideoLine}\t{state}\t{string.Join(", ", changed)}");
            savedWhilePlaying = isVideoPlaying ? SavedState() : null;
            if (paidFrames > 0 && --paidFrames > 0 && state == mark)
                state = "house video, paid";

            string entry = LedgerEntry.Of(UserDBManager.Instance);
            long submitted = store!.Submitted;
            long snapshot = submitted > snapshotSeen ? submitted : 0;
            snapshotSeen = submitted;
            long gameTicks = Engine.Current.Host.Clock.GetUtcNow().UtcTicks;
            Tell(
                new ToldFrame(++index, gameTicks, state, snapshot, watched, LedgerEntry.IdleSeconds(), entry).ToString()
            );
            lock (told)
            {
                snapshotsTold = snapshotSeen;
                Monitor.PulseAll(told);
            }
            WatchTheDisk(snapshot, gameTicks, entry, state);

            if (state == target && --framesIntoTarget == 0)
            {
                if (killsAtTheCommit)
                    Interlocked.Exchange(ref killAtLanding, snapshot > 0 ? snapshot : submitted + 1);
                else
                    KillSoon();
            }
            if (Interlocked.Read(ref killAtLanding) > 0 && ++framesWaitedForTheCommit == MostFramesToACommit)
                KillSoon();
            // Frames come far faster than the wall clock's: slowed, the kill still falls in the state it was aimed at.
            if (framesIntoTarget <= 0 && target != "")
                Thread.Sleep(FrameMillisecondsBeforeTheKill);
        }

        private void WatchTheDisk(long snapshot, long gameTicks, string entry, string state)
        {
            unsaved.Add((snapshot, gameTicks, entry, state));
            long onDisk = Interlocked.Read(ref landed);
            int saved = unsaved.FindLastIndex(frame => frame.Snapshot > 0 && frame.Snapshot <= onDisk);
            if (saved > 0)
                unsaved.RemoveRange(0, saved);

            // The first frame holds what the disk holds: the last commit's, or the save that the road began on.
            int change = unsaved.FindIndex(frame => frame.Entry != unsaved[0].Entry);
            if (change < 0)
                return;
            var waited = TimeSpan.FromTicks(gameTicks - unsaved[change].Ticks);
            if (waited <= SaveVerdict.MostLag)
                return;
            Tell(
                FormattableString.Invariant(
                    $"{ToldRun.LateLine}\tA change shown in \"{unsaved[change].State}\" had waited {waited.TotalSeconds:0.00} s of game time for the disk, and no commit held it."
                )
            );
            KillNow();
        }
    }

    /// <summary>Holds each commit back until the frame that it saves has been told of, and tells of it.</summary>
    private sealed class ToldDisk() : Disk(waitsForDevice: false)
    {
        public override void Move(string from, string to)
        {
            // The start's own commits, before the game is told of, are the save that the road began on.
            if (Path.GetFileName(to) != "save.pending" || store is null)
            {
                base.Move(from, to);
                return;
            }

            long snapshot = store.Writing;
            lock (told)
            {
                while (snapshotsTold < snapshot && !isQuitting)
                    Monitor.Wait(told);
            }
            Tell(string.Create(CultureInfo.InvariantCulture, $"{ToldRun.CommitLine}\t{snapshot}"));
            base.Move(from, to);
            Interlocked.Exchange(ref landed, snapshot);
            Tell(string.Create(CultureInfo.InvariantCulture, $"{ToldRun.LandedLine}\t{snapshot}"));
            long killAt = Interlocked.Read(ref killAtLanding);
            if (killAt > 0 && snapshot >= killAt)
            {
                Tell(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{ToldRun.KillLine}\t{Interlocked.Read(ref frameTicks)}"
                    )
                );
                KillNow();
            }
        }
    }
}

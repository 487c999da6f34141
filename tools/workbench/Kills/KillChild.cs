using System.Diagnostics;
using System.Globalization;
using Sevenfold.Content;

namespace Sevenfold.Workbench.Kills;

/// <summary>
/// The game in a process of its own, played on one road to a state where something is paid or earned, and told of
/// in every frame, so that the process that kills it knows what each frame showed.
/// </summary>
/// <remarks>
/// Its disk lets no commit take effect before the frame that it saves has been told of, so every save that a kill
/// can leave is a frame that the log holds; and no frame begins before the commits of the frames before it have ended,
/// so that the log's game time also tells how long a change waited for the disk.
/// </remarks>
internal static class KillChild
{
    public const string Role = "kill-child";

    private const int MostKillDelayMilliseconds = 20;
    private const int FrameMillisecondsBeforeTheKill = 5;

    private static readonly object told = new();
    private static long framesBegun;
    private static long framesTold;
    private static string mark = "starting";
    private static bool isPaying;
    private static bool isVideoPlaying;

    // Where the game kills itself: in the frame that shows this state for the given time. Never, for a survey.
    private static string target = "";
    private static int framesIntoTarget;
    private static Random killing = new(0);

    /// <summary>The role that the arguments name, if any.</summary>
    /// <remarks>
    /// With a state, a number and a seed, the game kills itself that many frames into the state, at a moment that the
    /// seed chooses.
    /// </remarks>
    public static Action? Find(string[] arguments) =>
        arguments switch
        {
            [Role, var folder, var road, var seed] => () => Play(folder, road, Number(seed)),
            [Role, var folder, var road, var seed, var state, var frames, var killSeed] => () =>
            {
                (target, framesIntoTarget, killing) = (state, Number(frames), new Random(Number(killSeed)));
                Play(folder, road, Number(seed));
            },
            _ => null,
        };

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static void Play(string folder, string road, int seed)
    {
        var disk = new ToldDisk();
        var options = new HeadlessOptions
        {
            DataFolder = folder,
            Disk = disk,
            Seed = seed,
        };
        using var player = KillRoads.Prepare(road, options);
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

    /// <summary>Ends the process with the signal that nothing can catch, at a random moment of the next frames.</summary>
    private static void KillSoon()
    {
        int delay = killing.Next(MostKillDelayMilliseconds);
        new Thread(() =>
        {
            Thread.Sleep(delay);
            using var self = Process.GetCurrentProcess();
            self.Kill();
        })
        {
            IsBackground = true,
        }.Start();
    }

    /// <summary>Marks the start of a frame, before anything in it can be saved, once the frames before it are on disk.</summary>
    /// <remarks>
    /// The headless frames come many times faster than the wall clock's, so a commit would take seconds of game time if
    /// they did not wait for it. Waiting, the disk keeps up with the game's clock, and the lag that a kill finds is the
    /// game's own: how long it let a change wait before it asked for the commit.
    /// </remarks>
    private sealed class FrameBegun() : FrameSystem(FramePhase.UiEvents)
    {
        protected override void Run()
        {
            SaveStore.Current.WaitForWrites();
            Interlocked.Increment(ref framesBegun);
        }
    }

    /// <summary>Made after the store, so it tells of each frame after the store has taken it, and before it is committed.</summary>
    /// <remarks>
    /// A frame owes when a draw of the wheel has been paid for and its prize is not yet in the save: a kill then would
    /// take the payment and leave nothing for it.
    /// </remarks>
    private sealed class FrameTeller() : FrameSystem(FramePhase.Save)
    {
        // A second of frames after a video has paid, in which its reward is being granted.
        private const int PaidFrames = 60;

        private int paidFrames;
        private string beforeTheSpin = "";

        protected override void Run()
        {
            string state = State();
            if (isPaying)
                (isPaying, paidFrames) = (false, PaidFrames);
            if (paidFrames > 0 && --paidFrames > 0 && state == mark)
                state = "house video, paid";

            string entry = LedgerEntry.Of(UserDBManager.Instance);
            string goods = LedgerEntry.Goods(UserDBManager.Instance);
            bool isSpinning = Game.instance.gachaUI.m_isStart;
            bool owes = isSpinning && goods == beforeTheSpin;
            if (!isSpinning)
                beforeTheSpin = goods;
            long gameTicks = Engine.Current.Host.Clock.GetUtcNow().UtcTicks;
            Console.WriteLine(new ToldFrame(gameTicks, state, owes, LedgerEntry.IdleSeconds(), entry));
            Console.Out.Flush();
            if (state == target && --framesIntoTarget == 0)
                KillSoon();
            // Frames come far faster than the wall clock's: slowed, the kill still falls in the state it was aimed at.
            if (framesIntoTarget <= 0 && target != "")
                Thread.Sleep(FrameMillisecondsBeforeTheKill);
            lock (told)
            {
                framesTold = Interlocked.Read(ref framesBegun);
                Monitor.PulseAll(told);
            }
        }
    }

    /// <summary>Holds each commit back until the frame that it saves has been told of.</summary>
    private sealed class ToldDisk() : Disk(waitsForDevice: false)
    {
        public override void Move(string from, string to)
        {
            if (Path.GetFileName(to) == "save.pending")
            {
                lock (told)
                {
                    while (framesTold < Interlocked.Read(ref framesBegun))
                        Monitor.Wait(told);
                }
            }
            base.Move(from, to);
        }
    }
}

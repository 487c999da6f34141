using Sevenfold.Workbench.Kills;

namespace Sevenfold.Workbench.Tests;

/// <summary>How <c>./workbench kills</c> aims its kills and judges the saves that they leave.</summary>
public sealed class KillTrialTests
{
    private const int FramesASecond = 60;
    private const float Idle = 100;
    private static readonly int kills = Counter("task progress");

    // Eleven seconds of a fight, as the headless game plays them in a fraction of one on the wall clock, each frame
    // with a kill more and a snapshot of its own.
    private static readonly ToldFrame[] fight =
    [
        .. Enumerable.Range(0, 11 * FramesASecond + 1).Select(frame => Frame(frame, Entry((kills, frame)))),
    ];

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0.5, 0, false)]
    [InlineData(1, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(10, 0, true)]
    [InlineData(0.5, 5, false)]
    [InlineData(0.5, 15, true)]
    public void A_save_is_judged_on_the_game_clock_from_its_commit_to_the_kill(
        double lagSeconds,
        float idleLost,
        bool isFault
    )
    {
        // The save is the frame before the first one that showed what it lacks, or else the last.
        int lagFrames = (int)Math.Round(lagSeconds * FramesASecond);
        var saved = lagFrames == 0 ? fight[^1] : fight[^(lagFrames + 2)];
        var run = Run(fight, landed: saved.Snapshot);

        var verdict = SaveVerdict.Of(run, saved.Entry, Idle - idleLost);

        Assert.Equal(lagSeconds, verdict.Lag.TotalSeconds, 6);
        Assert.Equal(idleLost, verdict.IdleLost);
        Assert.Equal(isFault, verdict.Faults.Count > 0);
    }

    [Fact]
    public void A_save_is_the_commit_that_landed_or_the_one_begun_after_it_and_a_stale_one_is_not_hidden_by_a_repeat()
    {
        string a = Entry((kills, 100)),
            b = Entry((kills, 50));
        // A, then B two seconds later, then A again; only the first A's commit landed when the kill fell.
        ToldFrame[] frames = [Frame(0, a), Frame(2 * FramesASecond, b), Frame(3 * FramesASecond, a)];
        var killedAt = TimeSpan.FromSeconds(4).Ticks;

        var stale = SaveVerdict.Of(Run(frames, landed: frames[0].Snapshot) with { KillTicks = killedAt }, a, Idle);
        Assert.Equal(2, stale.Lag.TotalSeconds, 6);
        Assert.Single(stale.Faults);

        // The kill fell after the commit point of B's snapshot, before the line that told of it.
        var run = Run(frames, landed: frames[0].Snapshot) with { KillTicks = killedAt };
        run.Committing.Add(frames[1].Snapshot);
        Assert.Equal(1, SaveVerdict.Of(run, b, Idle).Lag.TotalSeconds, 6);
        Assert.Empty(SaveVerdict.Of(run, b, Idle).Faults);

        Assert.Contains(
            "no commit that the game made",
            Assert.Single(SaveVerdict.Of(Run(frames, landed: frames[2].Snapshot), b, Idle).Faults)
        );
        Assert.Contains("waited", Assert.Single(SaveVerdict.Of(run with { Late = "waited 1.50 s" }, b, Idle).Faults));
        // The frame in which a video paid saved something of it, which a kill before its reward leaves on disk.
        var video = run.Add($"{ToldRun.VideoLine}\tsign-in\tthe player record, siginNum");
        Assert.Contains("siginNum", Assert.Single(SaveVerdict.Of(video, b, Idle).Faults));
    }

    public static TheoryData<string, string[], int[]> Purchases =>
        new()
        {
            // Each frame's entry, and the frames that show half a purchase.
            { "paid and had at once", ["gold 100", "gold 50, card 1"], [] },
            { "a merge and a win come free", ["card 2", "card 1 tower 1", "gold 90 card 1 tower 1"], [] },
            { "paid, then had two frames later", ["gold 100", "gold 50", "gold 50", "gold 50, card 1"], [1, 2] },
            { "paid and never had", ["gold 100", "gold 50", "gold 50"], [1, 2] },
            {
                "had, then paid two frames later",
                ["gold 100", "gold 100, card 1", "gold 100, card 1", "gold 50, card 1"],
                [1, 2]
            },
            { "a claim used up, then its prize", ["signs 0", "signs 1", "signs 1 gold 10"], [1] },
            { "a video whose reward comes in the next frame", ["", "video", "gold 10"], [] },
            { "a video whose reward comes later", ["", "video", "", "gold 10"], [2] },
        };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_frame_that_shows_half_a_purchase_is_found_on_every_road(
        string purchase,
        string[] entries,
        int[] halves
    )
    {
        var frames = entries
            .Select((text, index) => Frame(index, Parse(text)) with { WatchedVideo = text == "video" })
            .ToArray();

        var judged = Payments.Judge(frames);

        Assert.True(
            halves.SequenceEqual(Enumerable.Range(0, frames.Length).Where(frame => judged[frame] is not null)),
            $"{purchase}: {string.Join(" | ", judged)}"
        );
    }

    [Fact]
    public void A_run_of_120_aims_at_every_state_and_at_its_changes_one_kill_in_four_at_the_real_executable_and_its_seed_replays_it()
    {
        (string, string)[] states =
        [
            .. Enumerable
                .Range(0, 11)
                .SelectMany(road => Enumerable.Range(0, 3).Select(state => ($"{road}", $"{state}"))),
        ];

        var aims = KillPlan.Of(7, 120, states, withWindow: true);

        Assert.Equal(30, aims.Count(aim => aim.IsInTheWindow));
        var headless = aims.Where(aim => !aim.IsInTheWindow).ToArray();
        Assert.Equal(states.Order(), headless.Select(aim => (aim.Road, aim.State)).Distinct().Order());
        Assert.Equal(
            states.Order(),
            headless.Where(aim => aim.AtAChange).Select(aim => (aim.Road, aim.State)).Distinct().Order()
        );
        // Each state once as a change's commit lands, which holds a purchase broken over two frames to its first half.
        Assert.Equal(
            states.Order(),
            headless.Where(aim => aim.AtItsCommit).Select(aim => (aim.Road, aim.State)).Order()
        );
        Assert.Equal(
            new[]
            {
                KillPlan.WindowPlay,
                KillPlan.WindowFight,
                KillPlan.WindowBeforeCollect,
                KillPlan.WindowAfterCollect,
                KillPlan.WindowStart,
            }.Order(),
            aims.Where(aim => aim.IsInTheWindow).Select(aim => aim.State).Distinct().Order()
        );
        // A won result is killed as its commit lands too, before Collect and after it.
        Assert.Equal(
            new[] { KillPlan.WindowBeforeCollect, KillPlan.WindowAfterCollect }.Order(),
            aims.Where(aim => aim.IsInTheWindow && aim.AtItsCommit).Select(aim => aim.State).Distinct().Order()
        );
        Assert.Equal(aims, KillPlan.Of(7, 120, states, withWindow: true));
        Assert.NotEqual(aims, KillPlan.Of(8, 120, states, withWindow: true));
        Assert.DoesNotContain(KillPlan.Of(7, 120, states, withWindow: false), aim => aim.IsInTheWindow);
    }

    private static ToldFrame Frame(int frame, string entry, long? snapshot = null) =>
        new(
            frame + 1,
            TimeSpan.FromSeconds((double)frame / FramesASecond).Ticks,
            "fight",
            snapshot ?? frame + 1,
            false,
            Idle,
            entry
        );

    private static ToldRun Run(IEnumerable<ToldFrame> frames, long landed) =>
        ToldRun.Empty() with
        {
            Frames = [.. frames],
            Landed = [landed],
            Committing = [landed],
        };

    /// <summary>An entry with the given counters set, and the given cards.</summary>
    private static string Entry(params (int Counter, long Value)[] counters) => Entry(counters, "");

    private static string Entry((int Counter, long Value)[] counters, string cards)
    {
        long[] values = new long[LedgerEntry.Counters.Length];
        foreach (var (counter, value) in counters)
            values[counter] = value;
        return string.Join(' ', values) + " " + cards;
    }

    /// <summary>An entry from a few words: "gold 50", "signs 1", "tower 1", "card 2" (two copies of one card).</summary>
    private static string Parse(string text)
    {
        string[] words = text.Replace(",", "", StringComparison.Ordinal)
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);
        List<(int, long)> counters = [];
        string cards = "";
        for (int word = 0; word + 1 < words.Length; word += 2)
        {
            long value = long.Parse(words[word + 1], System.Globalization.CultureInfo.InvariantCulture);
            switch (words[word])
            {
                case "card":
                    cards = $"daobing_1*{value}";
                    break;
                default:
                    counters.Add((Counter(words[word]), value));
                    break;
            }
        }
        return Entry([.. counters], cards);
    }

    private static int Counter(string word) => Array.FindIndex(LedgerEntry.Counters, counter => counter.Name
            == word switch
            {
                "signs" => "sign-ins",
                "tower" => "tower floor",
                _ => word,
            });
}

using Sevenfold.Workbench.Kills;

namespace Sevenfold.Workbench.Tests;

/// <summary>How <c>./workbench kills</c> aims its kills and judges the saves that they leave.</summary>
public sealed class KillTrialTests
{
    private const int FramesASecond = 60;
    private const float Idle = 100;

    // Eleven seconds of game time, as the headless game plays them in a fraction of one on the wall clock.
    private static readonly ToldFrame[] frames =
    [
        .. Enumerable
            .Range(0, 11 * FramesASecond + 1)
            .Select(frame => new ToldFrame(
                TimeSpan.FromSeconds((double)frame / FramesASecond).Ticks,
                "fight",
                false,
                Idle,
                $"kills {frame}"
            )),
    ];

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0.5, 0, false)]
    [InlineData(1, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(10, 0, true)]
    [InlineData(0.5, 5, false)]
    [InlineData(0.5, 15, true)]
    public void A_save_is_judged_on_the_game_clock_from_the_frame_that_it_matches(
        double lagSeconds,
        float idleLost,
        bool isFault
    )
    {
        // The save is the frame before the first one that showed what it lacks, or else the last.
        int lagFrames = (int)Math.Round(lagSeconds * FramesASecond);
        var saved = lagFrames == 0 ? frames[^1] : frames[^(lagFrames + 2)];

        var verdict = SaveVerdict.Of(frames, saved.Entry, Idle - idleLost);

        Assert.Equal(lagSeconds, verdict.Lag.TotalSeconds, 6);
        Assert.Equal(idleLost, verdict.IdleLost);
        Assert.Equal(isFault, verdict.Faults.Count > 0);
    }

    [Fact]
    public void A_save_that_no_frame_showed_or_that_holds_a_payment_without_its_prize_is_a_fault()
    {
        ToldFrame[] spin = [frames[0], frames[1] with { Entry = "paid", Owes = true }, frames[2]];

        Assert.Single(SaveVerdict.Of(frames, "kills 9999", Idle).Faults);
        Assert.Single(SaveVerdict.Of(spin, "paid", Idle).Faults);
        Assert.Empty(SaveVerdict.Of(spin, frames[2].Entry, Idle).Faults);
    }

    [Fact]
    public void A_run_of_120_aims_at_every_state_one_kill_in_four_at_the_real_executable_and_its_seed_replays_it()
    {
        (string, string)[] states =
        [
            .. Enumerable
                .Range(0, 11)
                .SelectMany(road => Enumerable.Range(0, 3).Select(state => ($"{road}", $"{state}"))),
        ];

        var aims = KillPlan.Of(7, 120, states, withWindow: true);

        Assert.Equal(30, aims.Count(aim => aim.IsInTheWindow));
        Assert.Equal(
            states.Order(),
            aims.Where(aim => !aim.IsInTheWindow).Select(aim => (aim.Road, aim.State)).Distinct().Order()
        );
        Assert.Equal(
            [KillPlan.WindowPlay, KillPlan.WindowStart],
            aims.Where(aim => aim.IsInTheWindow).Select(aim => aim.State).Distinct().Order()
        );
        Assert.Equal(aims, KillPlan.Of(7, 120, states, withWindow: true));
        Assert.NotEqual(aims, KillPlan.Of(8, 120, states, withWindow: true));
        Assert.DoesNotContain(KillPlan.Of(7, 120, states, withWindow: false), aim => aim.IsInTheWindow);
    }
}

/*
 * Drives tweens on one scene object in a headless engine and checks what they leave on its
 * transform. Each test starts its tweens through box, lets time pass with host.Step or host.Run,
 * and then reads the transform, a completion counter or IsAlive. The field order creates the
 * engine before the object, and Dispose ends it after the test.
 */
namespace Platform.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Transform box = new SceneObject("box").Transform;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_ease_runs_from_zero_to_one_and_only_back_overshoots()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            // At 0.7 of the way OutBack is already past its goal, while the other eases are still
            // at or below 1.
            Assert.Equal(ease == Ease.OutBack, ease.At(0.7f) > 1);
        }
    }

    [Fact]
    public void A_delayed_move_starts_from_where_the_target_then_is_and_completes_once()
    {
        int completions = 0;
        var tween = box.TweenPosition(Axis.X, 10, 1).WithEase(Ease.Linear).WithDelay(0.5f);
        tween.OnComplete(() => completions++);
        box.Position = new Vector3(2, 7, 0);

        // Ten steps make 1 s: 0.5 s of delay, then half of the move. The start is read when the
        // delay ends, so X goes from 2, not 0, and stands at 2 + 8 * 0.5 = 6.
        host.Step(10, 0.1f);
        Assert.Equal(6, box.Position.X, 0.01f);
        host.Step(10, 0.1f);
        Assert.Equal((new Vector3(10, 7, 0), 1, false), (box.Position, completions, tween.IsAlive));
    }

    [Fact]
    public void A_kept_tween_waits_plays_both_ways_and_completes_only_forwards()
    {
        int completions = 0;
        box.TweenScale(3, 0.2f).Keep().Pause().OnComplete(() => completions++);
        host.Run(0.5f);
        Assert.Equal(Vector3.One, box.LocalScale);

        // Completions equal the round only after the backward run, which shows that it added none
        // and that a kept tween can be played again.
        for (int round = 1; round <= 2; round++)
        {
            box.PlayTweensForwards();
            host.Run(0.5f);
            Assert.Equal(new Vector3(3), box.LocalScale);
            box.PlayTweensBackwards();
            host.Run(0.5f);
            Assert.Equal((Vector3.One, round), (box.LocalScale, completions));
        }
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2, 10)]
    [InlineData(LoopMode.BackAndForth, 8, 0)]
    public void Loops_restart_or_turn_round(LoopMode mode, float inSecondLap, float atEnd)
    {
        box.TweenLocalPosition(Axis.Y, 10, 1).WithEase(Ease.Linear).Loop(2, mode);
        // After 1.2 s the second lap is 0.2 s old: Restart gives 10 * 0.2 = 2, BackAndForth 10 - 2
        // = 8. At 2.4 s both laps are over.
        host.Step(12, 0.1f);
        Assert.Equal(inSecondLap, box.Position.Y, 0.01f);
        host.Step(12, 0.1f);
        Assert.Equal(atEnd, box.Position.Y);
    }

    [Fact]
    public void Overlapping_shakes_leave_the_target_where_it_was()
    {
        box.ShakePosition(1, Vector3.One);
        host.Run(0.3f);
        Assert.NotEqual(Vector3.Zero, box.Position);
        // The second shake starts while the first holds the box off its place. Taking that
        // position as the one to return to would leave the box displaced at the end.
        box.ShakePosition(1, Vector3.One);
        host.Run(1.1f);
        Assert.Equal(0, box.Position.Length(), 0.001f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.45f)]
    public void A_shake_that_outlasts_a_move_shows_during_it_and_ends_at_its_goal(float moveStartsAfter)
    {
        var goal = Vector3.UnitZ * 10;
        box.ShakePosition(2, new Vector3(1, 1, 0));
        host.Run(moveStartsAfter);
        box.TweenPosition(goal, 1);

        // The goal lies on Z and the shake acts on X and Y, so a nonzero XY can come only from the
        // shake. The last run passes its 2 s in both cases.
        host.Run(1);
        Assert.NotEqual(Vector2.Zero, box.Position.XY());
        host.Run(1.1f);
        Assert.Equal(0, Vector3.Distance(goal, box.Position), 0.001f);
    }

    [Fact]
    public void Tweens_die_with_their_target_without_completing()
    {
        var playing = box.TweenScale(2, 1).OnComplete(() => Assert.Fail("Completed."));
        var paused = box.TweenScale(3, 1).Keep().Pause();
        box.SceneObject.Destroy();
        host.Run(5);
        Assert.False(playing.IsAlive || paused.IsAlive);
    }
}

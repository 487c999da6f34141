/*
 * Checks when timers fire, and how pausing, cancelling, scene changes and the time scale affect
 * them. A test registers timers, moves simulated time on with Host.Step or Host.Run, and then
 * reads the fired counter. Fire adds 1 to it; some tests let a second callback add 100, so that
 * one number tells which timers ran.
 */
namespace Framework.Tests;

public sealed class TimerTests : ExecutorFixture
{
    private int fired;

    [Fact]
    public void A_paused_timer_keeps_its_elapsed_time_and_its_last_update_is_its_duration()
    {
        float lastUpdate = 0;
        var timer = Timer.Register(2, Fire, elapsed => lastUpdate = elapsed);
        Host.Run(1);
        timer.Pause();
        Host.Run(3);
        Assert.Equal(1, timer.GetTimeElapsed(), tolerance: 0.02);

        timer.Resume();
        // One second ran before the pause and the 3 paused ones do not count, so this reaches
        // about 1.9 of 2. The next 0.2 passes the end, yet the last update reports 2, not 2.1.
        Host.Run(0.9f);
        Assert.Equal(0, fired);
        Host.Run(0.2f);
        Assert.Equal((1, 2f), (fired, lastUpdate));
    }

    [Fact]
    public void A_manager_placed_in_the_scene_drives_the_timers_and_pauses_and_resumes_them_all()
    {
        var manager = new SceneObject("Clockwork").Add<Timer.TimerManager>();
        Timer.Register(0.5f, Fire);
        // Lets a frame pass before the pause, because a pause does not hold a timer registered in
        // the same frame.
        Host.Step();

        manager.PauseAllTimers();
        Host.Run(1);
        Assert.Equal(0, fired);
        manager.ResumeAllTimers();
        Host.Run(0.6f);

        Assert.Equal(1, fired);
        Assert.Same(manager, Assert.Single(SceneObject.FindComponents<Timer.TimerManager>()));
    }

    [Fact]
    public void Pausing_all_holds_every_running_timer_but_not_one_registered_in_the_same_frame_until_all_resume()
    {
        Timer.Register(2, Fire);
        var other = Timer.Register(3, Fire);
        Host.Run(1);
        // Registered after the last frame, so the pause misses it and it adds its 100 during the
        // next 5 seconds.
        Timer.Register(0.5f, () => fired += 100);
        Timer.PauseAllRegisteredTimers();

        Host.Run(5);
        Assert.Equal(100, fired);
        Assert.Equal(1, other.GetTimeElapsed(), tolerance: 0.05);

        Timer.ResumeAllRegisteredTimers();
        // The first timer gets to 1 + 1.1 = 2.1 of 2 and fires; the other needs the further second
        // to pass 3.
        Host.Run(1.1f);
        Assert.Equal(101, fired);
        Host.Run(1);
        Assert.Equal(102, fired);
    }

    [Fact]
    public void A_completion_that_throws_fires_once_and_holds_up_no_other_timer()
    {
        Host.FailsOnError = false;
        Timer.RegisterFrame(() => throw new InvalidOperationException());
        Timer.RegisterFrame(Fire);

        Host.Step();
        Assert.Equal(1, fired);
        // Three more frames would log more errors if the throwing completion were tried again.
        Host.Step(3);
        Assert.Single(Host.TakeErrors());
    }

    [Fact]
    public void Timers_outlive_a_scene_but_not_their_owner()
    {
        Library.AddScene("next", () => { });
        // The owner goes with the old scene, so these 100 are never added. The looped timer fires
        // at 0.1 and 0.2, which makes 2.
        Timer.Register(0.1f, () => fired += 100, autoDestroyOwner: new SceneObject("owner").Transform);
        Timer.Register(0.1f, Fire, isLooped: true);

        SceneLoader.Load("next");
        Host.Run(0.25f);

        Assert.Equal(2, fired);
    }

    [Fact]
    public void Only_a_real_time_timer_runs_while_game_time_stands_still()
    {
        Time.Scale = 0;
        var nextFrame = Timer.WaitFrameAsync();
        Timer.Register(0.1f, Fire, useRealTime: true);
        Host.Run(0.2f);
        Assert.Equal((1, false), (fired, nextFrame.IsDone));

        Time.Scale = 1;
        Host.Step();
        Assert.True(nextFrame.IsDone);
    }

    [Fact]
    public void A_timer_cancelled_from_inside_an_update_never_fires()
    {
        Timer own = null!;
        // With a duration of 0 the timer is due at its first update, but the update callback runs
        // before the completion and can still cancel it. The variable is assigned by then, since
        // updates come with Host.Step.
        own = Timer.Register(0, Fire, _ => own.Cancel());
        // Runs ahead of the frame timer registered after it, and so cancels that one in time.
        Timer.RegisterFrame(Timer.CancelAllRegisteredTimers);
        Timer.RegisterFrame(Fire);

        Host.Step(3);

        Assert.Equal(0, fired);
    }

    [Fact]
    public void Waiting_till_a_moment_ends_when_the_clock_reaches_it()
    {
        long startSeconds = TimeHelper.ClientNowSeconds();
        var wait = Timer.WaitTillAsync(TimeHelper.DateTimeNow().AddSeconds(2.5).Ticks);

        Host.Run(2.4f);
        Assert.False(wait.IsDone);
        Host.Run(0.2f);
        Assert.True(wait.IsDone);
        Assert.Equal(2, TimeHelper.ClientNowSeconds() - startSeconds);
    }

    private void Fire() => fired++;
}

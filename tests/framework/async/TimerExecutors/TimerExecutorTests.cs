/*
 * Puts the same jobs on a ThreadTimerExecutor and a CoroutineTimerExecutor and checks due times,
 * periods, failures, cancelling and stopping. Started picks the kind from a bool and starts it,
 * because an executor that isn't started refuses jobs. The tests then step frames with StepUntil
 * or Host.Step until the jobs end, or move Host.Clock by hand. Callbacks note what they did in the
 * events queue, which has to be concurrent since the threaded kind runs them off the main thread.
 */
using System.Collections.Concurrent;

namespace Framework.Tests;

public sealed class TimerExecutorTests : ExecutorFixture
{
    /// <summary>
    /// A delay that doesn't run out within a test, so a job given it can end just by a cancel or a
    /// stop.
    /// </summary>
    private const long Never = TimeHelper.OneDay * 365;

    private readonly ConcurrentQueue<string> events = [];

    public static TheoryData<bool> BothKinds => [false, true];

    [Theory, MemberData(nameof(BothKinds))]
    public void A_delayed_job_runs_when_due_on_its_executors_thread_and_carries_its_outcome(bool threaded)
    {
        using var executor = Started(threaded);
        // The job itself returns its thread and the clock's reading, so the test judges the moment
        // of the run and not the later moment at which a frame noticed it.
        var job = executor.Delay(() => (Executors.IsMainThread, Host.Clock.GetElapsedTime(0).TotalMilliseconds), 200);
        var failing = executor.Delay(() => throw new FormatException(), 0);

        StepUntil(() => job.IsDone && failing.IsDone);

        Assert.Equal(!threaded, job.Result.IsMainThread);
        Assert.True(job.Result.TotalMilliseconds >= 199.9);
        Assert.IsType<FormatException>(failing.Exception);
        Assert.Equal(threaded ? 0 : 1, Host.Lines.Count(line => line.Severity == Severity.Warning));
    }

    [Theory, MemberData(nameof(BothKinds))]
    public void A_duration_job_reports_each_period_and_ends_before_its_last_report(bool threaded)
    {
        using var executor = Started(threaded);
        // With no initial delay, a period of 100 and a duration of 300, reports fall at 0, 100,
        // 200 and 300; the end command makes the fifth event and comes before the report of 300.
        var job = executor.FixedRateAtDuration(
            time => events.Enqueue($"{time}"),
            () => events.Enqueue("end"),
            0,
            100,
            300
        );

        StepUntil(() => events.Count == 5);

        Assert.Equal(["0", "100", "200", "end", "300"], events);
        // A job that has run its full duration counts as cancelled, though nobody called Cancel.
        Assert.True(job.IsCancelled);
    }

    [Theory, MemberData(nameof(BothKinds))]
    public void A_duration_job_fails_with_either_of_its_commands(bool threaded)
    {
        using var executor = Started(threaded);
        // The first job fails in its periodic command, the second in its end command, once its
        // duration of 30 is over.
        IAsyncResult[] jobs =
        [
            executor.FixedRateAtDuration(_ => throw new FormatException()),
            executor.FixedRateAtDuration(_ => { }, () => throw new FormatException(), duration: 30),
        ];

        StepUntil(() => jobs.All(job => job.IsDone));

        Assert.All(jobs, job => Assert.IsType<FormatException>(job.Exception));
    }

    [Theory, MemberData(nameof(BothKinds))]
    public void Stopping_cancels_what_waits_and_refuses_more_until_the_next_start(bool threaded)
    {
        using var executor = Started(threaded);
        IAsyncResult[] jobs =
        [
            executor.Delay(() => { }, Never),
            executor.Delay(() => { }, Never),
            executor.FixedRate(() => { }, Never, 10),
            executor.FixedRateAtDuration(_ => { }, () => events.Enqueue("end"), Never),
        ];
        // Tuple items are evaluated from left to right: the first Cancel succeeds, the second
        // finds the job already cancelled and returns false.
        Assert.Equal((true, false), (jobs[0].Cancel(), jobs[0].Cancel()));

        executor.Stop();

        Assert.All(jobs, job => Assert.True(job.IsCancelled));
        // On the threaded kind, stopping runs the end command of the waiting duration job, and has
        // done so by the time Stop returns; the coroutine kind drops that command.
        Assert.Equal(threaded ? 1 : 0, events.Count);
        var refusal = Assert.Throws<InvalidOperationException>(() => executor.Delay(() => { }, 0));
        Assert.Equal("The ScheduledExecutor isn't started.", refusal.Message);
        executor.Start();
        var again = executor.Delay(() => 7, 10);
        StepUntil(() => again.Result == 7);
    }

    [Theory, InlineData(0), InlineData(-5)]
    public void A_period_must_be_greater_than_zero(long period)
    {
        using var executor = Started(threaded: false);

        Assert.Throws<ArgumentOutOfRangeException>(() => executor.FixedRate(() => { }, 0, period));
        Assert.Throws<ArgumentOutOfRangeException>(() => executor.FixedRateAtDuration(_ => { }, period: period));
    }

    [Fact]
    public void A_fixed_rate_job_makes_up_missed_runs_and_outlives_its_failures()
    {
        using var executor = Started(threaded: false);
        int runs = 0;
        // Counting inside the throw makes each failed run visible; a failure must not end the job.
        var job = executor.FixedRate(() => throw new FormatException($"{++runs}"), 0, 10);
        var once = CoroutineTimerExecutor.Once(80, () => job.Cancel());

        // One frame of 90 ms has to make up the runs due at 0, 10 and so on to 80, nine in all.
        // The cancel is due at 80 too, so the ten further frames add none.
        Host.Step(seconds: 0.09f);
        Assert.Equal(9, runs);
        Host.Step(10);

        Assert.Equal((9, true, true), (runs, job.IsCancelled, once.IsDone));
    }

    [Theory, InlineData(-2), InlineData(2)]
    public void Setting_the_machines_clock_neither_delays_nor_hurries_a_job(int hours)
    {
        using var executor = Started(threaded: true);
        var soon = executor.Delay(() => true, 100);
        var late = executor.Delay(() => true, TimeHelper.Hour);

        // Moves the wall clock alone. A job timed by it would be held back for two hours, or the
        // one due in an hour would run at once; Cancel returning true shows that it was still
        // waiting.
        Host.Clock.UtcNow += TimeSpan.FromHours(hours);
        Host.Clock.Advance(TimeSpan.FromMilliseconds(100));

        // Blocks this thread instead of stepping frames, which works because the job runs on the
        // executor's own thread.
        Assert.True(soon.Synchronized().WaitForResult(Patience));
        Assert.True(late.Cancel());
    }

    private static AbstractExecutor Started(bool threaded)
    {
        AbstractExecutor executor = threaded ? new ThreadTimerExecutor() : new CoroutineTimerExecutor();
        executor.Start();
        return executor;
    }
}

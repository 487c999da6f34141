/*
 * Exercises how work reaches the main thread: which thread counts as main, when queued work runs,
 * how quitting lets blocked callers go, and how routines complete, fail and are cancelled. The
 * base class gives each test a headless engine whose executor exists already. Tests about the time
 * before that build a second host, called fresh, and call Executors.Create themselves, sometimes
 * from another thread. Queued work moves when a test steps its host, so the order of stepping,
 * creating and asserting is part of what is tested.
 */
using System.Collections;

namespace Framework.Tests;

public sealed class ExecutorTests : ExecutorFixture
{
    [Fact]
    public void The_main_thread_is_the_one_that_started_the_executor_not_the_first_to_ask()
    {
        // The second host puts the static Executors back to having no executor, though the base
        // class made one, so the state before Create can be seen.
        using var fresh = new HeadlessHost();
        // Starts as true, so that the assertion passes only on an answer the other thread really
        // wrote.
        bool otherWasMain = true;
        OnAnotherThread(() => otherWasMain = Executors.IsMainThread);
        // The other thread asked first and still got false. Until Create is called no thread
        // counts as main, not even the one that will.
        Assert.False(otherWasMain || Executors.IsMainThread);
        Assert.Throws<NotSupportedException>(() => Executors.WaitWhile(() => true));
        // Without an executor this call does not throw as WaitWhile does; it returns a result that
        // has already failed.
        Assert.IsType<ArgumentNullException>(Executors.RunOnCoroutine(Steps()).Exception);

        Executors.Create();
        Exception? refusal = null;
        // The same call that the main thread may now make is refused elsewhere, and at the call
        // itself, before any routine yields what it returns.
        OnAnotherThread(() => refusal = Record.Exception(() => Executors.WaitWhile(() => true)));

        Assert.True(Executors.IsMainThread);
        Assert.Equal("The function must execute on main thread.", refusal?.Message);
    }

    [Fact]
    public void A_timer_executor_made_on_another_thread_leaves_the_main_thread_where_it_was()
    {
        using var fresh = new HeadlessHost();
        bool makerWasMain = true;
        OnAnotherThread(() =>
        {
            using var executor = new ThreadTimerExecutor();
            makerWasMain = Executors.IsMainThread;
        });
        // The maker ran on another thread, so the main-thread executor arrives with this frame,
        // and the thread that steps is the one that counts as main.
        fresh.Step();

        Assert.False(makerWasMain);
        Assert.True(Executors.IsMainThread);
        Assert.NotNull(Executors.Executor);
    }

    [Fact]
    public void Work_queued_while_an_executor_made_on_another_thread_is_on_its_way_runs_when_it_comes()
    {
        using var fresh = new HeadlessHost();
        List<string> ran = [];
        var asked = new AsyncResult<int>();
        using var queued = new ManualResetEventSlim();
        (Exception? Late, int Answer) seen = default;
        var maker = StartThread(() =>
        {
            Executors.Create();
            Executors.RunOnMainThread(() => ran.Add("posted"));
            Executors.RunOnMainThread(
                () =>
                {
                    ran.Add("asked");
                    return 6;
                },
                asked
            );
            // Set after both posts and before the next call, which blocks until a frame runs its
            // function. Were it set after that call, the main thread would wait for the signal and
            // never step.
            queued.Set();
            seen.Late = Record.Exception(() => seen.Answer = Executors.RunOnMainThread(() => 7));
        });

        Assert.True(queued.Wait(Patience));
        // Steps the fresh host by hand, because StepUntil steps the one from the base class. The
        // maker ends once its blocked call has been answered.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    fresh.Step();
                    return !maker.IsAlive;
                },
                Patience
            )
        );

        // One thread queued both, so their order is fixed. A null in the middle below means that
        // the blocked call returned its 7 instead of throwing.
        Assert.Equal(["posted", "asked"], ran);
        Assert.Equal((6, null, 7), (asked.Result, seen.Late, seen.Answer));
    }

    [Fact]
    public void Work_queued_from_another_thread_before_any_executor_runs_in_order_once_the_main_thread_makes_one()
    {
        using var fresh = new HeadlessHost();
        List<string> ran = [];
        var promised = new AsyncResult();
        var routine = new AsyncResult();
        OnAnotherThread(() =>
        {
            Executors.RunOnMainThread(() => ran.Add("plain"));
            Executors.RunOnMainThread(() => ran.Add("promised"), promised);
            Executors.RunOnCoroutine(Steps(() => ran.Add("routine")), routine);
            Executors.RunOnCoroutineNoReturn(Steps(() => ran.Add("routine without a result")));
        });
        fresh.Step();
        Assert.Empty(ran);

        // Create on the main thread takes over what was queued before it. One frame may not be
        // enough: the queue is drained on fixed steps, and each routine yields after its step and
        // needs another advance to end.
        Executors.Create();
        fresh.Run(0.1f);

        Assert.Equal(["plain", "promised", "routine", "routine without a result"], ran);
        Assert.True(promised is { IsDone: true, Exception: null } && routine is { IsDone: true, Exception: null });
        Assert.DoesNotContain(fresh.Lines, line => line.Severity != Severity.Info);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_caller_blocked_on_an_executor_that_never_comes_is_let_go_with_the_reason_when_the_engine_quits(
        bool asked
    )
    {
        using var fresh = new HeadlessHost();
        Exception? released = null;
        var caller = StartThread(() =>
        {
            // When true, an executor has been requested but no frame runs to bring it; when false,
            // nobody has asked for one. The blocked caller must be released in both cases.
            if (asked)
                Executors.Create();
            released = Record.Exception(() => Executors.RunOnMainThread(() => 5));
        });
        // Waits until the caller is seen blocked. Disposing earlier could meet a call not yet
        // made, and the test would show a refusal instead of a release.
        Assert.True(SpinWait.SpinUntil(() => caller.ThreadState.HasFlag(ThreadState.WaitSleepJoin), Patience));

        fresh.Dispose();

        // Much shorter than Patience, so the release has to come from the quit and not from some
        // long timeout.
        Assert.True(caller.Join(TimeSpan.FromSeconds(1)));
        Assert.Contains(
            "quit before a main-thread executor ran",
            Assert.IsType<ObjectDisposedException>(released).Message
        );
    }

    [Fact]
    public void The_main_thread_that_asks_before_an_executor_made_elsewhere_comes_is_not_left_waiting_for_itself()
    {
        var fresh = new HeadlessHost();
        List<string> ran = [];
        OnAnotherThread(() =>
        {
            Executors.Create();
            Executors.RunOnMainThread(() => ran.Add("posted"));
        });
        // Should the main thread wait for itself, the quit lets it go, and the test fails rather than hangs.
        using var watchdog = new System.Threading.Timer(_ => fresh.Dispose(), null, Patience, Timeout.InfiniteTimeSpan);

        // The executor is requested but not here yet, and this is the thread whose frames would
        // bring it. The function therefore has to run directly, inside the call.
        int answer = Executors.RunOnMainThread(() => 5);
        Executors.RunOnMainThread(() => ran.Add("waited for"), waitForExecution: true);
        // Disarms the watchdog once both waiting calls are back, so that it cannot dispose the
        // host during the frames below.
        watchdog.Change(Timeout.Infinite, Timeout.Infinite);
        fresh.Run(0.1f);

        Assert.Equal((5, true), (answer, Executors.IsMainThread));
        // The second call ran its action on the spot, so it comes ahead of the one posted earlier,
        // which had to wait for a frame.
        Assert.Equal(["waited for", "posted"], ran);
        fresh.Dispose();
    }

    [Fact]
    public void Queued_work_runs_in_order_on_a_fixed_step_past_a_failure_and_a_slow_batch_is_logged()
    {
        List<int> order = [];
        OnAnotherThread(() =>
        {
            Executors.RunOnMainThread(() => order.Add(1));
            Executors.RunOnMainThread(new Action(() => throw new InvalidOperationException("broken")));
            Executors.RunOnCoroutineNoReturn(Steps(() => order.Add(2)));
            // Moves the engine's clock from inside the batch, so the batch seems to take 200
            // milliseconds without any real waiting.
            Executors.RunOnMainThread(() => Host.Clock.Advance(TimeSpan.FromMilliseconds(200)));
        });

        // A quarter of a fixed step brings none due, so the queue must stay untouched. The 1.5
        // fixed steps that follow do bring one.
        Host.Step(seconds: Time.FixedDeltaTime / 4);
        Assert.Empty(order);
        StepFixed();

        Assert.Equal([1, 2], order);
        // The thrown exception ends as a log line, and the entries behind it still run, which is
        // why 2 follows 1.
        Assert.Single(Host.Lines, line => line.Text.Contains("Task execution exception! error:"));
        Assert.Single(Host.Lines, line => line.Text.Contains("these tasks take 200 milliseconds."));
    }

    [Fact]
    public void A_drain_that_breaks_off_runs_nothing_twice_and_keeps_the_rest_ahead_of_what_came_later()
    {
        var queue = new HandOverQueue<int>();
        List<int> handled = [];
        foreach (int entry in new[] { 1, 2, 3, 4 })
            queue.TryAdd(entry);

        Assert.Throws<InvalidOperationException>(() =>
            queue.Drain(entry =>
            {
                handled.Add(entry);
                if (entry == 2)
                {
                    // Added while 3 and 4 are still unhandled, so it has to line up behind them
                    // although the drain is about to break off.
                    queue.TryAdd(5);
                    throw new InvalidOperationException();
                }
            })
        );
        // Takes up at 3. Entry 2 counts as handled even though its handler threw, so the first
        // drain gives 1, 2 and the second 3, 4, 5.
        queue.Drain(handled.Add);

        Assert.Equal([1, 2, 3, 4, 5], handled);
    }

    [Fact]
    public void A_pool_thread_that_waits_for_the_main_thread_gets_its_value_or_its_failure()
    {
        var failure = new InvalidOperationException();
        var answered = Executors.RunAsync(() => Executors.RunOnMainThread(() => Executors.IsMainThread));
        // The exception crosses twice, from the main thread to the waiting pool thread and from
        // there into the result, and must stay the same instance.
        var failed = Executors.RunAsync(() => Executors.RunOnMainThread(() => throw failure, waitForExecution: true));

        // Both pool threads are blocked until frames run, so this thread has to keep stepping;
        // waiting for the results here would hold up the frames they need.
        StepUntil(() => answered.IsDone && failed.IsDone);

        Assert.True(answered.Result);
        Assert.Same(failure, failed.Exception);
    }

    [Fact]
    public void Quitting_releases_blocked_callers_and_refuses_further_work()
    {
        Exception? released = null;
        var queued = new AsyncResult();
        var caller = StartThread(() =>
        {
            // Returns at once and leaves a routine in the queue, while the next call blocks. The
            // quit thus meets both a pending result and a blocked thread.
            Executors.RunOnCoroutine(Steps(), queued);
            released = Record.Exception(() => Executors.RunOnMainThread(() => 1));
        });
        Assert.True(SpinWait.SpinUntil(() => caller.ThreadState.HasFlag(ThreadState.WaitSleepJoin), Patience));

        Host.Engine.Dispose();

        Assert.True(caller.Join(Patience));
        Assert.IsType<ObjectDisposedException>(released);
        Assert.IsType<ObjectDisposedException>(queued.Exception);
        Assert.IsType<ObjectDisposedException>(Executors.RunOnCoroutine(Steps()).Exception);
        Assert.Throws<ObjectDisposedException>(() => Executors.RunAsync(() => { }).Synchronized().WaitForResult());
        // On the main thread the call after a quit does not throw: the function is skipped and the
        // default value, 0 instead of 1, comes back.
        Assert.Equal(0, Executors.RunOnMainThread(() => 1));
    }

    [Fact]
    public void A_routine_completes_its_result_and_must_give_a_typed_one_its_value()
    {
        // A routine without steps ends on its first advance, which happens inside the call on the
        // main thread, so no frame is needed here.
        var plain = Executors.RunOnCoroutine(Steps());
        var given = Executors.RunOnCoroutine((IPromise<int> promise) => Steps(() => promise.SetResult(3)));
        // The routine ends without touching its promise, and that turns into a failure instead of
        // a default value.
        var forgotten = Executors.RunOnCoroutine((IPromise<int> _) => Steps());

        Assert.True(plain is { IsDone: true, Exception: null });
        Assert.Equal(3, given.Result);
        Assert.Equal("No value given the Result", forgotten.Exception?.Message);
    }

    [Fact]
    public void A_nested_routine_that_throws_fails_the_outer_result_and_ends_it_once()
    {
        var failure = new InvalidOperationException();
        int endings = 0;
        var wrapper = new InterceptableEnumerator(Outer());
        // One handler throws, so the count of the other shows that a broken handler does not keep
        // the rest from running.
        wrapper.RegisterFinallyBlock(() => throw new InvalidOperationException("a broken handler"));
        wrapper.RegisterFinallyBlock(() => endings++);

        var result = Executors.RunOnCoroutine(wrapper);

        // The wrapper has ended already. Advancing it again must return false and must not run its
        // handlers a second time.
        Assert.False(wrapper.MoveNext());
        Assert.Same(failure, result.Exception);
        Assert.Equal(1, endings);
        Assert.Single(Host.TakeErrors());

        IEnumerator Outer()
        {
            // The nested routine throws on its first advance. The failure has to go to the outer
            // result, and Outer must not be resumed after this yield.
            yield return Steps(() => throw failure);
            Assert.Fail("The outer routine went on.");
        }
    }

    [Fact]
    public void Cancelling_stops_a_routine_whether_it_is_running_or_still_queued()
    {
        int steps = 0;
        // The empty first step runs at once, so the routine is suspended when it is cancelled; the
        // counting step would come with the next frame.
        var running = Executors.RunOnCoroutine(Steps(() => { }, () => steps++));
        OnAnotherThread(() => Executors.RunOnCoroutine(Steps(() => steps++)).Cancel());
        // Execute does not advance the routine straight away, so Stop can still withdraw it before
        // its first step.
        var withdrawn = Steps(() => steps++);
        Executors.Executor!.Execute(withdrawn);
        Executors.Executor.Stop(withdrawn);

        Assert.True(running.Cancel());
        // Gives all three routines frames in which a step that survived would be counted.
        Host.Run(0.1f);

        Assert.Equal(0, steps);
        Assert.True(running.IsCancelled);
    }

    [Fact]
    public void A_routine_that_sees_the_request_to_cancel_first_still_ends_cancelled()
    {
        // The frame runs inside Cancel, after the request and before the result has ended, so the
        // routine is advanced while cancellation is half done.
        var result = new SlowToCancel(meanwhile: _ => Host.Step());
        Executors.RunOnCoroutine(Steps(() => { }, () => { }), result);

        Assert.True(result.Cancel());
        Assert.True(result.IsCancelled);
    }

    [Fact]
    public void Cancelling_says_no_when_the_work_completes_first()
    {
        var result = new SlowToCancel(meanwhile: promise => promise.SetResult("done"));

        // The value set during StopWork ends the result first, so Cancel must report that it did
        // not win and leave the value in place.
        Assert.False(result.Cancel());
        Assert.Equal("done", result.Result);
    }

    /// <summary>Stands for another thread that acts in the middle of a cancellation.</summary>
    private sealed class SlowToCancel(Action<IPromise> meanwhile) : AsyncResult(cancelable: true)
    {
        /// <summary>
        /// Runs inside Cancel, before the result is ended as cancelled, which lets one thread
        /// produce an interleaving that would otherwise need two.
        /// </summary>
        protected override void StopWork() => meanwhile(this);
    }
}

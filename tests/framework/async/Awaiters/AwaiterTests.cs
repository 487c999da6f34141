/*
 * Checks how async functions resume when they await waits, results, routines, tasks and thread
 * switches. Most tests start a local async function, which runs up to its first unfinished await,
 * and then step the host or complete a source by hand and look at a log or at the task. A failed
 * assertion inside such a function ends up in its task, so the tests also check how that task
 * ended.
 */
using System.Collections;

namespace Framework.Tests;

public sealed class AwaiterTests : ExecutorFixture
{
    [Fact]
    public void A_function_goes_on_after_each_kind_of_thing_it_awaits()
    {
        Library.Add("note", () => new TextAsset("loaded"));
        var result = new ProgressResult<float, string>();
        var source = new TaskCompletionSource();
        var taskWait = source.Task.AsCoroutine();
        List<string?> log = [];
        var run = Run();

        // The wait is for 1 second: 0.9 falls short of it, and 0.3 more passes it with time left
        // to load the asset.
        Host.Run(0.9f);
        Assert.Empty(log);
        Host.Run(0.3f);
        Assert.Equal(["waited", "loaded"], log);
        result.SetResult("value");
        Host.Step(3);
        Assert.Equal(["waited", "loaded", "value"], log);
        source.SetResult();
        Host.Step();
        // Success also shows that the last await gave back the wait object itself, as that
        // assertion runs inside the function.
        Assert.True(run.IsCompletedSuccessfully);

        async Task Run()
        {
            await Wait.Seconds(1);
            log.Add("waited");
            log.Add((await Assets.LoadAsync<TextAsset>("note"))?.Text);
            log.Add(await result);
            Assert.Same(taskWait, await taskWait);
        }
    }

    [Fact]
    public void Awaiting_throws_the_very_failure_of_a_result_a_routine_or_a_task()
    {
        var failure = new InvalidOperationException();
        var pending = new AsyncResult();
        // Reading a result too early must throw at once rather than block, as the main thread
        // would then wait for itself.
        Assert.Equal("The task is not finished yet", Record.Exception(pending.GetAwaiter().GetResult).Message);

        // The same exception travels by four ways: a plain result, a routine that throws, a task
        // turned into a routine, and such a routine yielded inside another.
        Task[] runs =
        [
            Run(async () => await pending),
            Run(async () => await Steps(() => { }, () => throw failure)),
            Run(async () => await Task.FromException(failure).AsCoroutine()),
            Run(async () => await Yielding(Task.FromException(failure).AsCoroutine())),
        ];
        pending.SetException(failure);
        Host.Step(2);

        // The task wraps the failure in an AggregateException, so the inner one is compared, by
        // identity. A run that had not failed would give null here.
        Assert.All(runs, run => Assert.Same(failure, run.Exception?.InnerException));

        static Task Run(Func<Task> function) => function();

        static IEnumerator Yielding(Wait wait)
        {
            yield return wait;
        }
    }

    [Fact]
    public void Thread_switches_always_arrive_on_the_thread_they_name()
    {
        var run = Run();
        // The main thread has to keep stepping, since the switches back to it are served there.
        StepUntil(() => run.IsCompleted);
        Assert.Null(run.Exception);

        static async Task Run()
        {
            for (int i = 0; i < 20; i++)
            {
                await WaitForBackgroundThread.Default;
                Assert.False(Executors.IsMainThread);
                await WaitForMainThread.Default;
                Assert.True(Executors.IsMainThread);
            }
        }
    }

    [Fact]
    public void A_switch_that_the_main_thread_serves_before_it_is_awaited_still_resumes_there()
    {
        CoroutineAwaiter awaiter = null!;
        bool wouldGoOnInPlace = true;
        bool? resumedOnMainThread = null;
        // Asking for the awaiter off the main thread starts the switch, and the step below serves
        // it before anyone has subscribed.
        OnAnotherThread(() => awaiter = WaitForMainThread.Default.GetAwaiter());
        StepFixed();

        OnAnotherThread(() =>
        {
            // Were this true, an async function would skip OnCompleted and go on in place, on the
            // wrong thread.
            wouldGoOnInPlace = awaiter.IsCompleted;
            awaiter.OnCompleted(() => resumedOnMainThread = Executors.IsMainThread);
        });
        StepFixed();

        Assert.False(wouldGoOnInPlace);
        Assert.True(resumedOnMainThread);
    }

    [Fact]
    public void A_function_goes_on_only_after_the_callbacks_that_were_there_before_it()
    {
        var made = new AsyncResult<string>();
        List<string?> log = [];
        var pool = new AsyncPool<string>(() => made, onAlloc: _ => log.Add("prepared"));
        // Runs as far as the await, so the pool's onAlloc callback is attached to the result
        // before the function's continuation is.
        _ = Run();

        // Both callbacks run within this call, in the order in which they were attached; no step
        // of the host is needed.
        made.SetResult("received");

        Assert.Equal(["prepared", "received"], log);

        async Task Run() => log.Add(await pool.Allocate());
    }

    [Fact]
    public void A_value_that_cannot_be_read_at_a_routines_end_fails_its_awaiter()
    {
        // The routine has no steps and succeeds; only the function that reads its value throws,
        // and the awaiter must pass that on.
        var awaiter = CoroutineAwaiterExtensions.RunOnCoroutine<int>(Steps(), () => throw new FormatException());

        Assert.Throws<FormatException>(() => awaiter.GetResult());
    }
}

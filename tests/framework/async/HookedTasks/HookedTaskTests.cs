/*
 * Tests tasks that carry hooks for their start, outcome, end and progress, each hook bound to the
 * main thread or to a worker. A task is built, given its hooks, started and then driven by
 * stepping frames, because main-thread hooks wait for them. Hooks write into a shared queue, which
 * the assertions read once the tasks are done. Other tests cover double starts, cancelling before
 * the start, delays on the engine's clock and quitting with workers still blocked.
 */
using System.Collections;
using System.Collections.Concurrent;

namespace Framework.Tests;

public sealed class HookedTaskTests : ExecutorFixture
{
    /// <summary>
    /// A concurrent queue, since hooks add to it from the main thread and from workers.
    /// </summary>
    private readonly ConcurrentQueue<string> events = [];

    /// <summary>
    /// The rows differ in what a failure stops. When the main post hook throws, the worker post
    /// hook is skipped and the finish hooks still run. When the main pre hook throws, the worker
    /// pre hook and the work itself still run.
    /// </summary>
    [Theory]
    [InlineData("", "pre main, pre worker, work worker, post main, post worker, finish main, finish worker")]
    [InlineData("work", "pre main, pre worker, work worker, error main, error worker, finish main, finish worker")]
    [InlineData("post", "pre main, pre worker, work worker, post main, finish main, finish worker")]
    [InlineData("pre", "pre main, pre worker, work worker, post main, post worker, finish main, finish worker")]
    public void Hooks_run_in_order_on_their_threads_and_a_failing_one_stops_only_its_own_kind(
        string failing,
        string expected
    )
    {
        var task = new AsyncTask(() => Note("work"));
        // Worker hooks are registered first, yet main-thread hooks come first in the expected
        // order, so the thread decides and not the registration.
        foreach (bool onMainThread in new[] { false, true })
        {
            task.OnPreExecute(() => Note("pre"), onMainThread)
                .OnPostExecute(() => Note("post"), onMainThread)
                .OnError(_ => Note("error"), onMainThread)
                .OnFinish(() => Note("finish"), onMainThread);
        }

        task.Start();
        StepUntil(() => task.IsDone);

        Assert.Equal(expected, string.Join(", ", events));
        // Only failed work fails the task with this exception; a throwing hook does not become its
        // outcome.
        Assert.Equal(failing == "work", task.Exception is FormatException);

        void Note(string moment)
        {
            // Written down before the throw, so the failing moment appears in the order as well.
            events.Enqueue($"{moment} {(Executors.IsMainThread ? "main" : "worker")}");
            if (moment == failing)
                throw new FormatException();
        }
    }

    [Fact]
    public void Every_form_of_work_gives_its_value_to_the_hooks_and_to_whoever_awaits_it()
    {
        // Each form gives a different number, so a missing value names its form. The second gives
        // 2 only on the main thread and 0 elsewhere.
        IAsyncResult<int>[] tasks =
        [
            new AsyncTask<int>(() => 1).OnPostExecute(Note).Start(),
            new AsyncTask<int>(() => Executors.IsMainThread ? 2 : 0, runOnMainThread: true).OnPostExecute(Note).Start(),
            new AsyncTask<int>(promise => promise.SetResult(3)).OnPostExecute(Note).Start(),
            new AsyncTask<int>(promise => Steps(() => promise.SetResult(4))).OnPostExecute(Note).Start(),
            new ProgressTask<float, int>(promise => promise.SetResult(5), runOnMainThread: true)
                .OnPostExecute(Note)
                .Start(),
            new ProgressTask<float, int>(promise => Steps(() => promise.SetResult(6))).OnPostExecute(Note).Start(),
        ];

        // No frame has run, so each task is still held by its main-thread hook.
        var awaited = Array.ConvertAll(tasks, async task => $"{await task}");
        StepUntil(() => awaited.All(task => task.IsCompleted));

        string[] expected = ["1", "2", "3", "4", "5", "6"];
        Assert.Equal(expected, awaited.Select(task => task.Result));
        // Hooks of different tasks may run in any order, so the values are sorted before they are
        // compared.
        Assert.Equal(expected, events.Order());

        void Note(int value) => events.Enqueue($"{value}");
    }

    [Fact]
    public void A_task_runs_once_and_one_cancelled_before_its_start_never()
    {
        // The second Start only logs a warning and returns the task, so the work is queued once.
        var task = new AsyncTask(() => events.Enqueue("work"), runOnMainThread: true).Start().Start();
        StepUntil(() => task.IsDone);
        // Cancelled before its start, the task runs neither its routine nor its finish hook, and
        // the later Start logs the second warning.
        var cancelled = new AsyncTask(Steps(), cancelable: true).OnFinish(() => events.Enqueue("finish"));
        Assert.True(cancelled.Cancel());
        cancelled.Start();

        Assert.Equal(["work"], events);
        Assert.Collection(
            Host.Lines.Where(line => line.Severity == Severity.Warning),
            line => Assert.Contains("The task is running!", line.Text),
            line => Assert.Contains("The task has been done!", line.Text)
        );
        Assert.False(new AsyncTask(_ => { }, runOnMainThread: true, cancelable: true).Cancel());
    }

    [Fact]
    public void A_delayed_start_returns_at_once_and_waits_for_the_clock()
    {
        var hour = TimeSpan.FromHours(1);
        // The work returns the clock's timestamp at the moment it runs, which tells whether it
        // waited. Start must not block here, since the clock is moved by the next statement.
        var task = new AsyncTask<long>(Host.Clock.GetTimestamp).Start((int)hour.TotalMilliseconds);

        Host.Clock.Advance(hour);

        // The timestamp equals one hour in ticks, so the work did not run before the clock had
        // moved the whole delay.
        Assert.Equal(hour.Ticks, task.Synchronized().WaitForResult(Patience));
    }

    [Fact]
    public void Worker_hooks_hear_every_report_and_main_thread_hooks_one_a_frame()
    {
        var reported = new AsyncResult<IPromise>();
        List<int> onWorker = [];
        List<int> onMainThread = [];
        var task = new ProgressTask<int>(promise =>
        {
            Enumerable.Range(1, 10).ForEach(promise.UpdateProgress);
            // Hands the promise to the test after the ten reports. The work returns without
            // completing it, so the task stays open.
            reported.SetResult(promise);
        });
        task.OnProgressUpdate(onWorker.Add, runOnMainThread: false).OnProgressUpdate(onMainThread.Add).Start();

        var promise = reported.Synchronized().WaitForResult(Patience)!;
        // The frame has to come before the promise is completed, so that the main-thread hook
        // hears a report while the task is still running.
        Host.Step();
        promise.SetResult();
        StepUntil(() => task.IsDone);

        Assert.Equal(Enumerable.Range(1, 10), onWorker);
        // The 0 is no report of the work, which starts at 1, but the default value of an int. The
        // 10 is the latest report, and those between are passed over.
        Assert.Equal([0, 10], onMainThread);
    }

    [Fact]
    public void Quitting_releases_workers_that_wait_for_a_routine_or_a_promise()
    {
        int begun = 0;
        var unwatched = Executors.RunOnCoroutine(Endless());
        var waitedForLater = Executors.RunOnCoroutine(Endless());
        IAsyncResult[] blocked =
        [
            new AsyncTask(Endless()).Start(),
            new AsyncTask(promise => Interlocked.Increment(ref begun)).Start(),
            Executors.RunAsync(() => Executors.RunOnCoroutine(Endless()).Synchronized().WaitForResult()),
        ];
        // Five starts are expected: two routines from this thread, one inside a task, one from a
        // pool thread, and the task whose promise is never completed. Quitting earlier could miss
        // one that had not begun.
        StepUntil(() => Volatile.Read(ref begun) == 5);

        Host.Engine.Dispose();

        // A task started after the quit joins the list, as it has to end with the same exception
        // and not stay pending.
        blocked = [.. blocked, new AsyncTask(() => { }).Start()];
        Assert.True(SpinWait.SpinUntil(() => blocked.All(work => work.IsDone), Patience));
        Assert.All(blocked, work => Assert.IsType<ObjectDisposedException>(work.Exception));
        // This result is waited for only after the quit, and the wait must throw instead of
        // lasting until its timeout.
        Assert.Throws<ObjectDisposedException>(() => waitedForLater.Synchronized().WaitForResult(Patience));
        // Nobody waits for this one, and the quit leaves its result unfinished.
        Assert.False(unwatched.IsDone);

        IEnumerator Endless()
        {
            Interlocked.Increment(ref begun);
            yield return Wait.While(() => true);
        }
    }
}

/*
 * Lets several threads start, cancel, complete and observe the same objects at once, and checks
 * invariants that hold in whatever order the threads run. Race gives each racer its own thread and
 * steps frames meanwhile, for work that needs the main thread. RaceEveryRound lines the racers up
 * before each round and collects their exceptions, without frames. Tally counts hooks and ends,
 * while Watched and ProgressRace record callbacks. The counts are compared after the threads have
 * ended.
 */
using System.Collections.Concurrent;

namespace Framework.Tests;

/// <summary>Threads race on purpose here; what is asserted holds in whichever order they happen to run.</summary>
public sealed class RaceTests : ExecutorFixture
{
    /// <summary>
    /// Race runs each racer for i from 0 up to this number, so the arrays that racers index by i
    /// must be this long.
    /// </summary>
    private const int Rounds = 2000;

    [Fact]
    public void Under_racing_starts_and_cancels_every_task_ends_exactly_once()
    {
        var tallies = Enumerable.Range(0, Rounds).Select(_ => new Tally()).ToArray();
        var tasks = tallies.Select(MakeTask).ToArray();

        // Two starts, a cancel and an awaiter meet on the same task. One start may take effect at
        // most, and the awaiter may arrive before or after the end.
        Race(
            i => tasks[i].Start(),
            i => tasks[i].Start(),
            i => tasks[i].Cancel(),
            i => _ = tallies[i].CountEndOf(tasks[i])
        );
        // Frames must go on after the racers are done, since some finish hooks run on the main
        // thread.
        StepUntil(() => tallies.All(tally => tally.Ends > 0));

        Assert.All(tallies, tally =>
        {
            // One cancelled before its start has run no hook; any other has run each kind once.
            Assert.InRange(tally.Starts, 0, 1);
            // A task cancelled after its start may never reach its work, so fewer runs than starts
            // is allowed but not the reverse.
            Assert.InRange(tally.Runs, 0, tally.Starts);
            // Outcomes counts success and error hooks together, of which one runs. A task
            // withdrawn in time gives (0, 0, 1), a started one (1, 1, 1).
            Assert.Equal((tally.Starts, tally.Starts, 1), (tally.Outcomes, tally.Finishes, tally.Ends));
        });
    }

    [Fact]
    public void Under_racing_cancels_stops_and_starts_every_job_ends_exactly_once()
    {
        using var executor = new ThreadTimerExecutor();
        ConcurrentQueue<(IAsyncResult Job, Tally Tally)> jobs = [];
        // Written by both scheduling threads and read by the cancelling one, hence the volatile
        // access.
        IAsyncResult? latest = null;

        Race(
            Schedule,
            Schedule,
            _ => Volatile.Read(ref latest)?.Cancel(),
            i => (i % 7 == 0 ? executor.Stop : (Action)executor.Start)()
        );
        // Ends the jobs still open. Those with a period and no duration would not end by
        // themselves.
        executor.Stop();
        StepUntil(() => jobs.All(entry => entry.Tally.Ends > 0));

        // Two racers schedule one job in each round, 2 * 2000 = 4000 in all, so no schedule was
        // lost to a stopped executor.
        Assert.Equal(2 * Rounds, jobs.Count);
        Assert.All(jobs, entry =>
        {
            // Runs is counted by one-time jobs alone. The repeating kinds keep it at 0, so the
            // check below requires them to end with an exception.
            var (job, tally) = entry;
            Assert.Equal(1, tally.Ends);
            // A one-time job ran unless it was cancelled; one with a duration ran its end command however it ended.
            Assert.Equal(job.Exception is null ? 1 : 0, tally.Runs);
            Assert.Equal(tally.Starts, tally.Finishes);
        });

        void Schedule(int i)
        {
            // Starts is not counted here but set in advance: 1 for the kind that has an end
            // command, so that it can be compared with Finishes.
            var tally = new Tally { Starts = i % 3 == 2 ? 1 : 0 };
            IAsyncResult? job = null;
            // A stopped executor refuses the job with this exception. It is started and asked
            // again, in a loop because the fourth racer may stop it once more in between.
            while (Record.Exception(() => job = MakeJob(executor, i, tally)) is InvalidOperationException)
                executor.Start();

            _ = tally.CountEndOf(job!);
            jobs.Enqueue((job!, tally));
            Volatile.Write(ref latest, job);
        }
    }

    [Fact]
    public void All_of_a_set_loses_no_failure_of_members_that_end_together()
    {
        var members = Enumerable.Range(0, Rounds).Select(_ => new AsyncResult[] { new(), new() }).ToArray();
        // The sets are built while both members are pending, so both failures arrive during the
        // race.
        var sets = Array.ConvertAll(members, pair =>
            CoroutineTask.WhenAll(new CoroutineTask(pair[0]), new CoroutineTask(pair[1]))
        );

        Race(i => members[i][0].SetException("left"), i => members[i][1].SetException("right"));

        // Whichever member ends last, the set must hold both failures; one overwritten by the
        // other would leave a count of 1.
        Assert.All(sets, set =>
            Assert.Equal(2, Assert.IsType<AggregateException>(set.Exception).InnerExceptions.Count)
        );
    }

    [Fact]
    public void Under_eight_racing_threads_every_callback_runs_once_and_the_lists_keep_their_order()
    {
        const int Results = 3000;
        var failure = new InvalidOperationException("failed in the race");
        var rounds = Enumerable.Range(0, Results).Select(_ => new[] { Watched.Typed(), Watched.Untyped() }).ToArray();

        // Three racers register callbacks, three compete to end the result with a value, a failure
        // or a cancellation, and two wait for it. Whichever of the three wins, Check expects one
        // consistent outcome.
        RaceEveryRound(
            rounds,
            (_, watched) => watched.Register(typed: false, "late untyped"),
            (_, watched) => watched.Register(typed: true, "late typed"),
            (_, watched) => watched.RegisterNesting(typed: true, "nesting"),
            (round, watched) => watched.Result.SetResult(round),
            (_, watched) => watched.Result.SetException(failure),
            (_, watched) => watched.CancelSaidYes = watched.Result.Cancel(),
            (_, watched) => watched.Wait(),
            (_, watched) => watched.RegisterAndWait("waiting")
        );

        // Checked one by one, so that a failure reports its first round rather than thousands.
        foreach (var (round, pair) in rounds.Index())
        {
            foreach (var watched in pair)
                watched.Check(round, failure);
        }
    }

    [Fact]
    public void No_progress_callback_starts_after_a_completion_callback_while_progress_races_completion()
    {
        const int Results = 5000;
        var rounds = Enumerable.Range(0, Results).Select(_ => new[] { new ProgressRace() }).ToArray();

        RaceEveryRound(
            rounds,
            (_, race) =>
            {
                // Two reports run against one completion, so the result may end before, between or
                // after them.
                race.Result.UpdateProgress(0.5f);
                race.Result.UpdateProgress(1);
            },
            (round, race) => race.Result.SetResult(round)
        );

        Assert.Equal(0, rounds.Sum(round => round[0].ProgressAfterCompletion));
    }

    /// <summary>
    /// Every tenth task is a routine and the others complete a promise. Tasks with an even index
    /// can be cancelled; those with an odd one cannot, so they have to run.
    /// </summary>
    private static IAsyncTask MakeTask(Tally tally, int i)
    {
        var task =
            i % 10 == 0
                ? new AsyncTask(Steps(tally.CountRun), cancelable: true)
                : new AsyncTask(
                    promise =>
                    {
                        tally.CountRun();
                        promise.SetResult();
                    },
                    cancelable: i % 2 == 0
                );
        // Hooks run on workers, except that every 25th task (0, 25, 50 and so on) finishes on the
        // main thread and therefore needs frames.
        return task.OnPreExecute(() => Interlocked.Increment(ref tally.Starts), runOnMainThread: false)
            .OnPostExecute(() => Interlocked.Increment(ref tally.Outcomes), runOnMainThread: false)
            .OnError(_ => Interlocked.Increment(ref tally.Outcomes), runOnMainThread: false)
            .OnFinish(tally.CountFinish, runOnMainThread: i % 25 == 0);
    }

    /// <summary>
    /// The index picks a one-time job, a job repeated each minute without an end, or one with a
    /// duration. For i = 2 the duration is 0, for i = 5 it is 20, two periods.
    /// </summary>
    private static IAsyncResult MakeJob(ThreadTimerExecutor executor, int i, Tally tally) =>
        (i % 3) switch
        {
            0 => executor.Delay(tally.CountRun, i % 2),
            1 => executor.FixedRate(() => { }, 0, TimeHelper.Minute),
            _ => executor.FixedRateAtDuration(_ => { }, tally.CountFinish, period: 10, duration: i % 2 * 20),
        };

    /// <summary>Each racer does every round on a thread of its own, while frames run; they meet every few rounds.</summary>
    private void Race(params Action<int>[] racers)
    {
        // Meeting every 50 rounds, 40 times in all, keeps the racers near the same index, so that
        // they really contend for the same object.
        const int RoundsBetweenMeetings = 50;
        using var meeting = new Barrier(racers.Length);
        var threads = Array.ConvertAll(racers, racer => StartThread(() =>
            {
                for (int i = 0; i < Rounds; i++)
                {
                    if (i % RoundsBetweenMeetings == 0)
                        meeting.SignalAndWait();
                    Report.Guard(i, racer);
                }
            }));
        // This thread steps frames instead of joining, because routines and some hooks of the
        // racing work need the main thread.
        StepUntil(() => threads.All(thread => !thread.IsAlive));
    }

    /// <summary>Each racer does its part of every round on a thread of its own; they all meet before each round.</summary>
    private static void RaceEveryRound<T>(T[][] rounds, params Action<int, T>[] racers)
    {
        // An exception that escapes a thread would end the process, so the racers' failures are
        // gathered here and asserted at the end.
        ConcurrentQueue<Exception> failures = [];
        using var meeting = new Barrier(racers.Length);
        var threads = Array.ConvertAll(racers, racer => StartThread(() =>
            {
                foreach (var (round, entries) in rounds.Index())
                {
                    // If a racer hangs, the others stop waiting after Patience, note the round and
                    // leave, so the test fails instead of hanging.
                    if (!meeting.SignalAndWait(Patience))
                    {
                        failures.Enqueue(new TimeoutException($"Round {round} did not start: a racer hangs."));
                        return;
                    }
                    foreach (var entry in entries)
                    {
                        // The racer carries on after a failure, because the others count on it at
                        // the next meeting.
                        if (Record.Exception(() => racer(round, entry)) is { } failure)
                            failures.Enqueue(failure);
                    }
                }
            }));

        // Longer than the wait at a meeting, so that threads giving up there have time to record
        // their timeout and end before this check.
        Assert.All(threads, thread => Assert.True(thread.Join(Patience * 2)));
        Assert.Empty(failures);
    }

    /// <summary>
    /// A result with callbacks registered while it was certainly pending, and the record of every callback that ran on
    /// it. Those that waited run list by list in order of registration on whichever thread runs them: the completing
    /// one, or one that registers on the done result and so runs first what still waits.
    /// </summary>
    private sealed class Watched
    {
        /// <summary>
        /// Keeps the thread beside the name, because the order of callbacks is fixed only among
        /// those that ran on one thread.
        /// </summary>
        private readonly ConcurrentQueue<(string Name, int Thread)> ran = [];
        private readonly ConcurrentQueue<string> registered = [];
        private readonly ConcurrentQueue<(string Outer, string Inner)> nests = [];
        /// <summary>
        /// Names of the callbacks registered before the race, in the order in which a single thread
        /// would have to run them.
        /// </summary>
        private readonly string[] waitedInOrder;
        /// <summary>
        /// Counts callbacks that ran while the result did not yet say it was done; must stay 0.
        /// </summary>
        private int sawPending;
        private int nestedLate;
        private int waitsInVain;

        private Watched(AsyncResult result, string[] waitedInOrder)
        {
            Result = result;
            this.waitedInOrder = waitedInOrder;
        }

        public AsyncResult Result { get; }

        public bool CancelSaidYes { get; set; }

        private (object? Value, Exception? Failure) Waited { get; set; }

        /// <summary>Callbacks on both lists, registered in an order that mixes them.</summary>
        public static Watched Typed()
        {
            // The untyped list runs before the typed one, although registration alternates between
            // them. The nested callback is registered on a result already done, so it follows its
            // outer one directly.
            var watched = new Watched(
                new AsyncResult<int>(cancelable: true),
                ["untyped 1", "untyped 1, nested", "untyped 2", "typed 1", "typed 2"]
            );
            watched.Register(typed: true, "typed 1");
            watched.RegisterNesting(typed: false, "untyped 1");
            watched.Register(typed: true, "typed 2");
            watched.Register(typed: false, "untyped 2");
            return watched;
        }

        public static Watched Untyped()
        {
            // An untyped result has a single list, so its callbacks run just as registered, with
            // the nested one right after its outer.
            var watched = new Watched(
                new AsyncResult(cancelable: true),
                ["untyped 1", "untyped 2", "untyped 2, nested", "untyped 3"]
            );
            watched.Register(typed: false, "untyped 1");
            watched.RegisterNesting(typed: false, "untyped 2");
            watched.Register(typed: false, "untyped 3");
            return watched;
        }

        public void Register(bool typed, string name)
        {
            registered.Enqueue(name);
            On(typed, () => Note(name));
        }

        /// <summary>A callback that registers another, on the other list where there is one, and finds it run already.</summary>
        public void RegisterNesting(bool typed, string name)
        {
            string inner = $"{name}, nested";
            registered.Enqueue(name);
            registered.Enqueue(inner);
            nests.Enqueue((name, inner));
            On(typed, () =>
            {
                Note(name);
                bool innerRan = false;
                // The result is done when the outer callback runs, so this registration must call
                // the inner one before it returns. The flag would otherwise still be false and the
                // callback be counted as late.
                On(!typed, () => innerRan = Note(inner));
                if (!innerRan)
                    Interlocked.Increment(ref nestedLate);
            });
        }

        /// <summary>Registers, then waits for the callback, which may be run by another thread.</summary>
        public void RegisterAndWait(string name)
        {
            registered.Enqueue(name);
            bool called = false;
            // The callback may run on the completing thread while this one spins, so the flag is
            // written and read as volatile.
            On(typed: true, () => Volatile.Write(ref called, Note(name)));
            if (!SpinWait.SpinUntil(() => Volatile.Read(ref called), Patience))
                Interlocked.Increment(ref waitsInVain);
        }

        public void Wait()
        {
            try
            {
                Waited = Result is AsyncResult<int> typed
                    ? (typed.Synchronized().WaitForResult(Patience), null)
                    : (Result.Synchronized().WaitForResult(Patience), null);
            }
            catch (Exception exception)
            {
                // Kept instead of thrown, as a failure or a cancellation is a valid end here;
                // Check compares it with the result's own outcome.
                Waited = (null, exception);
            }
        }

        public void Check(int round, Exception failure)
        {
            // Both lists are sorted and compared whole, so a callback that never ran shows up just
            // like one that ran twice.
            Assert.Equal(registered.Order(), ran.Select(entry => entry.Name).Order());
            foreach (var onOneThread in ran.GroupBy(entry => entry.Thread, entry => entry.Name))
            {
                string[] all = [.. onOneThread];
                string[] waited = [.. all.Where(waitedInOrder.Contains)];
                // Compares just the part that ran on this thread. Having run "untyped 1" and
                // "typed 1" passes whoever ran the rest; the reverse order fails.
                Assert.Equal(waitedInOrder.Where(waited.Contains), waited);
                // A nested callback must be the very next entry after its outer one on the same
                // thread, with nothing in between.
                Assert.All(nests.Where(nest => all.Contains(nest.Outer)), nest =>
                    Assert.Equal(Array.IndexOf(all, nest.Outer) + 1, Array.IndexOf(all, nest.Inner))
                );
            }
            Assert.Equal((0, 0, 0), (sawPending, nestedLate, waitsInVain));

            // One outcome, whichever way it is looked at.
            var outcome = (Result.Result, Result.Exception);
            (object?, Exception?) expected =
                Result.IsCancelled ? (null, Result.Exception as OperationCanceledException)
                : Result.Exception is null ? (round, null)
                : (null, failure);
            // For a cancelled result the expected failure is cast with as, so an exception of
            // another type becomes null and fails the comparison.
            Assert.Equal(expected, outcome);
            Assert.Equal(outcome, Waited);
            // Cancel must have said yes exactly when the cancellation won, and no when a value or
            // a failure came first.
            Assert.Equal(Result.IsCancelled, CancelSaidYes);
        }

        /// <summary>
        /// On an untyped result a request for the typed list falls back to the one list there is,
        /// so the same racers serve both kinds.
        /// </summary>
        private void On(bool typed, Action callback)
        {
            if (typed && Result is AsyncResult<int> typedResult)
                typedResult.Callbackable().OnCallback(_ => callback());
            else
                Result.Callbackable().OnCallback(_ => callback());
        }

        private bool Note(string name)
        {
            if (!Result.IsDone)
                Interlocked.Increment(ref sawPending);
            ran.Enqueue((name, Environment.CurrentManagedThreadId));
            return true;
        }
    }

    /// <summary>A progress result whose progress and completion callbacks tell whether one started after the other.</summary>
    private sealed class ProgressRace
    {
        /// <summary>
        /// Set by the completion callback and read by progress callbacks on another thread, hence
        /// volatile.
        /// </summary>
        private volatile bool completionStarted;

        public ProgressRace()
        {
            // Progress is watched through the typed result and through its interface with progress
            // alone, so both ways of registering are held to the same rule.
            Result.Callbackable().OnProgressCallback(_ => CountIfLate());
            ((IProgressResult<float>)Result).Callbackable().OnProgressCallback(_ => CountIfLate());
            ((IAsyncResult)Result).Callbackable().OnCallback(_ => completionStarted = true);
        }

        public ProgressResult<float, int> Result { get; } = new();

        public int ProgressAfterCompletion { get; private set; }

        private void CountIfLate()
        {
            if (completionStarted)
                ProgressAfterCompletion++;
        }
    }

    /// <summary>
    /// The counters are fields and not properties because Interlocked needs a reference to them.
    /// </summary>
    private sealed class Tally
    {
        public int Starts;
        public int Runs;
        public int Outcomes;
        public int Finishes;
        public int Ends;

        public void CountRun() => Interlocked.Increment(ref Runs);

        public void CountFinish() => Interlocked.Increment(ref Finishes);

        /// <summary>
        /// The callers discard the returned task. An unexpected exception thus shows only as Ends
        /// staying at 0, on which the stepping loop runs out of time.
        /// </summary>
        public async Task CountEndOf(IAsyncResult work)
        {
            try
            {
                await work;
            }
            catch (OperationCanceledException)
            {
                // An end like any other; every other exception leaves the count short.
            }
            Interlocked.Increment(ref Ends);
        }
    }
}

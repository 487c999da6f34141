using System.Collections.Concurrent;

namespace Framework.Tests;

/// <summary>Threads race on purpose here; what is asserted holds in whichever order they happen to run.</summary>
public sealed class RaceTests : ExecutorFixture
{
    private const int Rounds = 2000;

    [Fact]
    public void Under_racing_starts_and_cancels_every_task_ends_exactly_once()
    {
        var tallies = Enumerable.Range(0, Rounds).Select(_ => new Tally()).ToArray();
        var tasks = tallies.Select(MakeTask).ToArray();

        Race(
            i => tasks[i].Start(),
            i => tasks[i].Start(),
            i => tasks[i].Cancel(),
            i => _ = tallies[i].CountEndOf(tasks[i])
        );
        StepUntil(() => tallies.All(tally => tally.Ends > 0));

        Assert.All(tallies, tally =>
        {
            // One cancelled before its start has run no hook; any other has run each kind once.
            Assert.InRange(tally.Starts, 0, 1);
            Assert.InRange(tally.Runs, 0, tally.Starts);
            Assert.Equal((tally.Starts, tally.Starts, 1), (tally.Outcomes, tally.Finishes, tally.Ends));
        });
    }

    [Fact]
    public void Under_racing_cancels_stops_and_starts_every_job_ends_exactly_once()
    {
        using var executor = new ThreadTimerExecutor();
        ConcurrentQueue<(IAsyncResult Job, Tally Tally)> jobs = [];
        IAsyncResult? latest = null;

        Race(
            Schedule,
            Schedule,
            _ => Volatile.Read(ref latest)?.Cancel(),
            i => (i % 7 == 0 ? executor.Stop : (Action)executor.Start)()
        );
        executor.Stop();
        StepUntil(() => jobs.All(entry => entry.Tally.Ends > 0));

        Assert.Equal(2 * Rounds, jobs.Count);
        Assert.All(jobs, entry =>
        {
            var (job, tally) = entry;
            Assert.Equal(1, tally.Ends);
            // A one-time job ran unless it was cancelled; one with a duration ran its end command however it ended.
            Assert.Equal(job.Exception is null ? 1 : 0, tally.Runs);
            Assert.Equal(tally.Starts, tally.Finishes);
        });

        void Schedule(int i)
        {
            var tally = new Tally { Starts = i % 3 == 2 ? 1 : 0 };
            IAsyncResult? job = null;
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
        var sets = Array.ConvertAll(members, pair =>
            CoroutineTask.WhenAll(new CoroutineTask(pair[0]), new CoroutineTask(pair[1]))
        );

        Race(i => members[i][0].SetException("left"), i => members[i][1].SetException("right"));

        Assert.All(sets, set =>
            Assert.Equal(2, Assert.IsType<AggregateException>(set.Exception).InnerExceptions.Count)
        );
    }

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
        return task.OnPreExecute(() => Interlocked.Increment(ref tally.Starts), runOnMainThread: false)
            .OnPostExecute(() => Interlocked.Increment(ref tally.Outcomes), runOnMainThread: false)
            .OnError(_ => Interlocked.Increment(ref tally.Outcomes), runOnMainThread: false)
            .OnFinish(tally.CountFinish, runOnMainThread: i % 25 == 0);
    }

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
        StepUntil(() => threads.All(thread => !thread.IsAlive));
    }

    private sealed class Tally
    {
        public int Starts;
        public int Runs;
        public int Outcomes;
        public int Finishes;
        public int Ends;

        public void CountRun() => Interlocked.Increment(ref Runs);

        public void CountFinish() => Interlocked.Increment(ref Finishes);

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

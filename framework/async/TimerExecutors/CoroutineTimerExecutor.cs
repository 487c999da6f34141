using System.Collections;

namespace Framework.Async;

/// <summary>Runs jobs on the main thread, by the game time of the latest fixed step. Main thread only.</summary>
public class CoroutineTimerExecutor() : AbstractExecutor(new JobRules(LogsFailures: true, EndsWhenCancelled: false))
{
    private static readonly long TicksPerStep = (long)Math.Round((double)Time.FixedDeltaTime * TimeSpan.TicksPerSecond);

    private protected override TimeSpan Now => TimeSpan.FromTicks(Time.FixedStepCount * TicksPerStep);

    /// <summary>Runs the action once, on an executor of its own that ends with the job.</summary>
    public static IAsyncResult Once(long millisecond, Action action)
    {
        var executor = new CoroutineTimerExecutor();
        executor.Start();
        var job = executor.Delay(action, millisecond);
        job.WhenDone(executor.Stop);
        return job;
    }

    /// <summary>The routine that runs, in each frame, every job that is due.</summary>
    protected virtual IEnumerator DoStart()
    {
        var jobs = Queue;
        while (!jobs.IsClosed)
        {
            while (jobs.TakeDue(Now) is { } job)
                Outcome.WarnOfFailure(job.Run);
            yield return null;
        }
    }

    private protected override void StartDispatch()
    {
        var dispatch = new InterceptableEnumerator(DoStart());
        dispatch.RegisterCatchBlock(_ => Suspend());
        Executors.RunOnCoroutineNoReturn(dispatch);
    }
}

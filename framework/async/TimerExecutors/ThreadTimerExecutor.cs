namespace Framework.Async;

/// <summary>Runs jobs on pool threads, by real time. Runs may overlap, even of one job. Safe on any thread.</summary>
/// <remarks>It counts elapsed time, so setting the machine's date or time zone neither delays nor hurries a job.</remarks>
public class ThreadTimerExecutor : AbstractExecutor
{
    // The range of waits that a system timer keeps.
    private const double ShortestWaitMilliseconds = 1;
    private const double LongestWaitMilliseconds = int.MaxValue;

    private readonly TimeProvider clock = Time.WallClock;
    private readonly Lock alarmGate = new();
    private readonly long origin;
    private readonly ITimer alarm;

    public ThreadTimerExecutor()
        : base(new JobRules(LogsFailures: false, EndsWhenCancelled: true))
    {
        origin = clock.GetTimestamp();
        alarm = clock.CreateTimer(_ => Dispatch(), state: null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    private protected override TimeSpan Now => clock.GetElapsedTime(origin);

    private protected override void OnQueueChanged() => Dispatch();

    private void Dispatch()
    {
        while (Queue.TakeDue(Now) is { } job)
            Executors.RunAsync(job.Run).PassFailureTo(job);

        // Under a lock, or a thread that saw an older queue could set the alarm last.
        lock (alarmGate)
            alarm.Change(
                Queue.NextDue is { } due ? WaitUntil(due) : Timeout.InfiniteTimeSpan,
                Timeout.InfiniteTimeSpan
            );
    }

    private TimeSpan WaitUntil(TimeSpan due) =>
        TimeSpan.FromMilliseconds(
            Math.Clamp((due - Now).TotalMilliseconds, ShortestWaitMilliseconds, LongestWaitMilliseconds)
        );
}

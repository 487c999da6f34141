/*
 * Turns commands into jobs that wait in a queue ordered by due time. The scheduling overloads
 * convert milliseconds to time spans and meet in Schedule, which builds the job against the
 * current queue and adds it. Derived executors supply Now and take due jobs out, either in a loop
 * begun by StartDispatch or when OnQueueChanged tells them to look. Start must come before any
 * scheduling; Stop closes the queue and cancels what still waits in it.
 */
using System.Runtime.CompilerServices;

namespace Framework.Async;

/// <summary>The queue and the jobs that timer executors share; each kind brings its clock and its dispatch.</summary>
public abstract class AbstractExecutor : ITimerExecutor
{
    private static readonly TimeSpan DefaultPeriod = TimeSpan.FromMilliseconds(10);

    private readonly Lock _lock = new();
    private readonly JobRules _rules;
    /// <summary>
    /// Volatile, because scheduling and dispatch read it without the lock. After construction only
    /// Start replaces it.
    /// </summary>
    private volatile JobQueue _queue;
    private volatile bool _running;

    private protected AbstractExecutor(JobRules rules)
    {
        Executors.Create();
        _rules = rules;
        _queue = new JobQueue(OnQueueChanged);
    }

    private protected JobQueue Queue => _queue;

    /// <summary>The time on the executor's own clock, which never goes back.</summary>
    private protected abstract TimeSpan Now { get; }

    /// <summary>
    /// A second start does nothing. After Suspend the queue is still open and is kept, so its
    /// waiting jobs carry on; after Stop it is closed and gets replaced.
    /// </summary>
    public void Start()
    {
        lock (_lock)
        {
            if (_running)
                return;

            // A new queue, so that a job still running from before the stop cannot put itself back.
            if (_queue.IsClosed)
                _queue = new JobQueue(OnQueueChanged);
            _running = true;
        }
        // The queue and the flag must be in place first, since a dispatch routine reads Queue when
        // it begins.
        StartDispatch();
    }

    public void Stop()
    {
        IDelayTask[] waiting;
        lock (_lock)
        {
            if (!_running)
                return;

            _running = false;
            waiting = _queue.Close();
        }
        // A closed queue has no next due time, so this call makes the thread executor switch its
        // alarm off. The jobs are cancelled outside the lock too, as cancelling may run end
        // commands.
        OnQueueChanged();
        foreach (var job in waiting)
            job.Cancel();
    }

    public virtual void Dispose()
    {
        Stop();
        GC.SuppressFinalize(this);
    }

    public virtual IAsyncResult<TResult> Delay<TResult>(Func<TResult> command, long delay) =>
        Delay(command, TimeSpan.FromMilliseconds(delay));

    /// <summary>
    /// The due time is fixed on scheduling: with Now at 2 s, a delay of 500 ms gives 2.5 s. A delay
    /// of zero is due at the next dispatch.
    /// </summary>
    public virtual IAsyncResult<TResult> Delay<TResult>(Func<TResult> command, TimeSpan delay) =>
        Schedule(jobs => new OneTimeDelayTask<TResult>(jobs, _rules, Now + delay, command));

    public virtual IAsyncResult Delay(Action command, long delay) => Delay(command, TimeSpan.FromMilliseconds(delay));

    public virtual IAsyncResult Delay(Action command, TimeSpan delay) =>
        Delay<object?>(
            () =>
            {
                command();
                return null;
            },
            delay
        );

    public virtual IAsyncResult FixedRate(Action command, long initialDelay, long period) =>
        FixedRate(command, TimeSpan.FromMilliseconds(initialDelay), TimeSpan.FromMilliseconds(period));

    /// <summary>
    /// A period of zero or less makes the job's constructor throw, before anything is queued.
    /// </summary>
    public virtual IAsyncResult FixedRate(Action command, TimeSpan initialDelay, TimeSpan period) =>
        Schedule(jobs => new FixedRateDelayTask(jobs, _rules, Now + initialDelay, period, command));

    /// <summary>
    /// A call that omits every time argument fits both overloads; the priority settles it on this
    /// one.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public IAsyncResult FixedRateAtDuration(
        Action<long> fixedUpdateCommand,
        Action? endCommand = null,
        long? initialDelay = null,
        long? period = null,
        long? duration = null
    ) =>
        FixedRateAtDuration(
            fixedUpdateCommand,
            endCommand,
            GetTimeSpan(initialDelay),
            GetTimeSpan(period),
            GetTimeSpan(duration)
        );

    /// <summary>
    /// With a period of 100 ms and a duration of 250 ms, the command is told 0, 100, 200 and 300.
    /// The end command runs just before the 300, the first report at or past the duration.
    /// </summary>
    public IAsyncResult FixedRateAtDuration(
        Action<long> fixedUpdateCommand,
        Action? endCommand = null,
        TimeSpan? initialDelay = null,
        TimeSpan? period = null,
        TimeSpan? duration = null
    ) =>
        Schedule(jobs => new DurationFixedRateTask(
            jobs,
            _rules,
            Now + (initialDelay ?? TimeSpan.Zero),
            period ?? DefaultPeriod
        )
        {
            Duration = duration,
            UpdateCommand = fixedUpdateCommand,
            EndCommand = endCommand,
        });

    /// <exception cref="InvalidOperationException">The executor is not running.</exception>
    protected virtual void Check()
    {
        if (!_running)
            throw NotStarted();
    }

    /// <summary>
    /// Empty by default, as the thread executor needs no loop: it dispatches on each queue change
    /// and alarm.
    /// </summary>
    private protected virtual void StartDispatch() { }

    /// <summary>Called, outside every lock, when a job has been queued or the queue has closed.</summary>
    private protected virtual void OnQueueChanged() { }

    /// <summary>The dispatch has broken down: the jobs wait for the next start.</summary>
    private protected void Suspend() => _running = false;

    private static InvalidOperationException NotStarted() => new("The ScheduledExecutor isn't started.");

    /// <summary>
    /// Null stays null, so that the defaults are applied in one place, the time span overload.
    /// </summary>
    private static TimeSpan? GetTimeSpan(long? milliseconds) =>
        milliseconds is { } value ? TimeSpan.FromMilliseconds(value) : null;

    private TJob Schedule<TJob>(Func<JobQueue, TJob> make)
        where TJob : AsyncResult, IDelayTask
    {
        Check();
        // Read once, so that the job holds the same queue it is added to, even if Start swaps in a
        // new one meanwhile. The job uses it later to remove or requeue itself.
        var jobs = _queue;
        var job = make(jobs);
        // Stop may close the queue after Check has passed; the caller then gets the same exception
        // as for an executor that was not running.
        if (!jobs.TryAdd(job))
            throw NotStarted();

        Executors.AbandonAtQuit(job);
        return job;
    }
}

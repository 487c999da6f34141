using System.Collections;

namespace Framework.Async;

/// <summary>The component that runs, on the main thread, what other threads have queued.</summary>
public sealed class MainThreadExecutor : Component
{
    private static readonly TimeSpan SlowBatch = TimeSpan.FromMilliseconds(150);

    /// <summary>Whether the queues are drained on every fixed step rather than on every frame.</summary>
    public bool useFixedUpdate = true;

    private readonly HandOverQueue<Job> _pendingQueue = new();
    private readonly HandOverQueue<object> _stopingQueue = new();

    internal DependentResults Dependents { get; } = new();

    /// <param name="promise">Fails if the executor ends before the action has had its turn.</param>
    public void Execute(Action? action, IPromise? promise = null) => Enqueue(action, promise);

    /// <param name="promise">Fails if the executor ends before the routine has started.</param>
    public void Execute(IEnumerator? routine, IPromise? promise = null) => Enqueue(routine, promise);

    public void Stop(Routine? handle)
    {
        if (handle is not null)
            _stopingQueue.TryAdd(handle);
    }

    /// <summary>Stops a routine at the next step; one that still waits in the queue never starts.</summary>
    public void Stop(IEnumerator? routine)
    {
        if (routine is not null && !_pendingQueue.TryRemove(job => job.Work == routine))
            _stopingQueue.TryAdd(routine);
    }

    protected override void FixedStep()
    {
        if (useFixedUpdate)
            Drain();
    }

    protected override void Update()
    {
        if (!useFixedUpdate)
            Drain();
    }

    protected override void Quitting()
    {
        StopAllRoutines();
        Executors.Destroy();
        AbandonPending();
    }

    protected override void Destroyed() => AbandonPending();

    private static void Abandon(IPromise? promise) => promise?.SetException(Executors.DisposedError());

    /// <summary>Queues a callback or a routine; the promise fails at once if the executor has ended.</summary>
    internal void Enqueue(object? work, IPromise? promise)
    {
        if (work is not null && !_pendingQueue.TryAdd(new Job(work, promise)))
            Abandon(promise);
    }

    // Nothing will drain the queue again, so a thread blocked on one of its jobs must be let go.
    private void AbandonPending()
    {
        foreach (var job in _pendingQueue.Close())
            Abandon(job.Promise);
        Dependents.AbandonAll();
    }

    private void Drain()
    {
        if (!_stopingQueue.IsEmpty)
            _stopingQueue.Drain(StopNow);
        if (!_pendingQueue.IsEmpty)
            RunPending();
    }

    private void RunPending()
    {
        long started = Time.WallClock.GetTimestamp();
        _pendingQueue.Drain(RunNow);

        var elapsed = Time.WallClock.GetElapsedTime(started);
        if (elapsed > SlowBatch)
        {
            Log.Msg(
                $"The running time of tasks in the main thread executor is too long.these tasks take {(int)elapsed.TotalMilliseconds} milliseconds."
            );
        }
    }

    private void RunNow(Job job)
    {
        try
        {
            if (job.Work is IEnumerator routine)
                StartRoutine(routine);
            else
                ((Action)job.Work)();
        }
        catch (Exception exception)
        {
            Log.Warning($"Task execution exception! error:{Log.Describe(exception)}");
        }
    }

    private void StopNow(object target)
    {
        try
        {
            if (target is IEnumerator routine)
                StopRoutine(routine);
            else
                ((Routine)target).Stop();
        }
        catch (Exception exception)
        {
            Log.Warning($"Task stop exception! error:{Log.Describe(exception)}");
        }
    }

    private readonly record struct Job(object Work, IPromise? Promise);
}

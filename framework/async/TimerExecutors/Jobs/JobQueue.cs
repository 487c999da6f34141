namespace Framework.Async;

/// <summary>The waiting jobs between one start of an executor and its stop, earliest first. Safe on any thread.</summary>
/// <param name="onAdded">Called outside the lock.</param>
internal sealed class JobQueue(Action onAdded)
{
    private readonly Lock gate = new();
    private readonly PriorityQueue<IDelayTask, TimeSpan> jobs = new();
    private volatile bool closed;

    public bool IsClosed => closed;

    public TimeSpan? NextDue
    {
        get
        {
            lock (gate)
                return !closed && jobs.TryPeek(out _, out var due) ? due : null;
        }
    }

    /// <returns>False once the queue is closed.</returns>
    public bool TryAdd(IDelayTask job)
    {
        lock (gate)
        {
            if (closed)
                return false;
            jobs.Enqueue(job, job.DueAt);
        }
        onAdded();
        return true;
    }

    /// <returns>False when the job has been taken or removed already.</returns>
    public bool Remove(IDelayTask job)
    {
        lock (gate)
            return jobs.Remove(job, out _, out _);
    }

    public IDelayTask? TakeDue(TimeSpan now)
    {
        lock (gate)
            return NextDue <= now ? jobs.Dequeue() : null;
    }

    /// <summary>Stops jobs from being added or taken, and lists those that wait; cancelling each removes it.</summary>
    public IDelayTask[] Close()
    {
        lock (gate)
        {
            closed = true;
            return [.. jobs.UnorderedItems.OrderBy(entry => entry.Priority).Select(entry => entry.Element)];
        }
    }
}

namespace Framework.Async;

/// <summary>A queue that any thread fills and one thread drains in batches, outside the lock.</summary>
internal sealed class HandOverQueue<T>
{
    private readonly Lock gate = new();
    private List<T> waiting = [];
    private List<T> batch = [];
    private bool closed;

    /// <summary>Read without the lock: an entry that is missed now is seen at the next look.</summary>
    public bool IsEmpty => waiting.Count == 0;

    /// <returns>False once the queue is closed.</returns>
    public bool TryAdd(T entry)
    {
        lock (gate)
        {
            if (!closed)
                waiting.Add(entry);
            return !closed;
        }
    }

    public bool TryRemove(Predicate<T> match)
    {
        lock (gate)
        {
            int index = waiting.FindIndex(match);
            if (index >= 0)
                waiting.RemoveAt(index);
            return index >= 0;
        }
    }

    /// <summary>Handles what waits now; what is added meanwhile waits for the next drain.</summary>
    /// <remarks>
    /// Should the handler throw, the entry that it failed on is not handled again, and those behind it wait for the
    /// next drain, ahead of what was added meanwhile.
    /// </remarks>
    public void Drain(Action<T> handle)
    {
        lock (gate)
            (waiting, batch) = (batch, waiting);

        int handled = 0;
        try
        {
            while (handled < batch.Count)
                handle(batch[handled++]);
        }
        finally
        {
            if (handled < batch.Count)
                PutBack(batch.GetRange(handled, batch.Count - handled));
            batch.Clear();
        }
    }

    private void PutBack(List<T> entries)
    {
        lock (gate)
        {
            if (!closed)
                waiting.InsertRange(0, entries);
        }
    }

    /// <summary>Refuses further entries and gives up those that wait.</summary>
    public List<T> Close()
    {
        lock (gate)
        {
            closed = true;
            return Interlocked.Exchange(ref waiting, []);
        }
    }
}

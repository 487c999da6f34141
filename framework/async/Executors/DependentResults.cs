namespace Framework.Async;

/// <summary>The pending results that can complete only while the main-thread executor runs. Safe on any thread.</summary>
internal sealed class DependentResults
{
    private readonly HashSet<AsyncResult> pending = [];
    private bool closed;

    public void Add(AsyncResult result)
    {
        lock (pending)
        {
            if (closed)
                result.Abandon();
            if (closed || !pending.Add(result))
                return;
        }
        result.Callbackable().OnCallback(_ => Remove(result));
    }

    /// <summary>Abandons those that are pending, and any added later.</summary>
    public void AbandonAll()
    {
        lock (pending)
        {
            closed = true;
            foreach (var result in pending)
                result.Abandon();
            pending.Clear();
        }
    }

    private void Remove(AsyncResult result)
    {
        lock (pending)
            pending.Remove(result);
    }
}

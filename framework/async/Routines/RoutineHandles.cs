namespace Framework.Async;

/// <summary>The routines that work for one result. The main thread adds to them while any thread may stop them.</summary>
internal sealed class RoutineHandles
{
    private volatile Routine[] handles = [];

    public void Add(Routine handle) => handles = [.. handles, handle];

    public void StopAll()
    {
        foreach (var handle in handles)
            Executors.StopCoroutine(handle);
    }
}

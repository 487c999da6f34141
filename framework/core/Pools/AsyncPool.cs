namespace Framework;

/// <summary>A pool whose factory answers with a result; a free object is handed out already done.</summary>
public class AsyncPool<T>(
    Func<AsyncResult<T>> factory,
    Action<T>? onAlloc = null,
    Action<T>? onFree = null,
    Action<T>? onDispose = null
) : StackPool<T>(onAlloc, onFree, onDispose), IAsyncPool<T>
{
    protected Func<AsyncResult<T>> Factory { get; } = factory;

    public virtual AsyncResult<T> Allocate()
    {
        var result = CacheStack.TryPop(out var cached) ? new ImmutableAsyncResult<T>(cached) : Factory();
        result.Callbackable().OnCallback(HandOut);
        return result;
    }

    private void HandOut(IAsyncResult<T> made)
    {
        if (made.Exception is null)
            OnAlloc?.Invoke(made.Result!);
    }
}

namespace Framework;

/// <summary>The stack of free objects, and the hooks around it, that plain and asynchronous pools share.</summary>
public abstract class StackPool<T>(Action<T>? onAlloc, Action<T>? onFree, Action<T>? onDispose) : IDisposable
{
    protected Stack<T> CacheStack { get; } = new();

    protected Action<T>? OnAlloc { get; } = onAlloc;

    protected Action<T>? OnFree { get; } = onFree;

    protected Action<T>? OnDispose { get; } = onDispose;

    public virtual void Free(T obj)
    {
        OnFree?.Invoke(obj);
        CacheStack.Push(obj);
    }

    /// <summary>Lets go of the free objects. Those handed out are not touched, and the pool stays usable.</summary>
    public virtual void Dispose()
    {
        while (CacheStack.TryPop(out var obj))
            OnDispose?.Invoke(obj);
        GC.SuppressFinalize(this);
    }
}

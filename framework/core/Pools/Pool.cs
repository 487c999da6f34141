namespace Framework;

/// <summary>A last-in, first-out pool that makes an object when it has none. Main thread only.</summary>
public class Pool<T> : StackPool<T>, IPool<T>
{
    /// <param name="initCount">How many objects are made, and freed, in advance.</param>
    public Pool(
        Func<T> factory,
        int initCount = 1,
        Action<T>? onAlloc = null,
        Action<T>? onFree = null,
        Action<T>? onDispose = null
    )
        : base(onAlloc, onFree, onDispose)
    {
        (Factory, InitCount) = (factory, initCount);
        for (int i = 0; i < initCount; i++)
            Free(factory());
    }

    protected Func<T> Factory { get; }

    protected int InitCount { get; }

    public virtual T Allocate()
    {
        var obj = CacheStack.TryPop(out var cached) ? cached : Factory();
        OnAlloc?.Invoke(obj);
        return obj;
    }
}

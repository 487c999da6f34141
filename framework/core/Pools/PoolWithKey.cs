namespace Framework;

/// <summary>A pool for each key, all with one factory and one set of hooks.</summary>
public class PoolWithKey<TKey, T>(
    Func<TKey, T> factory,
    Action<T>? onAlloc = null,
    Action<T>? onFree = null,
    Action<T>? onDispose = null
) : IPoolWithKey<TKey, T>, IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, Pool<T>> pools = [];

    public virtual T Allocate(TKey key) => (pools.GetValueOrDefault(key) ?? AddPool(key)).Allocate();

    public virtual void Free(TKey key, T obj) => pools[key].Free(obj);

    /// <summary>Lets go of the free objects and forgets the keys.</summary>
    public virtual void Dispose()
    {
        foreach (var pool in pools.Values)
            pool.Dispose();
        pools.Clear();
        GC.SuppressFinalize(this);
    }

    private Pool<T> AddPool(TKey key) =>
        pools[key] = new Pool<T>(() => factory(key), initCount: 0, onAlloc, onFree, onDispose);
}

namespace Framework;

/// <summary>Keeps objects that were given back, and hands them out again, the latest first.</summary>
public interface IPool<T>
{
    T Allocate();

    /// <summary>Gives an object back, once for each time it was handed out.</summary>
    void Free(T obj);
}

/// <summary>A pool whose new objects take time to make.</summary>
public interface IAsyncPool<T>
{
    AsyncResult<T> Allocate();

    /// <inheritdoc cref="IPool{T}.Free"/>
    void Free(T obj);
}

/// <summary>A pool that keeps the objects of each key apart.</summary>
public interface IPoolWithKey<in TKey, T>
{
    T Allocate(TKey key);

    /// <exception cref="KeyNotFoundException">Nothing was ever allocated for the key.</exception>
    void Free(TKey key, T obj);
}

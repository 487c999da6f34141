namespace Framework;

/// <summary>A scratch list that goes back to a shared pool when it is disposed, and is not used after that.</summary>
public sealed class RecyclableList<T> : List<T>, IDisposable
{
    private static readonly EngineLocal<Pool<RecyclableList<T>>> pool = new(() => new(() => []));

    /// <summary>An empty list.</summary>
    public static RecyclableList<T> Create() => pool.Value.Allocate();

    public void Dispose()
    {
        Clear();
        pool.Value.Free(this);
    }
}

namespace Framework;

/// <summary>Holds the one shared instance of any plain class, without the class deriving from anything.</summary>
public static class SingletonProperty<T>
    where T : class, new()
{
    private static readonly EngineLocal<T?> instance = new();
    private static readonly Lock locker = new();

    public static T Instance
    {
        get
        {
            lock (locker)
                return instance.Value ??= new T();
        }
    }

    /// <summary>Forgets the instance, which is not itself disposed.</summary>
    public static void Dispose()
    {
        lock (locker)
            instance.Value = null;
    }
}

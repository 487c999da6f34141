namespace Framework;

/// <summary>The base of a plain class that has one shared instance, made on first use.</summary>
public abstract class Singleton<T>
    where T : class
{
    private static readonly EngineLocal<T?> instance = new();
    private static readonly Lock locker = new();

    public static T Ins
    {
        get
        {
            lock (locker)
                return instance.Value ??= ReflectionHelper.CreateInstance<T>();
        }
    }
}

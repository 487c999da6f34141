namespace Utils;

/// <summary>A plain class of which each run has one, made on first use. Main thread only.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static readonly EngineLocal<T> _instance = new(() => new T());

    public static T Instance => _instance.Value;
}

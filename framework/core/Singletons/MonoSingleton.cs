namespace Framework;

/// <summary>The base of a component that has one shared instance, made anew if its object is destroyed.</summary>
public abstract class MonoSingleton<T> : Component
    where T : Component, new()
{
    private static readonly EngineLocal<T?> instance = new();
    private static readonly Lock locker = new();

    public static T Ins
    {
        get
        {
            lock (locker)
                return MonoSingletonCreator.Ensure(instance);
        }
    }
}

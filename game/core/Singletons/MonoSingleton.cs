namespace Utils;

/// <summary>A component of which each run has one: the scene's own, or else one on an object that outlives scenes.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    private static readonly EngineLocal<T?> _instance = new();

    public static T Instance
    {
        get
        {
            if (_instance.Value is { Exists: true } held)
                return held;

            var instance = _instance.Value = SceneObject.FindComponent<T>(includeInactive: true) ?? Create();
            instance.Init();
            return instance;
        }
    }

    /// <summary>Called once on the instance that was found or made.</summary>
    protected virtual void Init() { }

    private static T Create()
    {
        var owner = new SceneObject(typeof(T).Name);
        owner.KeepAcrossScenes();
        return owner.Add<T>();
    }
}

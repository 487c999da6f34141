namespace Framework;

/// <summary>Finds or makes the scene object behind a component singleton.</summary>
public static class MonoSingletonCreator
{
    /// <summary>The first active component of the type in the loaded scenes, or a new one that outlives them.</summary>
    public static T CreateMonoSingleton<T>()
        where T : Component, new()
    {
        if (SceneObject.FindComponent<T>() is { } placed)
            return placed;

        var home = new SceneObject(typeof(T).Name);
        home.KeepAcrossScenes();
        return home.Add<T>();
    }

    internal static T Ensure<T>(EngineLocal<T?> instance)
        where T : Component, new() =>
        instance.Value is { Exists: true } held ? held : instance.Value = CreateMonoSingleton<T>();
}

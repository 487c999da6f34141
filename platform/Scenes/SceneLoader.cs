namespace Platform.Scenes;

/// <summary>What a new scene does to those that are loaded.</summary>
public enum SceneLoadMode
{
    /// <summary>The scene replaces all that are loaded.</summary>
    Single,

    /// <summary>The scene joins those that are loaded.</summary>
    Additive,
}

/// <summary>Loads and unloads the scenes of the resource library.</summary>
public static class SceneLoader
{
    public static Scene? Find(string name) => Engine.Current.World.Scenes.Find(scene => scene.Name == name);

    /// <summary>Builds and wakes a scene inside this call.</summary>
    public static Scene Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var scene = new Scene(name, isLoaded: false);
        foreach (float _ in Build(scene, mode)) { }
        return scene;
    }

    /// <summary>Builds a scene over the next frames, one of its parts in each, and then wakes it.</summary>
    public static LoadOperation<Scene> LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var scene = new Scene(name, isLoaded: false);
        return new LoadOperation<Scene>(Build(scene, mode), () => scene);
    }

    /// <summary>Destroys the scene's objects on the next frame.</summary>
    public static LoadOperation<Scene> UnloadAsync(string name) => new([], () =>
        {
            var scene = Find(name) ?? throw new InvalidOperationException($"The scene {name} is not loaded.");
            Engine.Current.World.Unload(scene);
            return scene;
        });

    private static IEnumerable<float> Build(Scene scene, SceneLoadMode mode)
    {
        var engine = Engine.Current;
        using var parts = engine.Library.PartsOfScene(scene.Name).GetEnumerator();
        while (engine.World.BuildIn(scene, parts.MoveNext))
            yield return parts.Current;

        engine.World.Open(scene, mode);
    }
}

namespace Platform.Scenes;

/// <summary>An engine's scenes, and the objects and components that wait to be destroyed.</summary>
internal sealed class World
{
    private readonly Queue<Component> doomed = new();
    private Scene? underConstruction;
    private int lastId;

    /// <summary>The loaded scenes in order of loading. An unnamed one stands in until the first is loaded.</summary>
    public List<Scene> Scenes { get; } = [new Scene("", isLoaded: true)];

    public Scene Persistent { get; } = new("Persistent", isLoaded: true);

    /// <summary>Never loaded, so nothing in it is ever active.</summary>
    public Scene Templates { get; } = new("Templates", isLoaded: false);

    public Scene Active => Scenes.Count > 0 ? Scenes[^1] : Persistent;

    public Scene HomeOfNewObjects => underConstruction ?? Active;

    public IEnumerable<SceneObject> LoadedRoots =>
        Scenes.Append(Persistent).SelectMany(scene => scene.Roots).Where(root => root.ActiveSelf);

    public int ObjectCount { get; private set; }

    public int Admit()
    {
        ObjectCount++;
        return ++lastId;
    }

    public void Release() => ObjectCount--;

    /// <summary>Runs a builder whose root objects go into a scene that is not awake.</summary>
    public T BuildIn<T>(Scene scene, Func<T> build)
    {
        var outer = underConstruction;
        underConstruction = scene;
        try
        {
            return build();
        }
        finally
        {
            underConstruction = outer;
        }
    }

    public void Open(Scene scene, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single)
            UnloadAll();
        Scenes.Add(scene);
        scene.Wake();
    }

    public void Unload(Scene scene)
    {
        Scenes.Remove(scene);
        scene.Unload();
    }

    /// <summary>Marks a component for the end of the frame; a transform stands for its whole object.</summary>
    public void Doom(Component component) => doomed.Enqueue(component);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var component))
        {
            if (component is Transform)
                component.SceneObject.DestroyNow();
            else
                component.SceneObject.RemoveNow(component);
        }
    }

    public void DestroyEverything()
    {
        UnloadAll();
        Persistent.Unload();
    }

    private void UnloadAll()
    {
        while (Scenes.Count > 0)
            Unload(Scenes[^1]);
    }
}

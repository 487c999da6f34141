namespace Platform.Scenes;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name, bool isLoaded) => (Name, IsLoaded) = (name, isLoaded);

    public string Name { get; }

    /// <summary>False while the scene is being built, and after it has been unloaded.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    internal void Adopt(SceneObject root)
    {
        root.RootOf?.Release(root);
        root.RootOf = this;
        roots.Add(root);
    }

    internal void Release(SceneObject root)
    {
        roots.RemoveAt(roots.LastIndexOf(root));
        root.RootOf = null;
    }

    internal void Wake()
    {
        IsLoaded = true;
        roots.ForEach(root => root.UpdateActivityFlags());
        foreach (var root in roots.ToArray())
            root.RunActivityHooks();
    }

    internal void Unload()
    {
        while (roots.Count > 0)
            roots[^1].DestroyNow();
        IsLoaded = false;
    }
}

namespace Platform.Resources;

/// <summary>What an application ships: for each resource path, how to make the thing found there.</summary>
/// <remarks>A path may hold one resource of each type. A library holds no run-time state, so engines can share one.</remarks>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, List<ResourceEntry>> entries = [];
    private readonly Dictionary<string, Func<IEnumerable<float>>> scenes = [];

    public IEnumerable<ResourceEntry> Entries => entries.Values.SelectMany(found => found);

    public IEnumerable<string> SceneNames => scenes.Keys;

    /// <summary>Adds a resource that each engine makes once, on first use. It replaces one of its path and type.</summary>
    /// <remarks>A <see cref="SceneObject"/> made here is a template: never active itself, only cloned.</remarks>
    public void Add<T>(string path, Func<T> make)
        where T : class
    {
        if (!entries.TryGetValue(path, out var found))
            entries[path] = found = [];
        found.RemoveAll(entry => entry.Type == typeof(T));
        found.Add(new ResourceEntry(path, typeof(T), make));
    }

    /// <summary>Adds every file below a folder that has the extension, at its relative path without the extension.</summary>
    /// <param name="import">Makes the resource from the file's text.</param>
    public void AddFiles<T>(string folder, string extension, Func<string, T> import)
        where T : class
    {
        if (!Directory.Exists(folder))
            return;

        foreach (string file in Directory.EnumerateFiles(folder, "*" + extension, SearchOption.AllDirectories))
        {
            string path = Path.GetRelativePath(folder, file)[..^extension.Length].Replace('\\', '/');
            Add(path, () => import(File.ReadAllText(file)));
        }
    }

    /// <summary>Adds a scene whose builder makes its objects in parts, yielding its progress from 0 to 1 after each.</summary>
    public void AddScene(string name, Func<IEnumerable<float>> buildInParts) => scenes[name] = buildInParts;

    /// <summary>Adds a scene whose builder makes all its objects at once.</summary>
    public void AddScene(string name, Action build)
    {
        AddScene(name, InOnePart);

        IEnumerable<float> InOnePart()
        {
            build();
            yield break;
        }
    }

    public bool Remove(string path) => entries.Remove(path);

    public bool Contains<T>(string path) => Find(path, typeof(T)) is not null;

    /// <summary>The entry that yields the type; for a component type, the template.</summary>
    internal ResourceEntry? Find(string path, Type type)
    {
        if (!entries.TryGetValue(path, out var found))
            return null;

        var wanted = type.IsAssignableTo(typeof(Component)) ? typeof(SceneObject) : type;
        foreach (var entry in found)
        {
            if (entry.Type.IsAssignableTo(wanted))
                return entry;
        }
        return null;
    }

    internal IEnumerable<float> PartsOfScene(string name) =>
        scenes.TryGetValue(name, out var build) ? build() : throw new KeyNotFoundException($"Missing scene: {name}");
}

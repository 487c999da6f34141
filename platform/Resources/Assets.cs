using System.Runtime.CompilerServices;

namespace Platform.Resources;

/// <summary>Loads the current engine's resources by path. Asking for a component type gives a template's own.</summary>
public static class Assets
{
    private static readonly EngineLocal<Dictionary<ResourceEntry, object>> loaded = new(() => []);

    /// <summary>The resource; a missing one is reported by its path, and null.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var resource = TryLoad<T>(path);
        if (resource is null)
            Report.Error(Missing<T>(path));
        return resource;
    }

    /// <summary>The resource, or null without a word: for a caller to whom its absence is an answer.</summary>
    public static T? TryLoad<T>(string path)
        where T : class
    {
        if (Engine.Current.Library.Find(path, typeof(T)) is not { } entry)
            return null;

        object resource = Load(entry);
        return resource as T ?? (resource as SceneObject)?.Get<T>();
    }

    /// <summary>The resource, without which the caller cannot go on.</summary>
    public static T Require<T>(string path)
        where T : class => TryLoad<T>(path) ?? throw new KeyNotFoundException(Missing<T>(path));

    /// <summary>Loads as <see cref="Load{T}(string)"/> does, finishing on a later frame.</summary>
    public static LoadOperation<T> LoadAsync<T>(string path)
        where T : class => new([], () => Load<T>(path));

    /// <summary>A clone of the template at the path, with its local pose.</summary>
    public static SceneObject Instantiate(string path, Transform? parent = null) =>
        Require<SceneObject>(path).Clone(parent);

    /// <summary>The component of a new clone of the template at the path.</summary>
    public static T Instantiate<T>(string path, Transform? parent = null)
        where T : Component => Instantiate(path, parent).Require<T>();

    public static object Load(ResourceEntry entry)
    {
        if (loaded.Value.TryGetValue(entry, out object? resource))
            return resource;

        var world = Engine.Current.World;
        resource = world.BuildIn(world.Templates, entry.Make);
        if (resource is Asset { Name: "" } asset)
            asset.Name = entry.Path[(entry.Path.LastIndexOf('/') + 1)..];
        return loaded.Value[entry] = resource;
    }

    /// <summary>Forgets an asset, so that it is freed once nothing uses it and the next load makes it anew.</summary>
    public static void Unload(Asset asset)
    {
        foreach (var (entry, resource) in loaded.Value)
        {
            if (resource == asset)
                loaded.Value.Remove(entry);
        }
    }

    /// <summary>Forgets the assets that nothing else refers to. It takes a full collection to find them.</summary>
    public static void UnloadUnused()
    {
        var released = ReleaseAssets();
        GC.Collect();
        foreach (var (entry, asset) in released)
        {
            if (asset.Target is { } survivor)
                loaded.Value[entry] = survivor;
        }
    }

    // A frame of its own, so that no local variable keeps an asset alive through the collection.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(ResourceEntry Entry, WeakReference Asset)> ReleaseAssets()
    {
        List<(ResourceEntry, WeakReference)> released = [];
        foreach (var (entry, resource) in loaded.Value)
        {
            if (resource is Asset && loaded.Value.Remove(entry))
                released.Add((entry, new WeakReference(resource)));
        }
        return released;
    }

    private static string Missing<T>(string path) => $"Missing resource: {path} ({typeof(T).Name})";
}

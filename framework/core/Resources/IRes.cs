namespace Framework;

/// <summary>A loader of assets by resource path, which can release all that it has loaded.</summary>
public interface IRes
{
    /// <summary>Where a backend with remote assets fetches them.</summary>
    string? DownloadURL { get; set; }

    IAsyncResult Init();

    /// <summary>Completes on the main thread: with the asset, with null when there is none, or with the load's failure.</summary>
    IProgressResult<float, T> LoadAssetAsync<T>(string key)
        where T : class;

    /// <summary>Completes with the component of a new copy, or null when it has none; fails without a template.</summary>
    IProgressResult<float, T> InstantiateAsync<T>(
        string key,
        Transform? parent = null,
        bool instantiateInWorldSpace = false
    )
        where T : class;

    /// <summary>Completes with the component of a new copy, posed relative to its parent.</summary>
    IProgressResult<float, T> InstantiateAsync<T>(
        string key,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    )
        where T : class;

    /// <summary>Completes with a new copy, posed relative to its parent.</summary>
    IProgressResult<float, SceneObject> InstantiateAsync(
        string key,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    );

    /// <summary>Completes with a new copy of the template; fails when there is none.</summary>
    IProgressResult<float, SceneObject> InstantiateAsync(
        string key,
        Transform? parent = null,
        bool instantiateInWorldSpace = false
    );

    IProgressResult<float, Scene> LoadScene(string path, SceneLoadMode loadSceneMode = SceneLoadMode.Single);

    IProgressResult<float, string> CheckDownloadSize();

    IProgressResult<DownloadProgress> DownloadAssets();

    /// <summary>Unloads every asset loaded so far. The loader stays usable.</summary>
    void Release();

    /// <exception cref="ArgumentException">The key names no object template.</exception>
    SceneObject Instantiate(string key, Transform? parent = null, bool instantiateInWorldSpace = false);

    /// <summary>The asset, or null when there is none of that type at the path.</summary>
    T? LoadAsset<T>(string key)
        where T : class;
}

/*
 * Builds a loader's copying and asynchronous operations on the few abstract ones that a backend
 * supplies. The synchronous Instantiate takes its template from LoadAsset, while the asynchronous
 * forms load it through LoadAssetAsync and let FromTemplate run Copy or CopyAt once it has
 * arrived. The result is handed out at once and settled later, so callers learn of a failed load
 * from the result. The static part keeps the backend type and one shared loader, which is created
 * on the first read of Default.
 */
namespace Framework;

/// <summary>The shared loader, and what every loader does on top of its backend's few operations.</summary>
public abstract class Res : IRes
{
    private static readonly EngineLocal<Type> defaultResType = new(() => typeof(ResourcesRes));
    private static readonly EngineLocal<IRes?> shared = new();

    /// <summary>The backend that <see cref="Create"/> makes.</summary>
    public static Type DefaultResType
    {
        get => defaultResType.Value;
        // Affects only loaders created from now on. Once Default has been read it keeps the loader
        // it has, so a different backend must be chosen before that first read.
        set => defaultResType.Value = value;
    }

    /// <summary>
    /// All who read this share one loader, so a Release by one of them also drops what the others
    /// loaded through it. Use Create for assets that need a lifetime of their own.
    /// </summary>
    public static IRes Default => shared.Value ??= Create();

    public abstract string? DownloadURL { get; set; }

    /// <summary>A loader of one's own. Null only if <see cref="DefaultResType"/> was set to a type that is none.</summary>
    public static IRes Create() => (Activator.CreateInstance(DefaultResType) as IRes)!;

    public abstract IAsyncResult Init();

    public abstract T? LoadAsset<T>(string key)
        where T : class;

    public abstract IProgressResult<float, string> CheckDownloadSize();

    public abstract IProgressResult<DownloadProgress> DownloadAssets();

    public abstract void Release();

    public IProgressResult<float, T> LoadAssetAsync<T>(string key)
        where T : class
    {
        var result = new ProgressResult<float, T>(cancelable: true);
        loadAssetAsync(key, result);
        return result;
    }

    public IProgressResult<float, Scene> LoadScene(string path, SceneLoadMode loadSceneMode = SceneLoadMode.Single)
    {
        var result = new ProgressResult<float, Scene>();
        LoadScene(result, path, loadSceneMode);
        return result;
    }

    public SceneObject Instantiate(string key, Transform? parent = null, bool instantiateInWorldSpace = false) =>
        Copy(key, LoadAsset<SceneObject>(key), parent, instantiateInWorldSpace);

    public IProgressResult<float, SceneObject> InstantiateAsync(
        string key,
        Transform? parent = null,
        bool instantiateInWorldSpace = false
    ) => FromTemplate(key, template => Copy(key, template, parent, instantiateInWorldSpace));

    /// <summary>
    /// The template is loaded as a whole SceneObject, and T is looked up on the finished copy, so
    /// the component belongs to the new object and not to the template.
    /// </summary>
    public IProgressResult<float, T> InstantiateAsync<T>(
        string key,
        Transform? parent = null,
        bool instantiateInWorldSpace = false
    )
        where T : class => FromTemplate(key, template => Copy(key, template, parent, instantiateInWorldSpace).Get<T>());

    public IProgressResult<float, SceneObject> InstantiateAsync(
        string key,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    ) => FromTemplate(key, template => CopyAt(key, template, parent, position, rotation));

    public IProgressResult<float, T> InstantiateAsync<T>(
        string key,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    )
        where T : class => FromTemplate(key, template => CopyAt(key, template, parent, position, rotation).Get<T>());

    /// <summary>
    /// An implementation has to settle the promise itself, since the public overload returns the
    /// result straight after this call and does not look at it again.
    /// </summary>
    protected abstract void LoadScene(IProgressPromise<float, Scene> promise, string path, SceneLoadMode loadSceneMode);

    protected abstract void loadAssetAsync<T>(string key, IProgressPromise<float, T> promise)
        where T : class;

    private static SceneObject Copy(string key, SceneObject? template, Transform? parent, bool keepWorldPose)
    {
        if (template is null)
            throw new ArgumentException($"There is no object template at {key}.", nameof(key));

        // Made at the root first, so that its components are created even if the parent is switched off.
        var copy = template.Clone();
        // The parent may have been destroyed while the template was loading.
        if (parent is { Exists: true })
            copy.Transform.SetParent(parent, keepWorldPose);
        return copy;
    }

    private static SceneObject CopyAt(
        string key,
        SceneObject? template,
        Transform? parent,
        Vector3 position,
        Quaternion rotation
    )
    {
        // The pose is set after the parent, because local values count from whatever parent the
        // copy has by then. With no living parent the copy stays at the root, where the same
        // numbers place it in the world.
        var copy = Copy(key, template, parent, keepWorldPose: true);
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (position, rotation);
        return copy;
    }

    private ProgressResult<float, T> FromTemplate<T>(string key, Func<SceneObject?, T?> make)
    {
        // Separate from the load's own result: cancelling this one does not stop the template from
        // loading, it only keeps Finish from making the copy.
        var result = new ProgressResult<float, T>(cancelable: true);
        LoadAssetAsync<SceneObject>(key).Callbackable().OnCallback(Finish);
        return result;

        // Runs when the template's load has ended. A failure is passed on before Result is read; a
        // load that ended with null still goes to make, where Copy turns it into an
        // ArgumentException.
        void Finish(IAsyncResult<SceneObject> load)
        {
            if (load.Exception is { } failure)
                result.SetException(failure);
            // Nobody would receive, or ever destroy, a copy made for a cancelled result.
            else if (!result.IsCancelled)
                result.Guard(() => result.SetResult(make(load.Result)));
        }
    }
}

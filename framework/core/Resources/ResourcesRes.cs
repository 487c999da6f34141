/*
 * Loads assets through the engine's Assets, either directly or in a coroutine that reports
 * progress until the load is done. Both ways pass the outcome through Remember, which collects the
 * assets that Release later unloads. The download members have nothing to do here and hand back
 * ready-made results.
 */
using System.Collections;

namespace Framework;

/// <summary>The loader over the engine's resource library, where nothing needs downloading.</summary>
public sealed class ResourcesRes : Res
{
    // A set, because a battle loads the same few things thousands of times. Templates are the engine's to keep.
    private readonly HashSet<Asset> _handles = [];

    public override string? DownloadURL { get; set; }

    public override IAsyncResult Init() => AsyncResult.Void();

    public override IProgressResult<float, string> CheckDownloadSize() => ProgressResult<float, string>.Void();

    public override IProgressResult<DownloadProgress> DownloadAssets() => ProgressResult<DownloadProgress>.Void();

    public override T? LoadAsset<T>(string key)
        where T : class => Remember(Assets.Load<T>(key));

    public override void Release()
    {
        foreach (var asset in _handles)
            Assets.Unload(asset);
        // Emptied so that a second Release does not unload the same assets again, and later loads
        // start a new set.
        _handles.Clear();
    }

    protected override void LoadScene(
        IProgressPromise<float, Scene> promise,
        string path,
        SceneLoadMode loadSceneMode
    ) => throw new NotImplementedException($"This loader loads no scenes; {nameof(SceneLoader)} does.");

    /// <summary>
    /// Covers what the coroutine throws; a failure that the engine reports in load.Failure is
    /// passed on inside loadAsync.
    /// </summary>
    protected override void loadAssetAsync<T>(string key, IProgressPromise<float, T> promise) =>
        Executors.RunOnCoroutine(loadAsync(key, promise)).PassFailureTo(promise);

    private IEnumerator loadAsync<T>(string key, IProgressPromise<float, T> promise)
        where T : class
    {
        var load = Assets.LoadAsync<T>(key);
        while (!load.IsDone)
        {
            promise.UpdateProgress(load.Progress);
            yield return null;
        }

        if (load.Failure is { } failure)
        {
            promise.SetException(failure);
            // Ends here so that a failed load is not also given a result or remembered.
            yield break;
        }

        // The loop stops as soon as the load is done, perhaps after a last report of 0.8, so the
        // full value is sent separately.
        promise.UpdateProgress(1);
        promise.SetResult(load.Result);
        Remember(load.Result);
    }

    private T? Remember<T>(T? resource)
    {
        // Null and anything that is not an Asset, such as an object template, pass through without
        // being recorded.
        if (resource is Asset asset)
            _handles.Add(asset);
        return resource;
    }
}

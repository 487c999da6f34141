namespace Framework;

/// <summary>Loads sprites through a loader of its own, and keeps them until it is released.</summary>
public sealed class SpriteLoader
{
    private static readonly EngineLocal<SpriteLoader> shared = new(() => new SpriteLoader());

    private readonly IRes _res = Res.Create();

    public static SpriteLoader Default => shared.Value;

    /// <summary>The parts before and after the last "/"; without one, the whole path and nothing.</summary>
    public static (string Folder, string Name) ParsePath(string path) =>
        path.LastIndexOf('/') is >= 0 and var slash ? (path[..slash], path[(slash + 1)..]) : (path, "");

    /// <summary>Completes with the sprite, or with null when there is none or the path names only a folder.</summary>
    public IProgressResult<float, Sprite> LoadSpriteAsync(string path)
    {
        var result = new ProgressResult<float, Sprite>();
        LoadSpriteAsync(path, result);
        return result;
    }

    public void LoadSpriteAsync(string path, IProgressPromise<float, Sprite> promise) =>
        promise.Guard(() => Load(path, promise));

    /// <summary>Always null: sprites are loaded with <see cref="LoadSpriteAsync(string)"/> alone.</summary>
    public Sprite? LoadSprite(string path) => null;

    public void Release() => _res.Release();

    private void Load(string path, IProgressPromise<float, Sprite> promise)
    {
        if (path.Length == 0 || path.EndsWith('/'))
        {
            promise.SetResult(null);
            return;
        }

        var load = _res.LoadAssetAsync<Sprite>(path);
        // Registered first, so that a failed load has failed the promise before its empty value can complete it.
        load.PassFailureTo(promise);
        load.Callbackable().OnProgressCallback(promise.UpdateProgress);
        load.Callbackable().OnCallback(done => promise.SetResult(done.Result));
    }
}

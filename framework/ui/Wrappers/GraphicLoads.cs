namespace Framework.UI;

/// <summary>Loads what graphics are to show, so that each ends up with what it was last asked for.</summary>
internal static class GraphicLoads
{
    // By graphic and not by wrapper: a reused row gets a new wrapper while the old one's load is still under way.
    private static readonly EngineLocal<Dictionary<Graphic, IAsyncResult>> latest = new(() => []);

    /// <param name="container">Its own loader is used when it has one.</param>
    /// <param name="show">Receives null when the load fails or finds nothing.</param>
    public static void Start<TAsset>(Graphic graphic, object? container, string? path, Action<TAsset?> show)
        where TAsset : class
    {
        if (string.IsNullOrEmpty(path))
            return;

        var load = ((container as ICustomRes)?.GetRes() ?? Res.Default).LoadAssetAsync<TAsset>(path);
        latest.Value[graphic] = load;
        load.Callbackable().OnCallback(_ => Finish());

        void Finish()
        {
            if (latest.Value.GetValueOrDefault(graphic) != load)
                return;

            latest.Value.Remove(graphic);
            if (!load.IsCancelled && graphic.Exists)
                show(load.Result);
        }
    }
}

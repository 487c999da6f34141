namespace Platform.Services;

/// <summary>A provider of advertisements. It calls back on the main thread.</summary>
public interface IAdMediation
{
    /// <summary>Raised when the provider answers <see cref="Initialize"/>, which it may never do.</summary>
    event Action? Initialized;

    IFullScreenAds Rewarded { get; }

    IFullScreenAds Interstitial { get; }

    void SetKey(string key);

    void Initialize();

    /// <summary>Makes the unit's banner, hidden.</summary>
    void CreateBanner(string unitId, Banner banner);

    void SetBannerVisible(string unitId, bool visible);
}

/// <summary>The ads of one format that cover the screen. Each is loaded, shown once, and then loaded again.</summary>
public interface IFullScreenAds
{
    event Action<AdEvent>? Reported;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId, string? placement = null);
}

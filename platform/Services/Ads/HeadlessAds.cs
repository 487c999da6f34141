namespace Platform.Services;

/// <summary>Local ads that can be watched and made to fail. Until given another presenter, each completes next frame.</summary>
public sealed class HeadlessAds() : LocalAds(showing => Engine.Current.Post(showing.Complete))
{
    /// <summary>While false, requests to initialise go unanswered.</summary>
    public bool Answers { get; set; } = true;

    /// <summary>While set, every load fails with this error.</summary>
    public string? LoadError { get; set; }

    public string? Key { get; private set; }

    public int InitializeRequests { get; private set; }

    /// <summary>Each request to load, with the game time at which it was made.</summary>
    public History<(AdFormat Format, float Time)> Loads { get; } = new();

    public History<AdShowing> Shown { get; } = new();

    public Dictionary<string, Banner> Banners { get; } = [];

    public HashSet<string> VisibleBanners { get; } = [];

    /// <summary>Leaves each ad on the screen until it is ended through <see cref="LocalAds.Showing"/>.</summary>
    public void HoldShowings() => Presenter = static _ => { };

    public override void SetKey(string key) => Key = key;

    public override void Initialize()
    {
        InitializeRequests++;
        if (Answers)
            base.Initialize();
    }

    public override void CreateBanner(string unitId, Banner banner) => Banners[unitId] = banner;

    public override void SetBannerVisible(string unitId, bool visible)
    {
        if (visible)
            VisibleBanners.Add(unitId);
        else
            VisibleBanners.Remove(unitId);
    }

    protected override string? Fetch(AdFormat format)
    {
        Loads.Add((format, Time.Now));
        return LoadError;
    }

    protected override void Present(AdShowing showing)
    {
        Shown.Add(showing);
        base.Present(showing);
    }
}

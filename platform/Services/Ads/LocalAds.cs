namespace Platform.Services;

/// <summary>A provider that needs no network: it answers on the next frame, and a presenter shows its ads.</summary>
public class LocalAds : IAdMediation
{
    public LocalAds(Action<AdShowing> presenter)
    {
        Presenter = presenter;
        Rewarded = new Slot(this, AdFormat.Rewarded);
        Interstitial = new Slot(this, AdFormat.Interstitial);
    }

    public event Action? Initialized;

    /// <summary>Puts an ad before the player, and in time completes or closes the showing.</summary>
    public Action<AdShowing> Presenter { get; set; }

    /// <summary>The ad on the screen now, if any.</summary>
    public AdShowing? Showing
    {
        get => field is { IsOver: false } ? field : null;
        private set;
    }

    public IFullScreenAds Rewarded { get; }

    public IFullScreenAds Interstitial { get; }

    public virtual void SetKey(string key) { }

    public virtual void Initialize() => Engine.Current.Post(() => Initialized?.Invoke());

    // There are no local banners.
    public virtual void CreateBanner(string unitId, Banner banner) { }

    public virtual void SetBannerVisible(string unitId, bool visible) { }

    /// <returns>Why no ad could be had, or null when one is ready.</returns>
    protected virtual string? Fetch(AdFormat format) => null;

    protected virtual void Present(AdShowing showing) => Presenter(showing);

    private sealed class Slot(LocalAds owner, AdFormat format) : IFullScreenAds
    {
        private readonly HashSet<string> loadedUnits = [];

        public event Action<AdEvent>? Reported;

        public void Load(string unitId)
        {
            string? error = owner.Fetch(format);
            Engine.Current.Post(() =>
            {
                if (error is null)
                    loadedUnits.Add(unitId);
                Raise(error is null ? AdEventKind.Loaded : AdEventKind.LoadFailed, error);
            });
        }

        public bool IsReady(string unitId) => owner.Showing is null && loadedUnits.Contains(unitId);

        public void Show(string unitId, string? placement = null)
        {
            if (!IsReady(unitId))
            {
                Raise(AdEventKind.DisplayFailed, "No ad is ready.");
                return;
            }

            loadedUnits.Remove(unitId);
            var showing = owner.Showing = new AdShowing(format, placement, Raise);
            Raise(AdEventKind.Displayed, null);
            try
            {
                owner.Present(showing);
            }
            catch (Exception exception)
            {
                // A showing that nothing presents would never end, and would block every later one.
                Report.Exception(exception);
                showing.Fail(exception.Message);
            }
        }

        private void Raise(AdEventKind kind, string? error) =>
            Reported?.Invoke(new AdEvent(kind, error ?? $"{format} house ad"));
    }
}

namespace Platform.Services;

/// <summary>The edge of the screen along which a banner stands.</summary>
public enum BannerPlace
{
    TopCenter,
    BottomCenter,
}

/// <summary>Where a banner stands and how it looks.</summary>
/// <param name="Extras">Settings that only the provider understands.</param>
public sealed record Banner(BannerPlace Place, Color Background, IReadOnlyDictionary<string, string> Extras);

namespace Platform.Services;

/// <summary>The ads that cover the screen: one that pays for being watched, and one that does not.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
}

/// <summary>The moments of an ad's life that its provider reports.</summary>
public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    RevenuePaid,
    Hidden,
}

/// <summary>Something that happened to an ad.</summary>
/// <param name="Detail">The error of a failure; otherwise a description of the ad.</param>
public readonly record struct AdEvent(AdEventKind Kind, string Detail);

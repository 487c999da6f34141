namespace Platform.Services;

public enum AdFormat
{
    Rewarded,
    Interstitial,
}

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

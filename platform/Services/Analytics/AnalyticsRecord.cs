namespace Platform.Services;

/// <summary>Which of the <see cref="IAnalyticsServices"/> was told.</summary>
public enum AnalyticsService
{
    Events,
    Usage,
    Attribution,
    Social,
}

/// <summary>What an analytics service can be told.</summary>
public enum AnalyticsAction
{
    Start,
    Event,
    UserProperty,
}

/// <summary>One thing that an analytics service was told.</summary>
/// <param name="Name">The event's or the property's; empty for a start.</param>
public sealed record AnalyticsRecord(
    AnalyticsService Service,
    AnalyticsAction Action,
    string Name,
    IReadOnlyDictionary<string, string?> Values
);

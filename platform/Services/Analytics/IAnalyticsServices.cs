namespace Platform.Services;

/// <summary>The outside services that hear about an application's use. All call back on the main thread.</summary>
public interface IAnalyticsServices
{
    IEventAnalytics Events { get; }

    IUsageAnalytics Usage { get; }

    IAttribution Attribution { get; }

    ISocialService Social { get; }
}

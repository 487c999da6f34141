namespace Platform.Services;

/// <summary>The outside services that hear about an application's use. All call back on the main thread.</summary>
public interface IAnalyticsServices
{
    IEventAnalytics Events { get; }

    IUsageAnalytics Usage { get; }

    IAttribution Attribution { get; }

    ISocialService Social { get; }
}

public enum DependencyStatus
{
    Available,
    Missing,
    Outdated,
}

/// <summary>An analytics service with user properties, which must check its dependencies before use.</summary>
public interface IEventAnalytics
{
    /// <summary>Checks what the service needs, mends what it can, and answers on a later frame.</summary>
    void CheckDependencies(Action<DependencyStatus> answer);

    void EnableCollection();

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string?>> parameters);
}

/// <summary>An analytics service that counts events by application and distribution channel.</summary>
public interface IUsageAnalytics
{
    void Start(string appKey, string channel);

    void LogEvent(string name, IReadOnlyDictionary<string, string?> parameters);
}

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

/// <summary>A service that relates events to the campaign which brought the player.</summary>
public interface IAttribution
{
    void Start(string appToken, AttributionEnvironment environment);

    void Track(string eventToken, IReadOnlyDictionary<string, string?> partnerParameters);
}

/// <summary>A social network's service.</summary>
public interface ISocialService
{
    void Initialize();
}

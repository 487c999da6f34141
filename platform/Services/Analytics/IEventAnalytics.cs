namespace Platform.Services;

/// <summary>Whether what a service needs is on the device.</summary>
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

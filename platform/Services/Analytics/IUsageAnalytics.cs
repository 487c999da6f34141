namespace Platform.Services;

/// <summary>An analytics service that counts events by application and distribution channel.</summary>
public interface IUsageAnalytics
{
    void Start(string appKey, string channel);

    void LogEvent(string name, IReadOnlyDictionary<string, string?> parameters);
}

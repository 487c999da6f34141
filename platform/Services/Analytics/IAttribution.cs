namespace Platform.Services;

/// <summary>Whether attributed events are trials or real.</summary>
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

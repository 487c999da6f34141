/*
 * Turns calls on four analytics interfaces into AnalyticsRecords and hands them to the abstract
 * Keep that a subclass implements. One object plays all four services, so the method or overload
 * called decides which service a record names. Starts pass through KeepStart, and everything
 * recorded meets in the private Keep; a dependency check leaves no record.
 */
namespace Platform.Services;

/// <summary>All four services without a network: whatever they are told becomes a record, kept by a subclass.</summary>
public abstract class LocalAnalytics
    : IAnalyticsServices,
        IEventAnalytics,
        IUsageAnalytics,
        IAttribution,
        ISocialService
{
    IEventAnalytics IAnalyticsServices.Events => this;

    IUsageAnalytics IAnalyticsServices.Usage => this;

    IAttribution IAnalyticsServices.Attribution => this;

    ISocialService IAnalyticsServices.Social => this;

    public virtual void CheckDependencies(Action<DependencyStatus> answer) =>
        Engine.Current.Post(() => answer(DependencyStatus.Available));

    public void EnableCollection() => KeepStart(AnalyticsService.Events);

    /// <summary>
    /// HeadlessAnalytics.UserProperty looks the setting up under this same "value" key, so the two
    /// must change together.
    /// </summary>
    public void SetUserProperty(string name, string value) =>
        Keep(AnalyticsService.Events, AnalyticsAction.UserProperty, name, [new("value", value)]);

    /// <summary>
    /// Only the parameter type separates this from the usage overload: a list is recorded under
    /// Events, a dictionary under Usage. A key that occurs twice in the list makes ToDictionary
    /// throw before anything is kept.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string?>> parameters) =>
        Keep(AnalyticsService.Events, AnalyticsAction.Event, name, parameters);

    public void Start(string appKey, string channel) =>
        KeepStart(AnalyticsService.Usage, new KeyValuePair<string, string?>("channel", channel));

    public void LogEvent(string name, IReadOnlyDictionary<string, string?> parameters) =>
        Keep(AnalyticsService.Usage, AnalyticsAction.Event, name, parameters);

    /// <summary>
    /// The environment is stored by its enum name, so Sandbox becomes "environment" = "Sandbox";
    /// the token is not recorded.
    /// </summary>
    public void Start(string appToken, AttributionEnvironment environment) =>
        KeepStart(AnalyticsService.Attribution, new KeyValuePair<string, string?>("environment", $"{environment}"));

    /// <summary>
    /// The token becomes the record's Name, so look these events up by token.
    /// </summary>
    public void Track(string eventToken, IReadOnlyDictionary<string, string?> partnerParameters) =>
        Keep(AnalyticsService.Attribution, AnalyticsAction.Event, eventToken, partnerParameters);

    public void Initialize() => KeepStart(AnalyticsService.Social);

    protected abstract void Keep(AnalyticsRecord record);

    private void KeepStart(AnalyticsService service, params KeyValuePair<string, string?>[] values) =>
        Keep(service, AnalyticsAction.Start, "", values);

    // The values are copied, because callers reuse their collections.
    private void Keep(
        AnalyticsService service,
        AnalyticsAction action,
        string name,
        IEnumerable<KeyValuePair<string, string?>> values
    ) => Keep(new AnalyticsRecord(service, action, name, values.ToDictionary()));
}

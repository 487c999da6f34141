namespace Platform.Services;

/// <summary>Local analytics that keep their records in memory.</summary>
public sealed class HeadlessAnalytics : LocalAnalytics
{
    /// <summary>What a dependency check is answered; null leaves it unanswered.</summary>
    public DependencyStatus? Dependencies { get; set; } = DependencyStatus.Available;

    public History<AnalyticsRecord> Records { get; } = new();

    /// <summary>The events that one service heard, oldest first.</summary>
    public IEnumerable<AnalyticsRecord> Events(AnalyticsService service = AnalyticsService.Usage) =>
        Records.Where(record => record.Service == service && record.Action == AnalyticsAction.Event);

    /// <summary>The events of one name, oldest first, each counted once.</summary>
    public IEnumerable<AnalyticsRecord> Events(string name) => Events().Where(record => record.Name == name);

    /// <summary>The latest value of a user property; null when it was never set.</summary>
    public string? UserProperty(string name) =>
        Records
            .LastOrDefault(record => record.Action == AnalyticsAction.UserProperty && record.Name == name)
            ?.Values["value"];

    public override void CheckDependencies(Action<DependencyStatus> answer)
    {
        if (Dependencies is { } status)
            Engine.Current.Post(() => answer(status));
    }

    protected override void Keep(AnalyticsRecord record) => Records.Add(record);
}

/*
 * Checks what AnalyticsMgr sends when it starts, for an event and for a user property, by reading
 * the records the headless host keeps for each service. A test sets the pretended device or
 * dependency answer first and calls Start afterwards, because the start-up already depends on
 * them.
 */
namespace Sevenfold.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(PlatformKind.Linux, Reachability.LocalNetwork, "Linux", "wifi")]
    [InlineData(PlatformKind.Android, Reachability.CarrierData, "Android", "phone")]
    [InlineData(PlatformKind.IPhone, Reachability.None, "IOS", "no")]
    public void The_start_tells_the_device_before_the_event_service_is_ready(
        PlatformKind platform,
        Reachability reachability,
        string system,
        string network
    )
    {
        (host.Device.PretendedPlatform, host.Device.PretendedReachability) = (platform, reachability);

        Start();

        Assert.Equal(
            [AnalyticsService.Usage, AnalyticsService.Social, AnalyticsService.Attribution, AnalyticsService.Events],
            host.Analytics.Records.Where(record => record.Action == AnalyticsAction.Start)
                .Select(start => start.Service)
        );
        // The order counts as well as the content. An event without a "val" entry, such as
        // app_start, reads as null here.
        Assert.Equal(
            [
                ("Devices", "Headless test-bench Desktop"),
                ("app_start", null),
                ("os", system),
                ("network_type", network),
            ],
            host.Analytics.Events().Select(record => (record.Name, record.Values.GetValueOrDefault("val")))
        );
        // This service has been started but is not ready, so none of the start-up events may have
        // reached it.
        Assert.Empty(host.Analytics.Events(AnalyticsService.Events));
    }

    [Fact]
    public void An_event_reaches_all_three_services_with_its_own_last_values_and_the_first_open_flag()
    {
        Start();
        // Sent only to show that its "place" value does not leak into the next event. Its records
        // are cleared before that one is logged.
        AnalyticsMgr.Instance.LogEvent("fight", ("place", "main"));
        host.Analytics.Records.Clear();

        AnalyticsMgr.Instance.LogEvent("Shop", ("val", "a"), ("val", "b"));

        // "val" is given twice and the later "b" wins. The first-open flag is added without the
        // caller naming it.
        var expected = new Dictionary<string, string?> { ["val"] = "b", ["is_firstopen"] = "0" };
        Assert.Equal(3, host.Analytics.Records.DistinctBy(record => record.Service).Count());
        Assert.All(host.Analytics.Records, record => Assert.Equal(expected, record.Values));
    }

    /// <summary>
    /// Without an answer the property is lost silently. An answer of Missing still lets it through,
    /// at the cost of one logged error.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0)]
    [InlineData(DependencyStatus.Available, "8.0", 0)]
    [InlineData(DependencyStatus.Missing, "8.0", 1)]
    public void A_user_property_is_dropped_until_the_dependency_check_has_answered(
        DependencyStatus? answer,
        string? stored,
        int errors
    )
    {
        (host.Analytics.Dependencies, host.FailsOnError) = (answer, false);
        Start();

        AnalyticsMgr.Instance.LogUserProperty(("Ram", "8.0"));

        Assert.Equal((stored, errors), (host.Analytics.UserProperty("Ram"), host.TakeErrors().Count));
    }

    [Theory]
    [InlineData(PlatformKind.WindowsEditor, 0)]
    [InlineData(PlatformKind.MacOSEditor, 0)]
    [InlineData(PlatformKind.LinuxEditor, 2)]
    public void An_editor_starts_no_service_and_two_of_them_send_nothing(PlatformKind platform, int records)
    {
        host.Device.PretendedPlatform = platform;
        Start();

        AnalyticsMgr.Instance.LogEvent("fight");

        // Counts every record since the start, service starts included, so the 2 for the Linux
        // editor leaves no room for those of a normal start.
        Assert.Equal(records, host.Analytics.Records.Count);
    }

    private void Start()
    {
        // The step gives the manager a frame to start in, so tests can read the start-up records
        // right after this call.
        new SceneObject("Analytics").Add<AnalyticsMgr>();
        host.Step();
    }
}

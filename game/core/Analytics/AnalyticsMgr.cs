/*
 * Starts four services on the first frame and sends events to three of them; the social service is
 * only initialised. FirstFrame publishes the instance and calls Init, which starts the services
 * before it logs the launch events. LogEvent builds one set of parameters for usage and
 * attribution, and passes it to the event service only after OnDependenciesChecked has set
 * initialized. On a platform that is neither phone nor desktop, Init starts nothing.
 */
namespace Sevenfold.Core;

/// <summary>Starts the analytics services and sends every game event to all of them. It outlives scenes.</summary>
public sealed class AnalyticsMgr : Component
{
    private static readonly EngineLocal<AnalyticsMgr?> current = new();

    /// <summary>
    /// Both collections are reused: each LogEvent clears and refills para, so its contents hold
    /// only until the next call.
    /// </summary>
    private readonly Dictionary<string, string?> para = [];
    private readonly List<KeyValuePair<string, string?>> parameters = [];

    public AnalyticsSettings settings = new();

    /// <summary>
    /// Null until this component's first frame, so nothing may log through it earlier.
    /// </summary>
    public static AnalyticsMgr Instance => current.Value!;

    /// <summary>True once the event service has checked its dependencies; until then it misses what is sent.</summary>
    public bool initialized { get; private set; }

    private static IAnalyticsServices Services => Engine.Current.Host.Analytics;

    public void Init()
    {
        if (!Application.IsOnPhone && !Application.IsOnDesktop)
            return;

        InitSecondAnalytics();
        InitSocial();
        InitAttribution();
        InitEventAnalytics();

        // If the dependency check answers only later, these launch events reach usage and
        // attribution but not the event service.
        LogDevice();
        LogEvent("app_start");
        LogEvent("os", ("val", SystemName(Application.RunsOn)));
        // A reachability without a name in NetworkName gives null, and then no event is sent.
        if (NetworkName(Device.Current.Reachability) is { } network)
            LogEvent("network_type", ("val", network));
    }

    /// <summary>Sends an event. Of a repeated key the last value counts.</summary>
    public void LogEvent(string key, params (string Key, string? Value)[] keyValues)
    {
        para.Clear();
        foreach (var (name, value) in keyValues)
            para[name] = value;
        // Written after the caller's values, so it replaces an is_firstopen among them.
        para["is_firstopen"] = UserDBManager.Instance.isNew ? "1" : "0";
        // In these two editors no event leaves the game.
        if (Application.RunsOn is PlatformKind.WindowsEditor or PlatformKind.MacOSEditor)
            return;

        Services.Usage.LogEvent(key, para);
        Services.Attribution.Track(key, para);
        if (!initialized)
            return;

        parameters.Clear();
        // The event service gets the same pairs as a list, including is_firstopen.
        parameters.AddRange(para);
        Services.Events.LogEvent(key, parameters);
    }

    /// <summary>Sends the event that names the machine.</summary>
    public void LogDevice()
    {
        var device = Device.Current.Info;
        LogEvent("Devices", ("val", $"{device.Model} {device.Name} {device.Kind}"));
    }

    /// <summary>
    /// A property set before initialized is true is dropped, not kept for later.
    /// </summary>
    public void LogUserProperty((string Name, string Value) val)
    {
        if (initialized)
            Services.Events.SetUserProperty(val.Name, val.Value);
    }

    protected override void FirstFrame()
    {
        current.Value = this;
        SceneObject.KeepAcrossScenes();
        Init();
    }

    /// <summary>
    /// Only the iPhone is renamed; any other platform is reported by its enum name.
    /// </summary>
    private static string SystemName(PlatformKind platform) =>
        platform == PlatformKind.IPhone ? "IOS" : platform.ToString();

    private static string? NetworkName(Reachability reachability) =>
        reachability switch
        {
            Reachability.None => "no",
            Reachability.CarrierData => "phone",
            Reachability.LocalNetwork => "wifi",
            _ => null,
        };

    private void InitSecondAnalytics() => Services.Usage.Start(settings.AppKey, settings.Channel);

    private void InitSocial() => Services.Social.Initialize();

    private void InitAttribution() =>
        Services.Attribution.Start(settings.AttributionToken, AttributionEnvironment.Production);

    private void InitEventAnalytics() => Services.Events.CheckDependencies(OnDependenciesChecked);

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
        {
            Report.Info("The event analytics service is ready.");
            Services.Events.EnableCollection();
        }
        else
        {
            Report.Error($"The event analytics service could not resolve its dependencies: {status}");
        }
        // Set whatever the status, so later events are passed on even when collection was not
        // enabled here.
        initialized = true;
    }
}

namespace Sevenfold.Core;

/// <summary>The game's accounts with its analytics services. The defaults are placeholders for the local providers.</summary>
public sealed record AnalyticsSettings
{
    public string AppKey { get; init; } = "000000000000000000000001";

    /// <summary>The label of this build's way to the player.</summary>
    public string Channel { get; init; } = "desktop";

    public string AttributionToken { get; init; } = "sevenfold001";
}

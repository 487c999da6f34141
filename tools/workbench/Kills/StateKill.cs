namespace Sevenfold.Workbench.Kills;

/// <summary>One kill of the game on one of its roads.</summary>
/// <param name="State">What the last frame before the kill showed.</param>
/// <param name="Lost">How long before the kill the first change that the save does not hold was shown; else zero.</param>
/// <param name="IdleLost">The seconds of idle income that the save lags behind the last frame.</param>
/// <param name="Faults">What is wrong with the save that the kill left.</param>
internal sealed record StateKill(
    string Road,
    string State,
    TimeSpan Lost,
    float IdleLost,
    IReadOnlyList<string> Faults
);

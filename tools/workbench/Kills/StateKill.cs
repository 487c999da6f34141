namespace Sevenfold.Workbench.Kills;

/// <summary>One kill of the game, and what the save that it left cost the player.</summary>
/// <param name="State">What the last frame before the kill showed; null when the road ended before the kill came.</param>
/// <param name="Lag">How long, on the game's clock, the first change that the save lacks had been shown.</param>
/// <param name="IdleLost">The seconds of idle income that the save lags behind the last frame.</param>
/// <param name="Faults">What is wrong with the save that the kill left.</param>
internal sealed record StateKill(KillAim Aim, string? State, TimeSpan Lag, float IdleLost, IReadOnlyList<string> Faults)
{
    /// <summary>Whether the kill fell in another state than the one it was aimed at, or never came.</summary>
    public bool Missed => State != Aim.State;
}

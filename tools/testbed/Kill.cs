namespace Sevenfold.Testbed;

/// <summary>One run of the game that was killed.</summary>
/// <param name="Purchases">The cards that it bought and kept.</param>
/// <param name="Lost">How long before the kill the window showed the first purchase that was not kept; else zero.</param>
/// <param name="Faults">What is wrong with the start, or with the save that was left.</param>
public sealed record Kill(bool WasPlaying, int Purchases, TimeSpan Lost, IReadOnlyList<string> Faults);

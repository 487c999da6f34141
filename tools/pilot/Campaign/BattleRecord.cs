namespace Sevenfold.Pilot;

/// <summary>A battle that was fought to its end.</summary>
/// <param name="Stage">The dungeon's stage in a dungeon; otherwise the main level that the player stood on.</param>
/// <param name="HpLeft">The share of its hit points that the winning side kept.</param>
public sealed record BattleRecord(int Day, GateType Gate, int Stage, bool Won, double HpLeft, double Seconds);

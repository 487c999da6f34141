namespace Sevenfold.Pilot;

/// <summary>What the player had at the end of a day.</summary>
/// <param name="Units">The figures standing on the board.</param>
public sealed record DayRecord(
    int Day,
    TimeSpan Played,
    int Level,
    int Castle,
    string StrongestCard,
    int Units,
    int Gold,
    int Wood,
    int Diamonds,
    int Cities
);

using System.Globalization;

namespace Sevenfold.Workbench.Kills;

/// <summary>One frame of the killed game, as it told of it after the save had taken it.</summary>
/// <param name="GameTicks">When, on the game's clock.</param>
/// <param name="Owes">Whether something had been paid for that the frame did not yet hold.</param>
/// <param name="IdleSeconds">The seconds of idle income that the castle's store held or was owed.</param>
/// <param name="Entry">What the save would hold of everything paid or earned (<see cref="LedgerEntry"/>).</param>
public sealed record ToldFrame(long GameTicks, string State, bool Owes, float IdleSeconds, string Entry)
{
    private const string Start = "frame";
    private const string End = "end";

    public TimeSpan GameTime => TimeSpan.FromTicks(GameTicks);

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Start}\t{GameTicks}\t{State}\t{Owes}\t{IdleSeconds}\t{Entry}\t{End}"
        );

    /// <summary>The frame that a line tells of; null for any other line, or one cut short by the kill.</summary>
    public static ToldFrame? Parse(string line) =>
        line.Split('\t') is [Start, var game, var state, var owes, var idle, var entry, End]
        && long.TryParse(game, CultureInfo.InvariantCulture, out long gameTicks)
        && bool.TryParse(owes, out bool isOwing)
        && float.TryParse(idle, CultureInfo.InvariantCulture, out float idleSeconds)
            ? new(gameTicks, state, isOwing, idleSeconds, entry)
            : null;
}

namespace Sevenfold.Pilot;

/// <summary>One day's time at the game.</summary>
public sealed class Sitting(Player player, Chronicle chronicle)
{
    private readonly DateTimeOffset start = player.Options.Clock.UtcNow;
    private readonly int earlierBattles = chronicle.Battles.Count;

    public Player Player => player;

    public TimeSpan Elapsed => player.Options.Clock.UtcNow - start;

    /// <summary>The battles of this sitting so far.</summary>
    public IEnumerable<BattleRecord> Battles => chronicle.Battles.Skip(earlierBattles);

    public void Record(bool won, int stage, TimeSpan length) =>
        chronicle.Battles.Add(new(chronicle.Days.Count + 1, player.Game.GateType, stage, won, length.TotalSeconds));
}

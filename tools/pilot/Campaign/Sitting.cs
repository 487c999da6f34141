/*
 * Measures one day's play on the player's clock and adds its battles to the campaign's shared
 * chronicle. Chores read those battles back to see what was lost today.
 */
namespace Sevenfold.Pilot;

/// <summary>One day's time at the game.</summary>
public sealed class Sitting(Player player, Chronicle chronicle)
{
    private const float GiveUpOnBattleSeconds = 600;

    private readonly DateTimeOffset start = player.Options.Clock.UtcNow;
    /// <summary>
    /// Marks where this sitting's battles begin in the chronicle, so create the sitting before any
    /// are fought.
    /// </summary>
    private readonly int earlierBattles = chronicle.Battles.Count;

    public Player Player => player;

    public int Day { get; } = chronicle.Days.Count + 1;

    public TimeSpan Elapsed => player.Options.Clock.UtcNow - start;

    /// <summary>The battles of this sitting so far.</summary>
    public IEnumerable<BattleRecord> Battles => chronicle.Battles.Skip(earlierBattles);

    public bool IsFighting => player.Game.IsState(Game.GAME_STATE_PLAYING) || player.Game.IsState(Game.GAME_STATE_BOSS);

    private int CurrentStage =>
        player.Game.GateType switch
        {
            GateType.FuBen => player.Save.fuben_1,
            GateType.MoTa => player.Save.fuben_2,
            _ => player.Save.gameLevel,
        };

    /// <summary>Waits for the end of the battle that has just begun, and writes it into the chronicle.</summary>
    public void WatchBattle()
    {
        // Read before the wait, because the outcome may move the save on to another stage.
        var (began, stage, actors) = (Elapsed, CurrentStage, ActorManager.Instance);
        var (ownHp, enemyHp) = (actors.GetAliveHp(isBlue: true), actors.GetAliveHp(isBlue: false));
        player.WaitUntil(() => !IsFighting, GiveUpOnBattleSeconds);

        // The battle is won if anyone on the blue side is alive, so a field with no survivors
        // counts as lost.
        bool won = actors.GetAliveNum(isBlue: true) > 0;
        // Measures the winner against its own starting total: 300 left of 1,200 gives 0.25.
        double hpLeft = (double)actors.GetAliveHp(isBlue: won) / (won ? ownHp : enemyHp);
        chronicle.Battles.Add(new(Day, player.Game.GateType, stage, won, hpLeft, (Elapsed - began).TotalSeconds));
    }
}

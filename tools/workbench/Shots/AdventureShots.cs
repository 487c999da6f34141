/*
 * Plays dungeon and boss fights through the game's interface and takes pictures on the way. All
 * gives each shot its name and the method that plays it. Each method starts a player of its own
 * with a chosen army and level, taps its way into the fight, waits for the end, and disposes of
 * the player when it returns. Which side wins follows from the army, level and stage set at the
 * start, so a change to those can change what the last picture shows.
 */
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Shots;

/// <summary>The dungeons and the eight-hour boss, with both results of each.</summary>
internal static class AdventureShots
{
    /// <summary>
    /// Pairs of a place on the grid and the id of the card that stands there. The fights to be won
    /// share this army; DungeonLost and BossLost bring weaker ones of their own.
    /// </summary>
    private static readonly (string, string)[] strongArmy = [("gezi_3", "daobing_12"), ("gezi_10", "gongjianshou_12")];

    public static IEnumerable<Shot> All =>
        [
            new("dungeon-won", DungeonWon, HasText: true),
            new("dungeon-lost", DungeonLost, HasText: true),
            new("dungeon-next-locked", DungeonNextLocked, HasText: true),
            new("boss-won", BossWon, HasText: true),
            new("boss-lost", BossLost, HasText: true),
        ];

    private static void DungeonWon(Shoot shoot)
    {
        using var player = Player.With(strongArmy, level: 20, options: shoot.Options);
        player.Tap("btnFuBen");
        player.Wait(0.5f);
        shoot.Snap("list");
        player.Tap("btnStart_fb2");
        player.Settle();
        shoot.Snap("line-up");
        player.Fight();
        player.Wait(1);
        shoot.Snap();
    }

    // The gold mine's third stage waits for level 13, so the win before it leads to a locked stage.
    private static void DungeonNextLocked(Shoot shoot)
    {
        // The level and the stage belong together: at level 13 the next stage would be open, and
        // from another stage the win would not lead to it.
        using var player = Player.With(
            strongArmy,
            level: 12,
            edit: save => save.SetFuBenLevel(1, 2),
            options: shoot.Options
        );
        player.Tap("btnFuBen");
        player.Tap("btnStart_fb1");
        player.Settle();
        player.Fight();
        player.Wait(1);
        shoot.Snap();
    }

    private static void DungeonLost(Shoot shoot)
    {
        // The loss comes from the army of a single card. Stages can wait for a player's level, so
        // a high level goes with the advanced stages set here.
        using var player = Player.With(
            [("gezi_3", "daobing_1")],
            level: 90,
            edit: save =>
            {
                save.SetFuBenLevel(1, 11);
                save.SetFuBenLevel(2, 20);
            },
            options: shoot.Options
        );
        player.Tap("btnFuBen");
        player.Wait(0.5f);
        shoot.Snap("list");
        player.Tap("btnStart_fb2");
        player.Fight();
        player.Wait(1);
        shoot.Snap();
    }

    private static void BossWon(Shoot shoot)
    {
        using var player = Player.With(strongArmy, level: 20, options: shoot.Options);
        player.Tap("BossBtn");
        player.Wait(0.5f);
        shoot.Snap("card");
        player.Tap("btnFight");
        player.Settle();
        player.Tap("btnBattle");
        player.Wait(3);
        shoot.Snap("hud");
        // A fight has no fixed length, so this waits for the game's state, with 180 as the limit,
        // and not for a set time. BossLost waits for its result panel in the same way.
        player.WaitUntil(() => player.Game.IsState(Game.GAME_STATE_SETTLEMENT), 180);
        player.Wait(4);
        shoot.Snap();
        player.Tap("btnoOverClose");
        player.Settle();
        shoot.Snap("card-after");
    }

    private static void BossLost(Shoot shoot)
    {
        using var player = Player.With(
            [("gezi_2", "daobing_3"), ("gezi_4", "dunbing_3"), ("gezi_10", "gongjianshou_3")],
            level: 20,
            options: shoot.Options
        );
        player.EnterLair();
        shoot.Snap("line-up");
        player.Tap("btnBattle");
        // While the weak army still stands: it falls within a few seconds.
        player.Wait(1.2f);
        shoot.Snap("battle");
        player.WaitUntil(() => player.Sees("BossOverUI"), 180);
        player.Wait(1);
        shoot.Snap();
        player.Tap("btnBack");
        player.Settle();
        shoot.Snap("card-after");
    }
}

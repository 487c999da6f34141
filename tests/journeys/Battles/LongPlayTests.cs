namespace Sevenfold.Journeys;

/// <summary>Runs alone, because the managed heap is the whole process's.</summary>
[Collection(nameof(LongPlayTests))]
[CollectionDefinition(nameof(LongPlayTests), DisableParallelization = true)]
public sealed class LongPlayTests
{
    private const int LevelsInALap = 10;
    private const int LapsToFillThePools = 2;
    private const int Laps = 2;

    [Fact]
    public void Battle_after_battle_neither_the_scene_nor_the_heap_grows()
    {
        using var player = Player.With([
            ("gezi_2", "daobing_12"),
            ("gezi_3", "fashi_12"),
            ("gezi_4", "qishi_12"),
            ("gezi_10", "gongjianshou_12"),
        ]);
        var before = Play(player, LapsToFillThePools);
        var after = Play(player, Laps);

        Assert.InRange(after.Objects, 0, before.Objects + 10);
        Assert.InRange(after.Heap, 0, before.Heap + 300_000);
    }

    /// <summary>Plays the first levels, which are of every kind, over and over.</summary>
    private static (int Objects, long Heap) Play(Player player, int laps)
    {
        for (int lap = 0; lap < laps; lap++)
        {
            player.Save.gameLevel = 1;
            player.OpenLineUp();
            for (int level = 0; level < LevelsInALap; level++)
            {
                // No chest is ever earned, so the army stays as it is.
                UserDBKey.settlementBox.Value = 0;
                Assert.True(player.Fight());
                player.Tap("btnGetNor");
                player.Settle();
            }
            player.Tap(player.Game.mainUI.backBtn);
            player.Settle();
        }

        // The host's own records of the run are not the game's.
        player.Host.Analytics.Records.Clear();
        player.Host.Audio.Voices.Clear();
        player.Wait(5);
        return (player.Host.Engine.ObjectCount, GC.GetTotalMemory(forceFullCollection: true));
    }
}

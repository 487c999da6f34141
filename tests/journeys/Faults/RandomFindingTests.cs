namespace Sevenfold.Journeys;

/// <summary>What random play has found.</summary>
public sealed class RandomFindingTests
{
    // The boss's fight has no way out but its end, so nobody may shell the lair from beyond the boss's reach.
    [Theory]
    [InlineData("gezi_42")]
    [InlineData("gezi_48")]
    public void A_lone_catapult_on_the_flank_does_not_make_the_boss_fight_endless(string cell)
    {
        using var player = Player.With([(cell, "toushiche_1")], level: 112);
        player.Tap("BossBtn");
        player.Tap("BossUI/btnFight");
        player.Settle();

        Assert.False(player.Fight(withinSeconds: 60));
    }

    [Fact]
    public void The_hubs_gold_only_counts_upwards_while_two_flights_of_coins_overlap()
    {
        using var player = Player.With(level: 5, gold: 0);
        var label = player.Game.mainUI.txtGold;
        foreach (int gold in new[] { 20_000, 80_000 })
        {
            player.Game.FlyGold(gold, isGold: true);
            player.Save.AddGold(gold);
            player.Wait(0.9f);
        }

        player.WaitUntil(() => label.Text == "100.00k");
        for (int frame = 0; frame < 120; frame++)
        {
            player.Host.Step();
            Assert.Equal("100.00k", label.Text);
        }
    }
}

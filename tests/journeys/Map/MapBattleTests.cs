/*
 * Fights for cities and flags on the world map and checks what a win, a loss or a retreat leaves
 * behind. Armies.Strong is used where the fight must be won and Armies.Weak where it must be lost
 * or is not the point. Tests open the map through MapVisit.Begin, enter a battle with Attack and
 * run it with Fight, whose result tells whether the player won. Purse and Spoils turn the save and
 * a point's reward into vectors, so that payments can be compared in one step.
 */
namespace Sevenfold.Journeys;

public sealed class MapBattleTests
{
    private static int Enemies => ActorManager.Instance.GetAliveNum(isBlue: false);

    [Fact]
    public void A_city_won_after_a_restart_pays_at_once_changes_sides_and_clears_its_neighbours()
    {
        using var player = MapVisit.Begin(Armies.Strong);
        player.Restart();
        player.OpenMap();
        var (city, purse) = (player.Cities[0], Purse(player));
        player.Attack(city);
        Assert.True(player.Sees(city.SceneName));
        Assert.True(player.Fight());

        // The reward is checked while the result dialog is still open, and again after the return
        // to the map, so a late or a second payment would be caught.
        Assert.Equal(purse + Spoils(city), Purse(player));
        Assert.Equal("city_1", Assert.Single(player.Host.Analytics.Events("map_stage")).Values["stage"]);
        player.Tap("MapBattleOverUI/btnBack");
        player.Wait(1);
        // One second after the return the neighbour is still under its cloud; the 3.5 seconds that
        // follow give the clouds time to clear.
        Assert.True(player.Cities[1].IsClouded);
        player.Wait(3.5f);

        Assert.Equal(purse + Spoils(city), Purse(player));
        Assert.Equal(city.Transform.Position.XY(), player.MapCamera.Transform.Position.XY());
        AssertConquered();
        player.Restart();
        player.OpenMap();
        player.Wait(1);
        AssertConquered();

        // Run twice, on the live map and after a restart, so the conquest must hold in the save
        // too. Cities 0 to 3 are clear: the one that was won and three neighbours. A tap on the
        // player's own city opens no battle dialog.
        void AssertConquered()
        {
            Assert.True(player.Sees("City_1/OwnIcon"));
            Assert.Equal(
                [0, 1, 2, 3],
                player.Cities.Where(other => !player.Sees(other.Name + "/Cloud")).Select(other => other.Index)
            );
            player.TapOnMap(player.Cities[0]);
            Assert.False(player.Sees("MapBattleUI"));
        }
    }

    [Fact]
    public void Each_beaten_flag_vanishes_and_its_video_pays_once_more()
    {
        using var player = MapVisit.Begin(Armies.Strong);
        foreach (var flag in player.Flags.Take(2))
        {
            var purse = Purse(player);
            player.Attack(flag);
            Assert.True(player.Fight());
            player.Tap("MapBattleOverUI/btnVideo");
            player.Wait(0.5f);

            // The win pays once and the video the same again: a reward of 100 gold and 20 wood
            // raises the purse by 200 and 40.
            Assert.Equal(purse + 2 * Spoils(flag), Purse(player));
            Assert.DoesNotContain(flag, player.Flags);
            Assert.False(player.Game.mapBattleUI.CanAttack);
        }
        Assert.Equal(["1", "2"], player.Host.Analytics.Events("Map_FightCount").Select(count => count.Values["Value"]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_points_dialog_names_the_town_and_its_lord_and_the_line_up_names_the_town_attacked(bool isCity)
    {
        using var player = MapVisit.Begin(Armies.Weak);
        var point = isCity ? player.Cities[0] : player.Flags[0];
        string town = Tips.Text(point.Map.name);
        string lord = NameData.Shown(point.EnemyName);
        // The map writes the lord over a city; the dialog must say that this name is the lord's, and the town's too.
        if (isCity)
            Assert.Equal(lord, point.Transform.Find("Image")!.Find("Name")!.Require<WorldText>().Text);

        player.TapOnMap(point);
        var dialog = player.Game.mapBattleUI;
        Assert.Equal(town, dialog.Name.Text);
        Assert.True(dialog.txtLord.SceneObject.ActiveInHierarchy);
        Assert.Equal(MapBattleUI.Lord(point), dialog.txtLord.Text);
        Assert.Contains(lord, dialog.txtLord.Text);
        Assert.DoesNotContain(town, dialog.txtLord.Text);

        player.Tap("MapBattleUI/OffenseBrn");
        player.Settle();
        string banner = player.Game.mainUI.LevelTypeTitleText.Text;
        Assert.Contains(town, banner);
        // The general map title would also be a filled banner, so it is ruled out by name.
        Assert.NotEqual(Tips.Text(Tip.WorldMapTitle), banner);
    }

    [Theory]
    [InlineData("btnHero", "HeroUpgradeUI")]
    [InlineData("btnShop", "ShopUI")]
    [InlineData("btnCard", "RewardNorUI")]
    public void A_loss_changes_nothing_and_its_shortcuts_open_over_a_rematch(string shortcut, string screen)
    {
        using var player = MapVisit.Begin(Armies.Weak);
        var (city, purse) = (player.Cities[0], Purse(player));
        player.Attack(city);
        // Counted before the fight, while the enemy stands at full strength, so that the rematch
        // can be compared with it.
        int enemies = Enemies;
        Assert.False(player.Fight());
        Assert.Equal(purse, Purse(player));
        // An entry that is still there means the city remains the enemy's.
        Assert.NotNull(city.EnemyEntry);
        Assert.Single(player.Host.Analytics.Events("Monster_lose"));

        player.Tap("MapBattleOverUI/" + shortcut);
        player.Settle();

        Assert.True(player.Sees(screen));
        Assert.True(player.Sees("btnBattle"));
        Assert.Equal(enemies, Enemies);
    }

    [Theory]
    [InlineData(false, GateType.Main)]
    [InlineData(true, GateType.Map)]
    public void A_task_leads_from_the_map_to_the_battle_that_was_left_or_else_to_the_main_level(
        bool left,
        GateType gate
    )
    {
        using var player = MapVisit.Begin(Armies.Weak);
        // Entering a battle and backing out is what makes the task lead to the map gate; without
        // it the main level is expected.
        if (left)
        {
            player.Attack(player.Flags[0]);
            player.Tap("backBtn");
        }

        player.Tap("TaskBtn");
        string countdown = player.Game.taskUI.txtTime.Text;
        // Sixty-one seconds change the countdown even if its text shows whole minutes only.
        player.Wait(61);
        Assert.NotEqual(countdown, player.Game.taskUI.txtTime.Text);
        player.Tap("btnGo");
        player.Wait(6);

        Assert.Equal(gate, player.Game.GateType);
        Assert.NotEqual(0, Enemies);
        Assert.True(player.CanTap("btnBattle"));
    }

    [Theory]
    [InlineData("backBtn")]
    [InlineData("btnFightMap")]
    [InlineData("btnBattle", "btnPause", "GameUI/btnBack")]
    public void Every_way_out_of_a_battle_leads_to_the_map_and_on_to_a_whole_hub(params string[] taps)
    {
        using var player = MapVisit.Begin(Armies.Weak);
        player.Attack(player.Flags[0]);
        // The first two cases leave before the fight begins; the third starts it, pauses and
        // leaves from there, so fighters already on the field must be cleared as well.
        foreach (string button in taps)
            player.Tap(button);
        player.Wait(3);

        Assert.True(player.Game.Map.IsOpen);
        Assert.False(player.Sees("MainUI"));
        Assert.Equal(0, Enemies);

        player.LeaveMap();
        Assert.True(Player.IsReachable(player.Game.mainUI.btnFuBen.SceneObject));
        player.OpenMap();
        player.Attack(player.Flags[0]);
        // A second battle fought to its end, here a loss, shows that the retreat left nothing
        // behind that blocks the next one.
        Assert.False(player.Fight());
    }

    /// <summary>
    /// Gold, wood and diamonds as floats, which hold whole numbers exactly up to 16,777,216; larger
    /// amounts could hide a small difference.
    /// </summary>
    private static Vector3 Purse(Player player) => new(player.Save.gold, player.Save.wood, player.Save.diamond);

    /// <summary>
    /// The first two rewards must exist, while a missing third counts as zero: [300, 50] becomes
    /// (300, 50, 0).
    /// </summary>
    private static Vector3 Spoils(MapWarPoint point) =>
        new(point.Map.reward_num[0], point.Map.reward_num[1], point.Map.reward_num.ElementAtOrDefault(2));
}

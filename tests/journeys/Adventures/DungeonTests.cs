/*
 * Plays the two dungeons, fb1 and fb2, through wins, losses, locks, videos, midnight and the last
 * stage. Each test builds its save with Player.With, where SetFuBenLevel sets the stage a dungeon
 * stands at, then opens the list and starts a stage, mostly through Enter. After Fight, the checks
 * compare the save with what the result or the list shows. Stage numbers move on with a win and
 * stay put on a loss, and most expected values follow from that.
 */
namespace Sevenfold.Journeys;

public sealed class DungeonTests
{
    [Fact]
    public void A_tower_stage_pays_at_once_and_again_for_a_video_which_leads_into_the_next()
    {
        using var player = Player.With(Armies.Strong, level: 20);
        // Read before the fight, while the tower still stands at the stage being fought.
        var prize = LevelSpoils.Of(DungeonLadder.Tower.Row);
        var before = Purse(player);
        Enter(player, "btnStart_fb2");
        Assert.Equal(Tips.Text(Tip.Tower), player.Game.mainUI.LevelTypeTitleText.Text);

        Assert.True(player.Fight());
        Assert.Equal(prize, Gain());
        Assert.Equal((2, 2, "2/30"), (player.Save.fuben_2, player.Save.topFuben_2_level, Screen.txtLevel.Text));
        Assert.False(Screen.imgNextLock.SceneObject.ActiveInHierarchy);
        // The result's lines are compared in sequence, so they must run gold, wood, diamonds.
        Assert.Equal(
            [
                .. new[] { prize.Gold, prize.Wood, prize.Diamonds }.Select(amount =>
                    "+" + MathUtils.GetSimpleMoney(amount)
                ),
            ],
            Screen.winNode.GetAllInChildren<FuBenItemData>().Select(line => line.txtRewardNum.Text)
        );

        player.Tap("overWindow/btnVideo");
        player.Settle();
        // Gain counts from before the first win, so the win and its video together make two
        // prizes.
        Assert.Equal(new LevelSpoils(prize.Gold * 2, prize.Wood * 2, prize.Diamonds * 2), Gain());
        // The video has already set up stage 2 with its enemies, which is why the next Fight needs
        // no Enter.
        Assert.Equal("2", player.Game.mainUI.txtLevelNum.Text);
        Assert.NotEmpty(ActorManager.Instance.enemyList);

        Assert.True(player.Fight());
        player.Tap("btnoOverClose");
        player.OpenLineUp();
        player.Restart();
        // The second win takes the tower from 2 to 3, while the other dungeon and the main level
        // stay as they were. Reading after a restart shows that this was saved.
        Assert.Equal((3, 1, 20), (player.Save.fuben_2, player.Save.fuben_1, player.Save.gameLevel));

        // Reads the save afresh on each call, so successive calls give running totals, not the
        // latest payment.
        LevelSpoils Gain()
        {
            var now = Purse(player);
            return new(now.Gold - before.Gold, now.Wood - before.Wood, now.Diamonds - before.Diamonds);
        }
    }

    [Fact]
    public void A_locked_stage_is_refused_and_the_win_before_it_is_doubled_only_once()
    {
        // The mine stands at stage 2 and the tower at stage 3. At level 12 the tower is still
        // locked, and the mine's stage 2 can be played but its next cannot.
        using var player = Player.With(Armies.Strong, level: 12, edit: save =>
        {
            save.SetFuBenLevel(1, 2);
            save.SetFuBenLevel(2, 3);
        });
        player.Tap("btnFuBen");
        Assert.False(player.CanTap("btnStartGame"));
        player.Tap("btnStart_fb2");
        Assert.Equal(Tips.Text(Tip.TowerLocked), player.Toast);

        player.Tap("btnStart_fb1");
        Assert.True(player.Fight());
        // Next leads to the locked stage, and shows the padlock that the list shows on it.
        player.WaitUntil(() => player.CanTap("btnNext"), 5);
        Assert.True(Screen.imgNextLock.SceneObject.ActiveInHierarchy);
        player.Tap("overWindow/btnVideo");
        player.Wait(0.2f);
        // The video cannot lead on into a locked stage, so the lock is reported and the result
        // stays open with its video used up.
        Assert.Equal(Tips.Text(Tip.GoldDungeonLocked), player.Toast);
        Assert.False(player.CanTap("btnVideo"));
        player.Tap("btnoOverClose");
        player.OpenLineUp();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_last_stage_of_the_mine_leads_to_the_list_where_a_video_restarts_it_while_restarts_last(int restarts)
    {
        // Range(0, 14) fills gezi_0 to gezi_13, and the mine stands at 10, its last stage.
        using var player = Player.With(
            [.. Enumerable.Range(0, 14).Select(cell => ($"gezi_{cell}", "daobing_12"))],
            level: 100,
            edit: save =>
            {
                save.SetFuBenLevel(1, 10);
                save.SetFuben_1_Rotate(restarts);
            }
        );
        Enter(player, "btnStart_fb1");
        Assert.True(player.Fight());
        Assert.Equal(Tips.Text(Tip.DungeonCleared), Screen.txtLevel.Text);
        player.Tap("btnNext");
        Assert.Equal(Tips.Text(Tip.DungeonCleared), player.Toast);
        // A cleared mine never offers a start. With a restart left it offers the video, with none
        // it shows the pass mark instead.
        Assert.Equal((false, restarts == 0), (player.Sees("btnStart_fb1"), player.Sees("btnPass_fb1")));
        Assert.Equal(restarts > 0, player.Sees("btnVideo_fb1"));
        if (restarts == 0)
            return;

        player.Tap("btnVideo_fb1");
        player.WaitUntil(() => player.CanTap("btnStart_fb1"));
        // The video puts the mine back at stage 1 of 10 and spends the one restart that was left.
        Assert.Equal(("1/10", "0/2"), (Screen.card_fb1.txtCustoms.Text, Screen.wheelNum_fb1.Text));
    }

    [Fact]
    public void Midnight_restores_an_open_list()
    {
        // Levels 11 and 31 lie one past the last stages, 10 and 30, so both dungeons begin as
        // cleared.
        using var player = Player.With(level: 100, edit: save =>
        {
            save.SetFuBenLevel(1, 11);
            save.SetFuBenLevel(2, 31);
            save.SetFuben_1_Rotate(1);
        });
        player.Tap("btnFuBen");
        Assert.Equal(["btnVideo_fb1", "btnPass_fb2"], Controls());

        player.PassMidnight();
        // The list is not reopened in between, so it must redraw itself when the day turns. Both
        // dungeons return to stage 1, and the restarts go from 1 to the full 2.
        Assert.Equal(["btnStart_fb1", "btnStart_fb2"], Controls());
        Assert.Equal(("1/30", "2/2"), (Screen.card_fb2.txtCustoms.Text, Screen.wheelNum_fb1.Text));

        // Keeps the order of the names in the string, which the expected lists must follow.
        string[] Controls() =>
            [.. "btnStart_fb1 btnVideo_fb1 btnPass_fb1 btnStart_fb2 btnPass_fb2".Split(' ').Where(player.Sees)];
    }

    [Fact]
    public void A_stage_entered_before_midnight_pays_its_own_reward_and_leaves_the_new_day_at_stage_one()
    {
        using var player = Player.With(Armies.Strong, level: 20, gold: 0, edit: save => save.SetFuBenLevel(1, 3));
        // Read before midnight, while the mine is still at stage 3. Gold starts at 0, so after the
        // win it must equal this reward exactly.
        int prize = DungeonLadder.GoldMine.Row.CoinReward;
        Enter(player, "btnStart_fb1");
        player.PassMidnight();

        Assert.True(player.Fight());
        // The win must not count towards the new day: fuben_1 stays at 1, neither 2 nor 4.
        Assert.Equal((prize, 1), (player.Save.gold, player.Save.fuben_1));
    }

    [Theory]
    [InlineData("btnBack", "fuBenWindow")]
    [InlineData("btnHero", "HeroUpgradeUI")]
    [InlineData("btnShop", "ShopUI")]
    [InlineData("btnCard", "RewardNorUI")]
    public void A_loss_pays_nothing_and_every_way_out_leads_somewhere(string button, string target)
    {
        using var player = Player.With(Armies.Weak, level: 100, gold: 0, edit: save => save.SetFuBenLevel(2, 20));
        Enter(player, "btnStart_fb2");
        Assert.False(player.Fight());
        Assert.Equal((0, 20), (player.Save.gold, player.Save.fuben_2));

        player.Tap("overWindow/" + button);
        player.WaitUntil(() => player.Sees(target), 5);
        Assert.False(player.Sees("overWindow"));
        // Leaving must also clear the battle away, so the army is back and no enemy remains.
        Assert.True(player.Game.isArmy);
        Assert.Empty(ActorManager.Instance.enemyList);
    }

    [Theory]
    [InlineData(GateType.Main)]
    [InlineData(GateType.Boss)]
    [InlineData(GateType.Map)]
    public void A_dungeon_entered_from_another_line_up_keeps_nothing_of_it(GateType from)
    {
        using var player = Player.With(Armies.Strong, level: 20);
        OpenLineUp(player, from);
        // Copied into an array, since the list itself changes once the dungeon brings in its own
        // enemies.
        var others = ActorManager.Instance.enemyList.ToArray();
        Assert.NotEmpty(others);
        player.Tap("btnFightFuBen");
        player.Tap("btnStart_fb1");
        player.Settle();

        var hub = player.Game.mainUI;
        Assert.Equal(Tips.Text(Tip.GoldDungeon), hub.LevelTypeTitleText.Text);
        Assert.True(hub.txtLevelNum.SceneObject.ActiveInHierarchy);
        Assert.DoesNotContain(others, unit => unit.Exists);
        Assert.True(player.Fight());
        // The win counts for the mine, from 1 to 2, and no boss challenge is spent, even when the
        // boss's line-up was the one left.
        Assert.Equal((2, DEFINE.BossNumber), (player.Save.fuben_1, player.Save.BossChallengeNumber));

        player.Tap("btnoOverClose");
        player.Settle();
        Assert.True(player.CanTap("btnFuBen") && player.CanTap("MapBtn"));
    }

    /// <summary>
    /// Looks up the current game on each use, so it does not hold on to a screen from before a
    /// restart.
    /// </summary>
    private static FuBenUI Screen => Game.instance.fubenUI;

    private static LevelSpoils Purse(Player player) => new(player.Save.gold, player.Save.wood, player.Save.diamond);

    private static void Enter(Player player, string start)
    {
        player.Tap("btnFuBen");
        player.Tap(start);
        player.Settle();
    }

    private static void OpenLineUp(Player player, GateType gate)
    {
        if (gate == GateType.Map)
        {
            player.OpenMap();
            // Only a point with an enemy entry can be attacked; First throws if the map has none.
            player.TapOnMap(SceneObject.FindComponents<MapWarPoint>().First(point => point.EnemyEntry is not null));
            player.Tap("OffenseBrn");
        }
        else if (gate == GateType.Boss)
        {
            player.Tap("BossBtn");
            player.Tap("btnFight");
        }
        else
        {
            player.Tap("btnStartGame");
        }
        player.Settle();
    }
}

/*
 * Plays the main campaign loop from line-up through battle and result to the next level, with its
 * side paths: pause, retreat, loss, restart, battle chest, countdown and camera. The tests drive a
 * Player by button names and compare the save before and after. Most of them pick their level by
 * writing gameLevel into the save before the line-up opens, because the line-up is built from it.
 */
namespace Sevenfold.Journeys;

public sealed class MainRoadTests
{
    [Fact]
    public void A_player_buys_fights_pauses_doubles_goes_on_and_finds_it_all_again_after_a_restart()
    {
        using var player = Player.With([("gezi_3", "daobing_5")], gold: 1000);
        player.OpenLineUp();
        player.Tap("btnGetNewCard");
        player.Tap("RewardUI/btnClose");
        // The card cost 420 of the 1000 gold and joined the one already on the board.
        Assert.Equal((580, 2), (player.Save.gold, player.Cards.Count));

        player.Tap("btnBattle");
        player.Wait(0.5f);
        player.Tap("btnPause");
        // Positions taken half a second into the battle must be identical after two more seconds,
        // which proves that the pause stops the units.
        var places = Places();
        player.Wait(2);
        Assert.Equal(places, Places());
        player.Tap("btnGoon");
        player.WaitUntil(() => player.Sees("btnGetDouble"), 90);

        int prize = LevelConfigVo.Data["level_1"].Gold;
        // The plain prize is already paid when the result appears. Doubling then adds the same sum
        // once more, for 580 plus twice the prize.
        Assert.Equal(580 + prize, player.Save.gold);
        player.Tap("btnGetDouble");
        player.WaitUntil(() => player.CanTap("btnBattle"));
        Assert.Equal((580 + prize * 2, "2"), (player.Save.gold, player.Game.mainUI.txtLevelNum.Text));
        Assert.Single(player.Host.Analytics.Events("adv_show_success"));

        var cards = player.Cards;
        player.Restart();
        Assert.Equal((580 + prize * 2, 2), (player.Save.gold, player.Save.gameLevel));
        Assert.Equal(cards, player.Cards);

        static Vector3[] Places() =>
            [.. ActorManager.Instance.GetList(isPlayer: true).Select(unit => unit.Transform.Position)];
    }

    [Theory]
    [InlineData(LevelType.Normal)]
    [InlineData(LevelType.Coin)]
    [InlineData(LevelType.Wood)]
    [InlineData(LevelType.Diamond)]
    [InlineData(LevelType.Boss)]
    [InlineData(LevelType.SuperSoldier)]
    [InlineData(LevelType.Hard)]
    public void Each_kind_of_level_can_be_won_and_leads_to_the_next(LevelType type)
    {
        using var player = Player.With(Armies.Strong, edit: save => save.gameLevel = LevelConfigVo.FirstOf(type));
        var level = player.Game.CurrentLevel;
        int Wealth() =>
            type switch
            {
                LevelType.Wood => player.Save.wood,
                LevelType.Diamond => player.Save.diamond,
                _ => player.Save.gold,
            };
        int before = Wealth();
        // What the level's row promises in the currency that Wealth reads. Diamonds count as 0, so
        // any diamond gained is more than listed.
        int listed = type switch
        {
            LevelType.Wood => level.Wood,
            LevelType.Diamond => 0,
            _ => level.Gold,
        };

        player.OpenLineUp();
        Assert.True(player.Fight());
        // Compares two truths: a timed level must pay more than its listed prize, and any other
        // kind must not.
        Assert.Equal(player.Game.IsTimedLevel, Wealth() - before > listed);
        player.Tap("btnGetNor");
        player.Settle();

        Assert.Equal(level.show_level + 1, player.Save.gameLevel);
        Assert.Equal((10, 1), (player.Save.settlementBox, player.Save.gameMainBox));
        Assert.False(player.Sees("GameCountDownUI"));
        Assert.True(player.CanTap("btnBattle"));
    }

    [Fact]
    public void A_loss_pays_for_the_damage_done_and_shows_nothing_of_the_win_before_it()
    {
        using var player = Player.With([("gezi_3", "daobing_5")]);
        player.OpenLineUp();
        player.Fight();
        // Raises the level under the same small squad, to the last normal one below 10, so that
        // the next fight is lost.
        player.Save.gameLevel = LevelConfigVo
            .Rows.Last(row => row is { LevelType: (int)LevelType.Normal, show_level: < 10 })
            .show_level;
        player.Tap("btnGetNor");
        // Read after the first result is closed, so the win's own pay does not count towards the
        // loss.
        var (level, gold) = (player.Save.gameLevel, player.Save.gold);

        Assert.False(player.Fight());

        var result = player.Game.settlementUI;
        Assert.Equal(("+0", "+0"), (result.txtWoodNum.Text, result.txtDiamondNum.Text));
        Assert.InRange(player.Save.gold - gold, 1, player.Game.CurrentLevel.Gold - 1);
        // The loss neither moves the level nor adds to the chest, which keeps the 10 points of the
        // earlier win.
        Assert.Equal((level, 10), (player.Save.gameLevel, player.Save.settlementBox));
    }

    [Fact]
    public void The_result_strip_centres_the_level_played_until_it_meets_an_end_of_the_campaign()
    {
        using var player = Player.With();
        var result = player.Game.settlementUI;
        // The strip shows five levels. Level 12 sits in the middle of 10 to 14, level 1 comes
        // first in 1 to 5, and the last level comes fifth.
        int last = LevelConfigVo.MaxLevel;
        (int Level, int Start)[] strips = [(1, 1), (3, 1), (4, 2), (12, 10), (last - 2, last - 4), (last, last - 4)];

        // Select runs lazily and fills each pair from left to right, so every icon index is read
        // straight after its own refresh and before the next one.
        var shown = strips.Select(strip => (result.RefreshLevelIcon(strip.Level), CurrentIcon()));

        Assert.Equal(strips.Select(strip => ((strip.Start, strip.Start + 4), strip.Level - strip.Start)), shown);

        int CurrentIcon() => Array.FindIndex(result.LevelIcons, icon => icon.Transform.LocalScale.X > 1);
    }

    [Fact]
    public void A_fight_with_an_empty_board_is_lost_at_once()
    {
        using var player = Player.With(board: []);
        player.OpenLineUp();
        Assert.False(player.Fight(withinSeconds: 1));
    }

    [Fact]
    public void The_countdown_ends_with_its_battle_and_does_not_end_the_next_line_up()
    {
        using var player = Player.With(board: [], edit: save => save.gameLevel = LevelConfigVo.FirstOf(LevelType.Coin));
        player.OpenLineUp();
        player.Fight();
        player.Tap("btnGetNor");
        // Waits one second past the level's time limit. The empty board lost the battle early, so
        // a countdown left running would strike during this wait.
        player.Wait(player.Game.CurrentLevel.LevelValue + 1);

        Assert.True(player.CanTap("btnBattle"));
    }

    [Fact]
    public void Going_back_or_retreating_returns_to_the_castle_and_leaves_no_enemy()
    {
        using var player = Player.With(Armies.Strong, edit: save =>
            save.gameLevel = LevelConfigVo.FirstOf(LevelType.Boss)
        );
        player.OpenLineUp();
        player.Tap("backBtn");
        player.OpenLineUp();
        // The line-up has been opened twice, so enemies left over from the first time would push
        // the count above one set.
        Assert.Equal(player.Game.CurrentLevel.enemy_type.Count, ActorManager.Instance.GetAliveNum(isBlue: false));

        player.Tap("btnBattle");
        player.Tap("btnPause");
        player.Tap("GameUI/btnBack");
        player.Settle();

        Assert.True(player.CanTap("btnStartGame"));
        // Inactive objects are searched too, so an enemy that was only hidden still fails the
        // test.
        Assert.DoesNotContain(SceneObject.FindComponents<Soldier>(includeInactive: true), unit => !unit.IsBlue);
    }

    [Fact]
    public void The_tenth_win_opens_the_battle_chest_once()
    {
        // A win adds 10, so 90 stands for nine wins and this one reaches 100. Taking the chest
        // sets the count back to 0.
        using var player = Player.With(Armies.Strong, edit: save => save.AddSettlementBox(90));
        player.OpenLineUp();
        player.Fight();
        player.Tap("GetBoxUI/btnGet");
        player.Wait(3);

        Assert.Equal(0, player.Save.settlementBox);
        Assert.True(player.CanTap("btnGetNor"));
    }

    [Fact]
    public void The_wheel_zooms_and_a_drag_pans_the_battle_camera_within_its_bounds()
    {
        // Not a boss level: the slams shake the camera.
        using var player = Player.With(Armies.Strong, edit: save =>
            save.gameLevel = LevelConfigVo.Rows.Last(row => row.LevelType == (int)LevelType.Normal).show_level
        );
        player.OpenLineUp();
        player.Tap("btnBattle");
        player.Settle();
        var camera = CameraManager.Instance.Transform;

        for (int i = 0; i < 20; i++)
        {
            player.Host.Input.TurnWheel(3);
            player.Host.Step();
        }
        player.Drag(new Vector2(700, 640), new Vector2(20, 640));

        // Both ranges begin at the bound itself: the camera must have been driven all the way
        // there, and may pass it by no more than 1.01 units.
        Assert.InRange(camera.Position.Y, DEFINE.CAMERA_MOVE_MIN.Y - 1.01f, DEFINE.CAMERA_MOVE_MIN.Y);
        Assert.InRange(camera.Position.X, DEFINE.CAMERA_MOVE_MAX.X, DEFINE.CAMERA_MOVE_MAX.X + 1.01f);
    }
}

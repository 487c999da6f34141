/*
 * Plays the boss lair from the castle through line-up, battle and result back to the boss card,
 * and checks what the save keeps. The roster in BossSoldierDic carries the health of the boss's
 * three units from one battle to the next; it and the five challenges are renewed when a period
 * ends. Tests that need a certain state build it with Meet in the edit given to Player.With,
 * before the game opens. Shown then reads the card as health, challenges and the one button on
 * view.
 */
namespace Sevenfold.Journeys;

public sealed class BossTests
{
    /// <summary>
    /// Moving the clock on by exactly one period crosses one period end, wherever in the period the
    /// test stands.
    /// </summary>
    private static readonly TimeSpan period = TimeSpan.FromHours(8);

    // Strong enough to wound the boss, and too weak to fell it.
    private static readonly (string, string)[] weakArmy = [("gezi_3", "daobing_6"), ("gezi_10", "gongjianshou_5")];

    private static BossUI Card => Game.instance.bossUI;

    [Fact]
    public void The_boss_keeps_its_wounds_and_every_challenge_after_the_first_costs_a_video()
    {
        using var player = Player.With(weakArmy, level: 20);
        player.EnterLair();
        Assert.Equal(Tips.Text(Tip.DemonLord), player.Game.mainUI.LevelTypeTitleText.Text);
        int full = EnemyHp();

        Assert.False(player.Fight());
        int left = BossRoster.HpLeft;
        // The boss must be hurt and still stand, or the share checked below would prove nothing.
        Assert.InRange(left, 1, full - 1);
        // Whole-number division rounds down: 999 of 1000 reads 99%.
        string percent = $"{left * 100 / full}%";
        Assert.Equal(percent, player.Game.bossOverUI.txtHp.Text);
        // Under "Defeat" a bare share reads as the army's own health, so the bar says whose it is.
        var onTrack = player.Game.bossOverUI.txtHp.Transform.Parent!.SceneObject.GetAllInChildren<Label>();
        Assert.Contains(
            Tips.Text(Tip.BossHealthLeft),
            onTrack.Where(label => label.SceneObject.ActiveInHierarchy).Select(label => label.Text)
        );
        player.Tap("BossOverUI/btnBack");
        Assert.Equal((percent, "4/5", "btnVideo"), Shown(player));

        // A challenge that has been paid for waits, even through a restart.
        player.Tap("BossUI/btnVideo");
        player.Settle();
        player.Restart();
        player.Tap("BossBtn");
        Assert.Equal((percent, "4/5", "btnFight"), Shown(player));
        player.Tap("btnFight");
        player.Settle();
        Assert.Equal(left, EnemyHp());
        player.Fight();
        // The paid challenge is taken off only by the fight, 4 to 3, and the payment is used up
        // with it.
        Assert.Equal((3, 0), (player.Save.BossChallengeNumber, player.Save.IsBossAbv));
    }

    [Fact]
    public void A_fallen_boss_pays_and_stays_down_until_the_period_ends_under_its_open_card()
    {
        using var player = Player.With(Armies.Strong, level: 20, gold: 0);
        int prize = BossRoster.Stage.CoinReward;
        player.EnterLair();
        Assert.True(player.Fight());
        Assert.Equal("0", player.Game.bossGameUI.CurrentHPLayer.Text);
        Assert.Equal((prize, false), (player.Save.gold, player.Sees("BossOverUI")));

        player.Tap("BossOverUI/btnVideo");
        player.Settle();
        // The video pays the same prize once more on top of the first, from a start of 0.
        Assert.Equal(prize * 2, player.Save.gold);
        Assert.Equal(("0%", "4/5", "btnEnd"), Shown(player));

        player.Options.Clock.Advance(period);
        // The card stays open, so it has to notice the new period by itself within this moment.
        player.Wait(0.1f);
        Assert.Equal(("100%", "5/5", "btnFight"), Shown(player));
        player.Tap("BossUI/BackBtn");
        player.OpenLineUp();
    }

    [Fact]
    public void A_shortcut_from_a_loss_opens_over_the_card()
    {
        using var player = Player.With(weakArmy, level: 20);
        player.EnterLair();
        Assert.False(player.Fight());
        player.Tap("BossOverUI/btnShop");
        player.Tap("ShopUI/btnClose");

        // The shop closes back onto the boss card, which still covers the castle's start button.
        Assert.False(player.CanTap("btnStartGame"));
        player.Tap("BossUI/BackBtn");
        player.OpenLineUp();
    }

    [Fact]
    public void Without_challenges_the_video_is_refused()
    {
        using var player = Player.With(level: 20, edit: save => Meet(save, challengesSpent: 5));
        player.Tap("BossBtn");
        player.Tap("BossUI/btnVideo");
        Assert.Equal(Tips.Text(Tip.NoTriesLeft), player.Toast);
        // The refusal comes before the advert is asked for, so no click on one is recorded.
        Assert.Empty(player.Host.Analytics.Events("adv_btn_click"));
    }

    [Fact]
    public void A_period_that_ends_in_the_line_up_brings_a_fresh_boss_whose_wounds_count()
    {
        using var player = Player.With(weakArmy, level: 20, edit: save => Meet(save, hpEach: 10));
        player.EnterLair();
        Assert.Equal(30, EnemyHp());

        player.Options.Clock.Advance(period);
        // The line-up still shows the old boss with 30 health; starting the battle has to swap in
        // the new one.
        player.Tap("btnBattle");
        int full = BossRoster.FullHp(BossRoster.Stage);
        // Three enemies, not six: the fresh boss replaces the old units and does not join them.
        Assert.Equal((full, 3), (EnemyHp(), ActorManager.Instance.enemyList.Count));

        player.Tap(WhenShown(player, "BossOverUI/btnBack"));
        // The wounds and the spent challenge count against the new period: its five become 4.
        Assert.Equal(($"{BossRoster.HpLeft * 100 / full}%", "4/5", "btnVideo"), Shown(player));
        Assert.InRange(BossRoster.HpLeft, 1, full - 1);
    }

    [Fact]
    public void A_boss_is_worth_its_own_reward_whatever_level_or_period_has_come_since()
    {
        int prize = 0;
        using var player = Player.With(Armies.Strong, level: 20, gold: 0, edit: save =>
        {
            Meet(save);
            // Taken while the level is still 20, because Stage follows the level, which the next
            // line raises.
            prize = BossRoster.Stage.CoinReward;
            save.gameLevel = 21;
        });
        player.EnterLair();
        // The share is measured against the health this boss was rolled with; against the next
        // level's it would fall below 100%.
        Assert.Equal("100%", Card.LifebarText.Text);
        player.Tap("btnBattle");
        player.Options.Clock.Advance(period);

        player.Tap(WhenShown(player, "BossOverUI/btnoOverClose"));
        Assert.Equal(prize, player.Save.gold);
        // The win belongs to the old boss, so the new period's one is untouched and no challenge
        // is spent.
        Assert.Equal(("100%", "5/5", "btnFight"), Shown(player));
        // Guards the test itself: with equal rewards the check on the gold could not tell the two
        // bosses apart.
        Assert.True(BossRoster.Stage.CoinReward > prize);
    }

    /// <summary>
    /// The first row has a place the lair lacks, the second a known place with an unknown unit.
    /// Either one discards the whole roster, the sound units included.
    /// </summary>
    [Theory]
    [InlineData("Throne", "boss_2")]
    [InlineData(BossNodes.Boss, "kraken_2")]
    public void A_saved_roster_that_the_lair_cannot_hold_gives_way_to_a_fresh_boss(string node, string id)
    {
        using var player = Player.With(level: 20, edit: save =>
        {
            Meet(save, hpEach: 10);
            save.playerVo.BossSoldierDic[node] = new SoldierInfo { id = id, hp = 10 };
        });
        player.EnterLair();
        Assert.Equal(BossRoster.FullHp(BossRoster.Stage), EnemyHp());
    }

    [Fact]
    public void The_boss_of_a_main_level_leaves_the_roster_alone()
    {
        using var player = Player.With(Armies.Strong, edit: save =>
        {
            save.gameLevel = LevelConfigVo.FirstOf(LevelType.Boss);
            Meet(save, hpEach: 77);
        });
        // Visiting the lair and leaving it first shows that its state does not leak into the main
        // level's battle.
        player.EnterLair();
        player.Tap("backBtn");
        player.OpenLineUp();
        Assert.Equal(3, ActorManager.Instance.enemyList.Count);

        Assert.True(player.Fight());
        Assert.Equal([77, 77, 77], player.Save.playerVo.BossSoldierDic.Values.Select(unit => unit.hp));
        Assert.Equal(DEFINE.BossNumber, player.Save.BossChallengeNumber);
    }

    [Fact]
    public void A_blow_beyond_a_statues_health_takes_no_more_from_the_bar()
    {
        using var player = Player.With(weakArmy, level: 20, edit: save => Meet(save, hpEach: 500));
        player.EnterLair();
        player.Tap("btnBattle");
        ActorManager.Instance.enemyList[^1].BeAttacked(9000);
        // Three units of 500 make 1500; the blow of 9000 takes only the 500 its target had.
        Assert.Equal(1000, player.Game.bossGameUI.CurrentHP);
    }

    /// <summary>
    /// A layer is 1000 health, rounded up: 2500 is three layers, the top one half full over the
    /// second colour. An exact 1000 is one full layer, not two. The six colours repeat, so layer 7
    /// has the first again, over the sixth. Below zero the bar is empty.
    /// </summary>
    [Fact]
    public void The_bar_shows_the_top_layer_over_the_one_beneath()
    {
        using var player = Player.With();
        var hud = player.Game.bossGameUI;
        (int Hp, string Layers, float Fill, int Front, int Back)[] cases =
        [
            (2500, "3", 0.5f, 3, 2),
            (1000, "1", 1, 1, 0),
            (1001, "2", 0.001f, 2, 1),
            (7000, "7", 1, 1, 6),
            (-1500, "0", 0, 0, 0),
        ];
        // Clear stands at index 0, so the cases can count colours from 1 and use 0 for none.
        Color[] colours = [Color.Clear, .. hud.hpColors];
        foreach (var (hp, layers, fill, front, back) in cases)
        {
            hud.CurrentHP = hp;
            Assert.Equal(
                (layers, fill, colours[front], colours[back]),
                (hud.CurrentHPLayer.Text, hud.foreground.FillAmount, hud.foreground.Color, hud.background.Color)
            );
        }
    }

    /// <summary>
    /// The order matters: the period is begun first, so that entering the lair does not renew the
    /// roster, and Roll fills the dictionary before the loop sets its health. Without hpEach the
    /// rolled health stays.
    /// </summary>
    private static void Meet(UserDBManager save, int? hpEach = null, int challengesSpent = 0)
    {
        save.AdvanceBossPeriod();
        BossRoster.Roll(BossRoster.Stage);
        save.RemoveBossChallengeNumber(challengesSpent);
        foreach (var unit in save.playerVo.BossSoldierDic.Values)
            unit.hp = hpEach ?? unit.hp;
    }

    /// <summary>
    /// Sums the living enemies on the field, which may differ from the saved roster.
    /// </summary>
    private static int EnemyHp() => ActorManager.Instance.GetAliveHp(isBlue: false);

    private static string WhenShown(Player player, string name)
    {
        player.WaitUntil(() => player.Sees(name), 180);
        return name;
    }

    /// <summary>
    /// Single throws unless exactly one of the three buttons is visible, so each use also checks
    /// that they exclude one another.
    /// </summary>
    private static (string Health, string Challenges, string Control) Shown(Player player) =>
        (
            Card.LifebarText.Text,
            Card.BossChallengesNumbel.Text,
            "btnFight btnVideo btnEnd".Split(' ').Single(control => player.Sees("BossUI/" + control))
        );
}

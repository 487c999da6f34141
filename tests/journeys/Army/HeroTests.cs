/*
 * Covers the hero screen: upgrades paid in gold and cards, the choice of the one hero who fights,
 * troop bonuses from videos, and the figures on the skill panels. WithKing prepares a save that
 * owns one hero at a given level, and Rows reads the screen's rows in scene order. The tests rely
 * on that order, taking row 0 for King and row 1 for Poseidon. Results are checked on the screen,
 * in the save and on the units on the board.
 */
using System.Globalization;

namespace Sevenfold.Journeys;

public sealed class HeroTests
{
    private const string King = "jiansheng_1";
    private const string Poseidon = "bosaidong_1";

    [Fact]
    public void An_upgrade_takes_its_exact_price_and_shows_on_the_screen_and_in_battle()
    {
        // Holds exactly the price of the first upgrade, one card and 1500 gold, so both must end
        // at 0.
        using var player = WithKing(level: 1, cards: 1, gold: 1500);
        player.OpenLineUp();
        player.Tap("btnHero_xiao");
        player.Tap("btnFIght");
        player.Tap("btnUpgrade");

        var (row, raised) = (Rows(player)[0], SoldierVo.Data["jiansheng_2"]);
        Assert.Equal((0, 0), (player.Save.gold, player.Save.GetHeroPrice(King)));
        Assert.Equal(
            ("2", $"{raised.hp}", $"{raised.attack}"),
            (row.txtLevel.Text, row.txtHp.Text, row.txtAttack.Text)
        );

        player.Tap("btnActiveSkillInfo");
        var panel = row.barActiveSkill;
        Assert.Equal(("2/10", "×1.6"), (panel.barSkill.txtValue!.Text, panel.txts[0].Text));
        Assert.Equal(Tips.Text(Tip.Whirlwind), panel.txtInfo.Text);
        Assert.Equal((row.txtName.Text, true), (panel.txtHero.Text, panel.txtHero.SceneObject.ActiveInHierarchy));
        // The open skill panel covers the upgrade button, and closing it must make the button
        // reachable again.
        Assert.False(Player.IsReachable(row.btnUpgrade.SceneObject));
        player.Tap("btnCloseInfo");
        Assert.True(Player.IsReachable(row.btnUpgrade.SceneObject));

        player.Restart();
        var cell = player.Game.dicSoldierBlueCard[player.Game.GetFightCardKey(King)];
        // Read after a restart, so the raised health reaches the unit from the save and not from
        // the open screen.
        Assert.Equal(raised.hp, cell.soldiers.Single().Hp);
    }

    /// <summary>
    /// One gold short, one card short, and level 10, where even ample cards and gold buy nothing
    /// and no toast explains it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1499, Tip.NotEnoughGold)]
    [InlineData(1, 0, 1500, Tip.NotEnoughHeroCards)]
    [InlineData(10, 99, 999_999, null)]
    public void A_refused_upgrade_takes_nothing(int level, int cards, int gold, int? tip)
    {
        using var player = WithKing(level, cards, gold);
        player.Tap("btnHero");
        player.Tap("btnUpgrade");

        Assert.Equal(tip is null ? null : Tips.Text(tip.Value), player.Toast);
        Assert.Equal(
            (level, cards, gold),
            (player.Save.GetHeroLevel(King), player.Save.GetHeroPrice(King), player.Save.gold)
        );
        Assert.False(Rows(player)[0].RedImage.SceneObject.ActiveSelf);
    }

    [Fact]
    public void One_hero_fights_at_a_time_and_a_locked_one_not_at_all()
    {
        using var player = Player.With(board: [], castle: 10);
        player.Tap("btnHero");
        var (rows, count) = (Rows(player), player.Game.heroUpgradeUI.TextJoinLineupNumber);
        // The second hero takes the first one's place, and the tap on the locked third changes
        // nothing. The board starts empty, so the single card left is the chosen hero.
        player.Tap(rows[0].btnFIght);
        player.Tap(rows[1].btnFIght);
        player.Tap(Player.PointOf(rows[2].btnFIght.SceneObject));
        Assert.Equal((Poseidon, "1/1"), (player.Cards.Single(), count.Text));

        player.Tap(rows[1].btnFree);
        Assert.Equal((0, "0/1"), (player.Cards.Count, count.Text));
    }

    [Fact]
    public void A_full_board_has_no_room_for_a_hero()
    {
        using var player = Player.With();
        // Fills the board until the last free cell is gone, which leaves the hero nowhere to
        // stand.
        while (player.Game.HasFreeCell)
            player.Game.TryStoreCard("daobing_1");
        player.Tap("btnHero");
        player.Tap("btnFIght");

        Assert.Equal((Tips.Text(Tip.NoFreeCell), 0), (player.Toast, player.Save.JoinLineupHeroNumber));
    }

    [Fact]
    public void Videos_raise_a_troop_for_the_very_next_fight()
    {
        using var player = Player.With([("gezi_3", "daobing_1")]);
        player.OpenLineUp();
        player.Tap("btnHero_xiao");
        player.Tap("SoldierToggle");
        player.Tap("btnAddHp");
        player.Tap("btnAddHp");
        player.Tap("btnAddAttack");
        player.Wait(0.1f);

        var row = player.Find("SoldierItem").Require<SoldierItem>();
        // Two health videos add up to 15% and one attack video gives 10%, which makes three logged
        // upgrades.
        Assert.Equal(("+15%", "+10%"), (row.txtHp.Text, row.txtAttack.Text));
        Assert.Equal(3, player.Host.Analytics.Events("SoldierUpgrade").Count());

        player.Tap("HeroUpgradeUI/btnClose");
        // The bonus must reach the unit that already stands on the board, without a restart, as
        // the fractions 0.15 and 0.1.
        var unit = player.Game.dicSoldierBlueCard["gezi_3"].soldiers.Single();
        Assert.Equal(0.15, unit.HpPercent, precision: 3);
        Assert.Equal(0.1, unit.AttackPercent, precision: 3);
    }

    [Fact]
    public void Every_skill_panel_weighs_each_level_as_a_short_multiple_of_the_first_that_only_grows()
    {
        using var player = Player.With(level: 30, castle: 30);
        player.OpenLineUp();
        player.Tap("btnHero_xiao");

        foreach (var panel in Rows(player).SelectMany(row => new[] { row.barActiveSkill, row.barPassiveSkill }))
        {
            var multiples = panel
                .txts.Select(chip =>
                {
                    // Allows one to three digits and at most one decimal: ×1.6 and ×12 pass, ×1.65
                    // and ×1000 do not.
                    Assert.Matches(@"^×\d{1,3}(\.\d)?$", chip.Text);
                    // Drops the × sign and reads the point as the decimal mark whatever the
                    // machine's culture.
                    return double.Parse(chip.Text[1..], CultureInfo.InvariantCulture);
                })
                .ToList();
            // Pairs each multiple with the next, so 1.6, 2, 2 passes and 2, 1.6 fails. The first
            // must also exceed 1, and with the order kept the rest then do too.
            Assert.True(
                multiples.Zip(multiples.Skip(1)).All(pair => pair.First <= pair.Second),
                string.Join(" ", multiples)
            );
            Assert.True(multiples[0] > 1, string.Join(" ", multiples));
        }
    }

    /// <summary>
    /// The count of owned cards is stored in price, which is why the tests read it back through
    /// GetHeroPrice.
    /// </summary>
    private static Player WithKing(int level, int cards, int gold) =>
        Player.With(gold: gold, edit: save => save.playerVo.heroCardBag[King] = new()
            {
                id = King,
                level = level,
                price = cards,
            });

    private static List<UpgradeItem> Rows(Player player) =>
        player.Game.heroUpgradeUI.SceneObject.GetAllInChildren<UpgradeItem>();
}

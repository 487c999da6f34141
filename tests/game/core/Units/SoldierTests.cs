/*
 * Checks how units get their strength, choose targets, deal damage and die, along with the
 * effects, marks and missiles around them. BattleRig supplies the battle and places the units:
 * Blue makes the player's, Red the other side's, and Dummy an enemy at a given x and z. Where
 * blows are tested, Actors.OnGameStart must come after placing the units and before the first
 * blow, as units cannot be hit earlier. Wounds are then read as Full minus the hit points left.
 * The save is a shared instance, and some tests change it before creating a unit because strength
 * is settled at creation.
 */
using static Sevenfold.Tests.BattleRig;

namespace Sevenfold.Tests;

public sealed class SoldierTests : IDisposable
{
    private const int Full = 100_000;

    private readonly BattleRig rig = new();

    private static UserDBManager Save => UserDBManager.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_troop_book_strengthens_only_the_player_and_given_hit_points_stand()
    {
        var row = SoldierVo.Data["daobing_1"];
        // Bonuses are kept by the id of the book page, not of the soldier, so the page is looked
        // up through the shared troop type.
        string page = SoldierBookVo.Rows.Single(page => page.bingzhongType == row.bingzhongType).id;
        (Save.playerVo.SoldierHP[page], Save.playerVo.SoldierAttack[page]) = (0.5f, 1);

        // A stored bonus is added to 1: 0.5 gives one and a half times the hit points and 1 gives
        // double the attack. Hit points passed in are kept at 7 without the bonus.
        Assert.Equal((row.hp * 3 / 2, row.attack * 2), Stats(Blue(row.id)));
        Assert.Equal((7, row.attack * 2), Stats(Blue(row.id, hp: 7)));
        Assert.Equal((row.hp, row.attack), Stats(Red(row.id)));
        Assert.Equal((row.hp * 2, row.attack * 2), Stats(Soldier.Create(row.id, false, Entity.FullHp, 2)));

        static (int, int) Stats(Soldier unit) => (unit.Hp, unit.Damage);
    }

    [Fact]
    public void The_players_hero_fights_at_its_level_under_its_stored_id()
    {
        const string King = "jiansheng_1";
        Save.UnLockHero(King);
        // AddHeroLevel takes a difference, so the current level is subtracted to arrive at exactly
        // 4. The unit then takes its hit points from the row of level 4 but keeps the id of level
        // 1; the enemy's king ignores the save.
        Save.AddHeroLevel(King, 4 - Save.GetHeroLevel(King));

        var (ours, theirs) = (Blue(King), Red(King));
        Assert.Equal((King, SoldierVo.Data["jiansheng_4"].hp), (ours.Id, ours.Hp));
        Assert.Equal(1, theirs.SoldierData.level);
    }

    /// <summary>
    /// Max_range is the number of units one use may hit, while attack_range is the distance. Two
    /// more than that number stand in reach, so the expected list ends in three zeros: those two
    /// and the one beyond. The hero is at level 3, hence three times the skill's attack.
    /// </summary>
    [Fact]
    public void A_skill_strikes_at_its_units_level_as_many_in_reach_as_its_row_allows()
    {
        const string King = "jiansheng_1";
        Save.UnLockHero(King);
        Save.AddHeroLevel(King, 3 - Save.GetHeroLevel(King));
        var hero = Blue(King);
        var skill = SkillVo.Data[hero.SoldierData.active_skill];
        // More in reach than one use may hit, and one beyond the reach.
        Soldier[] enemies =
        [
            .. Enumerable.Range(0, (int)skill.Max_range + 2).Select(i => Dummy(i % 2 * 2 - 1, i * 0.1f)),
        ];
        var beyond = Dummy(0, skill.attack_range + 5);
        Actors.OnGameStart();

        hero.SkillAttack();

        int blow = 3 * (int)skill.attack;
        Assert.Equal(
            [.. Enumerable.Repeat(blow, (int)skill.Max_range), 0, 0, 0],
            enemies.Append(beyond).Select(enemy => Full - enemy.Hp)
        );
    }

    [Fact]
    public void The_slam_deals_thrice_the_skill_within_its_whole_reach_of_the_model_to_as_many_as_its_row_allows()
    {
        // The unit stands far off: the reach is measured from its model, centre to centre.
        var model = new SceneObject("model").Add<BossAttackHarm>();
        model.Soldier = Blue("jiansheng_1", z: -30);
        var skill = SkillVo.Data[model.Soldier.SoldierData.active_skill];
        Assert.Equal((2.5f, 6), (skill.attack_range, skill.Max_range));
        // Seven within two units, the last of which the count leaves out, and one at 2.4, which only an uncut reach takes in.
        Soldier[] enemies =
        [
            Dummy(0.5f, 0),
            Dummy(2.4f, 0),
            Dummy(1, 0),
            Dummy(1.5f, 0),
            Dummy(2, 0),
            Dummy(-2, 0),
            Dummy(-1, 0),
            Dummy(-0.5f, 0),
        ];
        Actors.OnGameStart();

        model.PlayEffect();

        int slam = 3 * (int)skill.attack;
        // The reach of 2.5 counts as 2 here, so the enemy at 2.4 is spared and the one at exactly
        // 2 is hit. The six hits go in the order the units were made, not by distance: the last
        // one is left out although it stands only 0.5 away.
        Assert.Equal([slam, 0, slam, slam, slam, slam, slam, 0], enemies.Select(enemy => Full - enemy.Hp));
    }

    /// <summary>
    /// The first and second dummies are both 3 away, and the one made earlier wins. It stays the
    /// target even when the second moves up to 1, and only its death makes the search choose anew.
    /// </summary>
    [Fact]
    public void The_search_takes_the_first_of_the_nearest_and_keeps_it_while_it_lives()
    {
        var seeker = Blue("daobing_1");
        var (far, first, second) = (Dummy(0, 9), Dummy(-3, 0), Dummy(3, 0));
        Actors.OnGameStart();

        Assert.Same(first, seeker.Search());
        far.Transform.Position = Vector3.UnitZ * 5;
        second.Transform.Position = Vector3.UnitX;
        Assert.Same(first, seeker.Search());
        first.BeAttacked(Full);
        Assert.Same(second, seeker.Search());
    }

    /// <summary>
    /// The first unit may hit one enemy at a blow, the second three. An aimed blow lands on its
    /// target even 30 away and fills what is left of the count from those in reach; a plain blow
    /// takes only those in reach.
    /// </summary>
    [Theory]
    [InlineData("daobing_1", new[] { 0, 0, 0, 1 }, new[] { 1, 0, 0, 0 })]
    [InlineData("qilong_1", new[] { 1, 1, 0, 1 }, new[] { 1, 1, 1, 0 })]
    public void A_blow_hits_as_many_as_its_row_allows(string id, int[] byAimedBlow, int[] byPlainBlow)
    {
        var striker = Blue(id);
        Soldier[] enemies = [Dummy(1, 0), Dummy(-1, 0), Dummy(0, 1), Dummy(0, 30)];
        Actors.OnGameStart();

        striker.ActualAttack(enemies[^1]);
        Assert.Equal(byAimedBlow, BlowsTaken());
        striker.NormalAttack();
        // Wounds add up over both blows, so the expected counts are summed.
        Assert.Equal(byAimedBlow.Zip(byPlainBlow, (a, b) => a + b), BlowsTaken());

        IEnumerable<int> BlowsTaken() => enemies.Select(enemy => (Full - enemy.Hp) / striker.Damage);
    }

    [Fact]
    public void A_unit_dies_once_and_only_an_enemy_counts_as_a_kill()
    {
        Soldier[] units = [Blue("daobing_1"), Red("Reddaobing_1")];
        // The units are struck twice over, yet their hit points show one blow: a dead unit takes
        // no more damage. Both die, but only the red one adds to the kill count.
        foreach (var unit in units.Concat(units))
            unit.BeAttacked(Full);

        Assert.Equal(1, Save.playerVo.GetSoldierKiller());
        Assert.All(units, unit => Assert.Equal(unit.SoldierData.hp - Full, unit.Hp));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_vibration_switch_decides_whether_a_hit_is_felt(bool isOn, int buzzes)
    {
        rig.Host.Device.PretendedPlatform = PlatformKind.Android;
        Vibration.Init();
        SoundManager.Instance.SetDoShark(isOn);
        Dummy(0, 0).BeAttacked(1);
        Assert.Equal(buzzes, rig.Host.Device.Vibrator.Buzzes.Count);
    }

    [Fact]
    public void Level_marks_show_until_the_fight_starts()
    {
        var (low, high) = (Blue("daobing_2"), Blue("daobing_11"));
        Assert.True(low.SoldierXing is { Name: "Star_2", ActiveInHierarchy: true });
        Assert.Equal("11", high.SoldierXing!.Transform.Child(1).Require<WorldText>().Text);

        Actors.OnGameStart();
        Assert.False(low.SoldierXing.ActiveInHierarchy);
    }

    /// <summary>
    /// With a size of 2, the unit at (2, 2) is about 2.83 from the centre, outside the sphere but
    /// inside the cube. The one at exactly 2 is within both, and the one at 3 within neither.
    /// </summary>
    [Theory]
    [InlineData(ExplodeShape.Sphere, new[] { 5, 5, 0, 0 })]
    [InlineData(ExplodeShape.Cube, new[] { 5, 5, 5, 0 })]
    public void A_blast_hurts_both_sides_within_its_shape(ExplodeShape shape, int[] wounds)
    {
        Soldier[] units = [Blue("daobing_1", -1, 0, Full), Dummy(2, 0), Dummy(2, 2), Dummy(0, 3)];
        Actors.OnGameStart();
        RangeExplode.Explode(Vector3.Zero, new ExplodeRange(shape, 2), 5, "");
        Assert.Equal(wounds, units.Select(unit => Full - unit.Hp));
    }

    [Fact]
    public void A_missile_lands_once_where_its_target_stood_and_never_without_one()
    {
        var target = new SceneObject("target").Transform;
        target.Position = new Vector3(3, 0, 8);
        var (aimed, stray) = (new SceneObject("aimed").Add<FlyingObj>(), new SceneObject("stray").Add<FlyingObj>());
        List<Vector3> landings = [];
        aimed.Init(target, 20, autoDestroy: true, () => landings.Add(aimed.Transform.Position));
        stray.Init(null, 20, autoDestroy: true, () => landings.Add(Vector3.Zero));

        rig.Host.Run(0.3f);
        Assert.InRange(aimed.Transform.Position.Y, 2, 4);
        // The target moves while the missile is still in its arc, so landing at the old place
        // shows that the goal was fixed at Init.
        target.Position = Vector3.Zero;
        rig.Host.Run(1);

        Assert.Equal(0, Vector3.Distance(new Vector3(3, 0, 8), Assert.Single(landings)), 0.1f);
        // The stray, which has no target, is removed without its landing callback being called;
        // otherwise the list would hold a second entry.
        Assert.False(aimed.Exists || stray.Exists);
    }

    /// <summary>
    /// A second effect of the same name on the same owner replaces the first. With isDestroy false
    /// it outlasts the three seconds and goes only when the statue dies.
    /// </summary>
    [Fact]
    public void An_owner_has_one_tracked_effect_of_a_name_which_dies_with_it()
    {
        var statue = Red("leftdiaoxiang_1");
        var (first, second) = (Beam(), Beam());
        rig.Host.Run(3);
        Assert.Equal((false, true), (first.Exists, second.Exists));

        Dummy(0, 0);
        statue.BeAttacked(Full);
        rig.Host.Step();
        Assert.False(second.Exists);

        ParticlesPlayers Beam() =>
            Game.instance.CreationEffect(
                IsBossAttack.StatueEffect,
                statue.SceneObject,
                statue.Transform.Find(UnitParts.Effects),
                Vector3.Zero,
                isDestroy: false
            );
    }
}

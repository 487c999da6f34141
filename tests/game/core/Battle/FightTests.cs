/*
 * Plays battles in the real game on the empty field that BattleRig prepares. A test places squads,
 * bosses or props by hand, calls Actors.OnGameStart to set them going and steps the host until a
 * side has fallen or a time is up. It then reads positions, hit points and what is left in the
 * scene. The statically imported helpers work on the game's shared instances, so the rig must
 * exist before they are used, and units are placed before the fight is started.
 */
using Sevenfold.Content;
using static Sevenfold.Tests.BattleRig;

namespace Sevenfold.Tests;

/// <summary>Whole fights, with the shipped tables, models and trees.</summary>
public sealed class FightTests : IDisposable
{
    /// <summary>
    /// Seconds of game time after which a fight counts as stuck, so that a stalemate fails the test
    /// and does not hang it.
    /// </summary>
    private const float LongestBattle = 180;

    private readonly BattleRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_pair_of_kinds_and_heroes_fights_to_an_end_and_leaves_nothing_behind()
    {
        // Takes one card of each kind: heroes at level 1, all others at level 3. The part of an id
        // before the underscore names the kind.
        string[] ids =
        [
            .. CardVo.Rows.Where(card => card.level == (card.type == SoldierType.Hero ? 1 : 3)).Select(card => card.id),
        ];
        // Every kind that takes the field, troops and heroes, fights every other.
        Assert.Equal(UnitContent.Troops.Concat(UnitContent.Heroes).Order(), ids.Select(id => id.Split('_')[0]).Order());
        // Effects that belong to the scene itself are noted first, inactive ones too, so that the
        // last check sees only what the fights left.
        var effectsAtStart = SceneObject.FindComponents<ParticleGroup>(includeInactive: true).ToList();

        foreach (var (place, ours) in ids.Index())
        {
            // Starting at the current place gives each pairing once, a kind against itself
            // included: three ids would make 3 + 2 + 1 = 6 fights.
            foreach (string theirs in ids[place..])
            {
                Army(true, [ours, ours]);
                Army(false, [theirs, theirs]);
                Actors.OnGameStart();
                // Steps of a twentieth of a second keep the many fights short; the limit is
                // reached after about 3600 of them.
                for (float seconds = 0; !IsDecided; seconds += 0.05f)
                {
                    Assert.True(seconds < LongestBattle, $"{ours} and {theirs} are still fighting.");
                    rig.Host.Step(seconds: 0.05f);
                }
                // Missiles still in the air may fell the victors too.
                rig.Host.Step(15, seconds: 0.1f);
                // All pairs share one rig, so the game is set back before the next armies are
                // placed.
                Game.instance.GameOnInit();
            }
        }

        // Things that are removed with a delay, such as the fallen, get time to go before the
        // scene is searched.
        rig.Host.Run(3);
        Assert.Empty(SceneObject.FindComponents<Soldier>(includeInactive: true));
        Assert.Empty(SceneObject.FindComponents<FlyingObj>(includeInactive: true));
        Assert.Empty(SceneObject.FindComponents<ParticleGroup>(includeInactive: true).Except(effectsAtStart));
    }

    [Fact]
    public void Back_ranks_flow_round_the_front_without_stacking()
    {
        // Fourteen squads fill two rows of seven, at z 4 and z 2, so the second row has to find a
        // way round the first.
        Army(true, Enumerable.Repeat("daobing_7", 14));
        // With this many hit points the post outlasts the run, so the crowd keeps its single
        // target.
        var post = Dummy(0, 10, hp: int.MaxValue);
        Actors.OnGameStart();
        rig.Host.Run(15);

        var places = Actors.playerList.ConvertAll(unit => unit.Transform.Position);
        Assert.InRange(places.Count(place => place.Z > post.Transform.Position.Z), places.Count / 5, places.Count);
        // Each unit matches itself at distance 0, so a single match means that nobody else is
        // within 0.35.
        Assert.All(places, a => Assert.Single(places, b => Vector3.Distance(a, b) < 0.35f));
    }

    [Fact]
    public void A_pause_holds_units_missiles_and_blows_until_the_fight_is_resumed()
    {
        string[] cards =
        [
            "daobing_5",
            "gongjianshou_5",
            "fashi_5",
            "qishi_5",
            "jiansheng_1",
            "dunbing_5",
            "shitouren_5",
        ];
        Army(true, cards);
        Army(false, cards);
        Actors.OnGameStart();
        // Waits until the player's side is wounded and a missile is flying, so that the snapshot
        // has both to compare.
        rig.Host.RunUntil(() => Actors.GetAliveHp(true) < Actors.GetMaxHp(true) && Missiles().Count > 0);

        Game.instance.PauseGame();
        var paused = Snapshot();
        rig.Host.Run(3);
        Assert.Equal(paused, Snapshot());

        Game.instance.ResumeGame();
        rig.Host.RunUntil(() => IsDecided, LongestBattle);

        static List<FlyingObj> Missiles() => Game.instance.bulletParent.SceneObject.GetAllInChildren<FlyingObj>();
        // Hit points and skill_run go into one number, so a change in either shows. Missiles get 0
        // there to fit the same list.
        static List<(Vector3, float)> Snapshot() =>
            [
                .. Everyone.Select(unit => (unit.Transform.Position, unit.Hp + unit.skill_run)),
                .. Missiles().Select(missile => (missile.Transform.Position, 0f)),
            ];
    }

    [Fact]
    public void The_dead_and_the_victors_stand_still_and_a_late_resume_does_not_wake_them()
    {
        // Twenty units of distance keep the two from meeting in the first second, in which the
        // victor only walks.
        var (victor, doomed) = (Blue("daobing_1"), Red("Reddaobing_1", z: 20));
        Actors.OnGameStart();
        rig.Host.Run(1);
        Assert.True(victor.Transform.Position.Z > 1);

        var fellAt = doomed.Transform.Position;
        // Deals exactly the hit points that are left. No enemy remains, so settlement must already
        // be the next state.
        doomed.BeAttacked(doomed.Hp);
        Assert.Equal(Game.GAME_STATE_SETTLEMENT, Game.instance.GetNextStateName());
        rig.Host.Run(0.15f);
        var wonAt = victor.Transform.Position;
        // This is the late resume: the fight is decided, and neither the victor nor the fallen may
        // move because of it.
        Actors.ResumAll();
        rig.Host.Run(1.5f);

        Assert.Equal((wonAt, fellAt), (victor.Transform.Position, doomed.Transform.Position));
        Assert.True(victor.Animator is { Enabled: true, CurrentClip.Name: AnimationKey.Idle });
        Assert.True(doomed.Animator is { NormalizedTime: > 0.5f, CurrentClip.Name: AnimationKey.Do_Dead });
        rig.Host.Run(0.5f);
        // By now 0.15 + 1.5 + 0.5 seconds have passed since the blow, and the body must be gone.
        Assert.False(doomed.Exists);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_hero_casts_on_its_cooldown_only_while_skills_are_wanted(bool isWanted, int casts)
    {
        // SetAutoSkill takes no value and switches the setting over, so it is called only when the
        // setting differs.
        if (UserDBManager.Instance.autoSkill != isWanted)
            UserDBManager.Instance.SetAutoSkill();
        Game.instance.gameUI.IsSkill = isWanted;
        var (hero, post) = (Blue("jiansheng_1"), Dummy(0, 2));
        var skill = SkillVo.Data[hero.SoldierData.active_skill];
        List<int> blows = [];

        Actors.OnGameStart();
        // At 60 frames a second this covers 2.7 cooldowns: room for a cast near the start and
        // after one and two cooldowns, but not for a fourth. The cast must therefore come as soon
        // as it can.
        for (int frame = 0; frame < 2.7f * skill.attack_cd * 60; frame++)
        {
            int before = post.Hp;
            rig.Host.Step();
            blows.Add(before - post.Hp);
        }

        // Casts are recognised by their damage alone, which works only while an ordinary blow of
        // the hero deals a different amount.
        Assert.Equal(casts, blows.Count(blow => blow == (int)skill.attack));
        Assert.Equal(isWanted ? (int)skill.attack : hero.Damage, blows.Take(75).First(blow => blow > 0));
    }

    [Theory]
    [InlineData("boss_1", "leftdiaoxiang_1", "rightdiaoxiang_1")]
    [InlineData("Main_boss1", "Main_boss_left1", "Main_boss_right1")]
    public void A_boss_holds_its_ground_reaches_even_catapults_and_falls_to_a_strong_army(
        string boss,
        string left,
        string right
    )
    {
        Soldier[] lair = [Red(boss, 0, 16), Red(left, -5, 12), Red(right, 5, 12)];
        lair[0].Transform.LocalScale = new Vector3(1.5f);
        // The catapult stands 21 units from the boss, who must not walk, so it falls only if the
        // lair's attacks reach that far.
        Blue("toushiche_1", 0, -5);
        Blue("daobing_1", 5, 4);
        Actors.OnGameStart();
        rig.Host.RunUntil(() => Actors.GetAliveNum(true) == 0, LongestBattle);
        rig.Host.Run(1);
        // The comparison is exact: even a small push from the fight would fail it.
        Assert.Equal(new Vector3(0, 0, 16), lair[0].Transform.Position);

        // Seven fresh squads join on the same field, and OnGameStart is called again to set them
        // going.
        Army(true, Enumerable.Repeat("daobing_4", 7));
        Actors.OnGameStart();
        rig.Host.RunUntil(() => Actors.GetAliveNum(false) == 0, LongestBattle);
        rig.Host.Run(0.2f);
        Assert.Empty(Game.instance.unactiveParticles);
    }

    /// <summary>
    /// In the boss's own fight the fallen statue leaves the roster and the boss is saved with 100 -
    /// 30 = 70. In the other mode both entries stay and the boss keeps 100.
    /// </summary>
    [Theory]
    [InlineData(GateType.Boss, 1)]
    [InlineData(GateType.Main, 2)]
    public void Only_the_lair_boss_own_fights_touch_its_saved_roster(GateType gate, int left)
    {
        var roster = UserDBManager.Instance.playerVo.BossSoldierDic;
        Game.instance.GateType = gate;
        Game.instance.bossGameUI.SetActive(true);
        var (boss, statue) = (OnNode(BossNodes.Boss, "boss_1"), OnNode(BossNodes.FirstStatue, "leftdiaoxiang_1"));

        boss.BeAttacked(30);
        statue.BeAttacked(100);

        Assert.Equal(left, roster.Count);
        Assert.Equal(gate == GateType.Boss ? 70 : 100, roster[BossNodes.Boss].hp);

        // Puts an entry in the roster under the node's name and hangs the unit below an object of
        // that name, which is what ties the two together.
        Soldier OnNode(string node, string id)
        {
            roster[node] = new SoldierInfo { id = id, hp = 100 };
            var unit = Red(id, hp: 100);
            unit.Transform.SetParent(new SceneObject(node).Transform, keepWorldPose: true);
            return unit;
        }
    }

    [Theory]
    [InlineData(LevelType.Coin, "Redcoin_1", 7)]
    [InlineData(LevelType.Wood, "Redwood_1", 1)]
    [InlineData(LevelType.Diamond, "Reddiamond_1", 1)]
    public void A_prop_pays_for_each_blow_and_its_loot_goes_with_the_battle(LevelType level, string id, int worthOf37)
    {
        Game.instance.LevelType = level;
        var prop = Red(id, z: 6);
        Blue("daobing_1");
        Actors.OnGameStart();
        // The first payment shows that the soldier has reached the prop; the loot is counted at
        // that moment.
        rig.Host.RunUntil(() => Won() > 0);
        var loot = SceneObject.Find("Coins")!;
        Assert.Equal(10, loot.Transform.Children.ToArray().Count(item => item.SceneObject.ActiveSelf));

        int before = Won();
        prop.BeAttacked(37);
        Message.defaultEvent.Post(BattleMessages.GameEnd);
        // This blow lands after the end of the battle was posted and is still paid. For coins the
        // two blows add 2 * 7 = 14, while the prop keeps its full hit points.
        prop.BeAttacked(37);
        rig.Host.Run(2);

        Assert.Equal(before + 2 * worthOf37, Won());
        Assert.Equal((prop.SoldierData.hp, false), (prop.Hp, loot.Exists));

        // The winnings are kept in the application context and not on the prop, so they can be
        // read after the battle has ended.
        static int Won() => Context.GetApplicationContext().Get<int>(PropEntity.BattleValueKey);
    }
}

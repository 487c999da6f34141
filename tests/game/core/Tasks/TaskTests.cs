/*
 * Runs behaviour tree tasks on a real unit in a headless battle, with one enemy four units ahead
 * of it. Run puts a task into a new tree on the unit and steps one frame; a test then reads the
 * tree's status or lets the host run on and looks at the world. Damage serves as the counter: Blow
 * takes one hit point, so the enemy's loss tells how often a task ran.
 */
using Sevenfold.Content;
using static Sevenfold.Tests.BattleRig;

namespace Sevenfold.Tests;

/// <summary>Single tasks, above all those that no shipped tree uses.</summary>
public sealed class TaskTests : IDisposable
{
    private readonly BattleRig rig = new();
    private readonly Soldier unit;
    private readonly Soldier enemy;

    public TaskTests() => (unit, enemy) = (Blue("daobing_1", hp: 10), Dummy(0, 4));

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The unit has 10 hit points and stands 4 from the enemy, which puts the comparisons right on
    /// their limits: 10 is not greater than 10, and a distance of 4 is within 4 but not within 3.9.
    /// False means only that the task had not succeeded after one frame, so failed and still
    /// running count alike.
    /// </summary>
    [Fact]
    public void Conditions_answer_by_the_unit_and_its_target()
    {
        (TreeTask Task, bool Holds)[] cases =
        [
            (Hp(JudgmentEnum.大于, 10), false),
            (Hp(JudgmentEnum.小于, 11), true),
            (Hp(JudgmentEnum.等于, 10), true),
            (Hp(JudgmentEnum.大于等于, 10), true),
            (Hp(JudgmentEnum.小于等于, 9), false),
            (Hp(JudgmentEnum.不等, 10), false),
            (new CheckTransform { Target = enemy }, true),
            (new CheckTransform { ExecuteWhenNull = true }, true),
            (new WithinDistance { Target = enemy.Transform, Distance = 4f }, true),
            (new WithinDistance { Target = enemy.Transform, Distance = 3.9f }, false),
            (new WaitToArriveTarget(new WaitTask(0f)) { Target = enemy }, false),
            (new MoveToWards(), false),
        ];
        Assert.Equal(cases.Select(c => c.Holds), cases.Select(c => Run(c.Task).Status == TreeStatus.Success));

        static CheckProperty Hp(JudgmentEnum judgment, int value) => new() { Judgment = judgment, Value = value };
    }

    /// <summary>
    /// The counter stops after 3 blows although the repeater goes on. The timer strikes at once and
    /// then once a second, which makes 3 blows in 2.5 seconds; with a Count of 2 it stays at 2 even
    /// after 5.
    /// </summary>
    [Fact]
    public void Decorators_limit_how_often_their_child_runs()
    {
        Assert.Equal(3, RunsIn(1, child => new RunCounter(child) { count = 3 }));
        Assert.Equal(3, RunsIn(2.5f, child => new RunTimer(child) { RunOnStart = true }));
        Assert.Equal(2, RunsIn(5, child => new RunTimer(child) { Count = 2 }));

        int before = enemy.Hp;
        // The blow repeats while the duration lasts, 7 times in 0.11 seconds, and the second that
        // follows adds none. The hit points are read before Run because Run already steps the
        // first frame.
        Run(new DecoratorDuration(Blow()) { Duration = 0.11f });
        rig.Host.Run(1);
        Assert.Equal(7, before - enemy.Hp);

        int RunsIn(float seconds, Func<TreeTask, TreeTask> decorate)
        {
            int hp = enemy.Hp;
            var tree = Run(new Repeater(decorate(Blow())));
            rig.Host.Run(seconds);
            // Without this the tree would stay active on the unit and its blows could spoil the
            // next count.
            tree.Enabled = false;
            return hp - enemy.Hp;
        }
    }

    /// <summary>
    /// Two seconds without the event bring no blow, as the sequence does not get past its first
    /// task. One event gives one attack: the animation is under way after half a second, and three
    /// more seconds still show a single blow.
    /// </summary>
    [Fact]
    public void An_event_that_came_between_runs_starts_the_next_attack()
    {
        var tree = Run(new Repeater(new Sequence(new AttackWhenEvent { EventName = "charge" }, Blow())));
        int before = enemy.Hp;
        rig.Host.Run(2);
        Assert.Equal(before, enemy.Hp);

        tree.Send("charge");
        rig.Host.Run(0.5f);
        Assert.True(unit.Animator!.IsPlaying(AnimationKey.Do_Attack));
        rig.Host.Run(3);
        Assert.Equal(before - 1, enemy.Hp);
    }

    /// <summary>
    /// From 0 the unit passes the enemy at 4 and stops beyond it by its arrive distance plus both
    /// sizes. It then faces back along negative Z, towards the enemy.
    /// </summary>
    [Fact]
    public void A_flash_lands_in_reach_on_the_far_side()
    {
        Run(new FlashToTarget { Target = enemy });
        Assert.Equal(4 + unit.ArriveDistance + unit.Size + enemy.Size, unit.Transform.Position.Z, 0.001f);
        Assert.Equal(-1, unit.Transform.Forward.Z, 0.001f);
    }

    [Fact]
    public void A_target_on_a_plinth_is_reached_by_an_upright_walker()
    {
        enemy.Transform.Position += Vector3.UnitY;
        unit.Resume();
        // The unit's own tree is switched off so that only the task under test moves it.
        unit.BehaviourTree.Enabled = false;
        var tree = Run(new MoveToWards { Target = enemy });
        rig.Host.RunUntil(() => tree.Status == TreeStatus.Success, withinSeconds: 3);
        // The target is one unit higher, so a walker that turned straight at it would lean back
        // and its up vector would fall below 1.
        Assert.Equal(1, unit.Transform.Up.Y, 0.001f);
    }

    [Fact]
    public void Objects_are_made_and_destroyed_and_what_is_missing_is_reported()
    {
        Run(
            new NewGameObject
            {
                Name = "flag",
                Parent = unit,
                TargetPosition = enemy.Transform,
            }
        );
        Assert.Equal(enemy.Transform.Position, unit.Transform.Find("flag")!.Position);

        // The next tree logs errors on purpose, which would otherwise fail the test. A missing
        // object does not stop the sequence: the task after the absent pole still runs and reports
        // its own error.
        rig.Host.FailsOnError = false;
        Run(
            new Sequence(
                new DestroyGameObject { Path = "flag" },
                new DestroyGameObject { Path = "pole" },
                new Sleeping()
            )
        );
        Assert.Null(unit.Transform.Find("flag"));
        Assert.Collection(
            rig.Host.TakeErrors(),
            error => Assert.StartsWith("not found will destroy obj pole", error.Text),
            error => Assert.StartsWith("not found interface ISleepable", error.Text)
        );
    }

    /// <summary>
    /// The friend and the foe stand 1.5 away, inside the radius of 2, and the enemy at 4 is
    /// outside. The unit at the centre is hurt by its own blast too.
    /// </summary>
    [Fact]
    public void A_blast_from_the_tree_hurts_both_sides_around_the_unit_with_its_damage()
    {
        var (friend, foe) = (Blue("daobing_1", x: 1.5f, hp: 1000), Dummy(-1.5f, 0));
        Soldier[] units = [unit, friend, foe, enemy];
        int[] before = [.. units.Select(each => each.Hp)];
        // Units take up room, and so can be hit, once the fight has begun.
        Actors.OnGameStart();

        Run(new RangeExplodeAction { Range = new ExplodeRange(ExplodeShape.Sphere, 2) });

        int blow = unit.Damage;
        Assert.Equal([blow, blow, blow, 0], units.Select((each, i) => before[i] - each.Hp));
    }

    [Fact]
    public void A_shot_looses_a_harmless_missile_each_time_its_clip_passes_the_frame_and_runs_on()
    {
        const float Seconds = 4;
        int hp = enemy.Hp;
        var tree = Run(
            new ShotFlying
            {
                Target = enemy,
                AnimationName = AnimationKey.Do_Attack,
                ShotFrame = UnitClips.StrikeFrame,
                PrefabName = BattleEffects.Arrow,
            }
        );

        // Missiles come and go during the run, so they are gathered frame by frame; a look at the
        // end would find none. The set counts a missile once however many frames it is seen.
        HashSet<FlyingObj> loosed = [];
        for (float seconds = 0; seconds < Seconds; seconds += HeadlessHost.FrameSeconds)
        {
            rig.Host.Step();
            loosed.UnionWith(SceneObject.FindComponents<FlyingObj>());
        }

        // One missile is due for each full pass of the attack clip within the four seconds.
        Assert.Equal((int)(Seconds / UnitClips.AttackSeconds), loosed.Count);
        Assert.Equal((hp, false, TreeStatus.Running), (enemy.Hp, loosed.Any(missile => missile.Exists), tree.Status));
    }

    private TakeDamage Blow() => new() { Target = enemy.Transform, Damage = 1 };

    /// <summary>
    /// The tree stays on the unit after this returns and goes on running with the host until it is
    /// disabled or its task ends.
    /// </summary>
    private BehaviorTree Run(TreeTask root)
    {
        var tree = unit.SceneObject.Add(new BehaviorTree { Asset = new TreeAsset(_ => root) });
        rig.Host.Step();
        return tree;
    }
}

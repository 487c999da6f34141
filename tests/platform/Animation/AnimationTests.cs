/*
 * Covers both ways of animating: bone clips, posed through an AnimationSet and run by an Animator,
 * and keyframe clips, which move scene objects by name through a KeyframePlayer. Time passes
 * through the headless host in steps of known length, so clip positions can be worked out by hand.
 * xUnit makes a new instance for each test, which therefore has a host and a skeleton of its own.
 */
namespace Platform.Tests.Animation;

public sealed class AnimationTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Skeleton skeleton = new();

    [Fact]
    public void A_bone_turns_about_its_pivot_and_rides_on_its_parent()
    {
        var body = skeleton.Add(Vector3.Zero);
        var arm = skeleton.Add(new Vector3(0, 2, 0), body);
        // At its end the clip has moved the body 5 along Z and pitched the arm by 90 degrees. The
        // point (0, 3, 0) lies 1 above the arm's pivot at height 2, so the turn takes it to (0, 2,
        // 1) and the body carries it on to (0, 2, 6).
        var clip = new BoneClip("lunge", 1).Move(body, Vector3.UnitZ, (0, 0), (1, 5)).Pitch(arm, (0, 0), (1, 90));
        var set = new AnimationSet(skeleton, new BoneClip("idle", 0.5f), clip);

        // Past its end, a clip that does not loop holds its last pose.
        var tip = Vector3.Transform(new Vector3(0, 3, 0), set.BonesAt(set.PoseAt(clip, time: 1.4f))[arm.Index]);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 2, 6), tip), 0.001f);
    }

    [Fact]
    public void Playing_switches_at_once_and_only_a_trigger_restarts_the_current_state()
    {
        var animator = Animate(new BoneClip("idle", 1).Looping(), new BoneClip("attack", 2).Then("idle"));
        // Brings idle halfway through, so a switch that kept the old position would show 0.5 and
        // not 0.
        host.Step(5, seconds: 0.1f);
        animator.Play("attack");
        Assert.Equal(("attack", 0), (animator.CurrentClip!.Name, animator.NormalizedTime));

        animator.Speed = 2;
        // Half a second at double speed is 1 of the clip's 2 seconds, hence 0.5 below. Playing the
        // current state again, or an unknown one, must leave that alone.
        host.Step(5, seconds: 0.1f);
        animator.Play("attack");
        animator.Play("unknown");
        Assert.Equal(0.5f, animator.NormalizedTime, 0.001f);

        animator.Trigger("attack");
        // Counted from the trigger, 9 steps make 1.8 of 2 seconds and 11 steps make 2.2, so the
        // change to idle falls between the two checks.
        host.Step(9, seconds: 0.1f);
        Assert.True(animator.IsPlaying("attack"));
        host.Step(2, seconds: 0.1f);
        Assert.True(animator.IsPlaying("idle"));
    }

    [Theory]
    [InlineData(false, 1, "abc")]
    [InlineData(true, 1, "abcabca")]
    [InlineData(true, 2, "abcabcabcab")]
    public void Events_are_raised_once_a_lap_in_order_however_long_the_frames(bool loops, float speed, string heard)
    {
        // The events are added out of order on purpose of the check: they must be heard by their
        // place in the clip. The first step covers 0.1 / 0.09 = 1.11 laps. The second brings the
        // total to 2.39 laps at speed 1, which ends after an "a", and to 3.67 at speed 2, which
        // ends after a "b".
        var clip = new BoneClip("clip", 0.09f)
            .Event<Listener>(1, listener => listener.Heard += "c")
            .Event<Listener>(0, listener => listener.Heard += "a")
            .Event<Listener>(0.5f, listener => listener.Heard += "b");
        var animator = Animate(loops ? clip.Looping() : clip);
        var listener = animator.SceneObject.Add<Listener>();

        host.Step(1, seconds: 0.1f);
        animator.Speed = speed * 1.15f;
        host.Step(1, seconds: 0.1f);
        Assert.Equal(heard, listener.Heard);
    }

    [Fact]
    public void Staggered_neighbours_show_different_poses_at_the_same_time()
    {
        var clip = new BoneClip("run", 1).Staggered();
        // The nine share one clip and one clock, so a difference in pose can come from the stagger
        // alone.
        var squad = Enumerable.Range(0, 9).Select(_ => Animate(clip)).ToList();
        host.Step();

        Assert.Equal(9, squad.DistinctBy(animator => animator.Pose).Count());
        Assert.Single(squad.DistinctBy(animator => animator.NormalizedTime));
    }

    [Fact]
    public void A_cloned_keyframe_player_moves_its_own_objects_and_ends_once_even_while_paused()
    {
        var template = new SceneObject("Button");
        template.Add<Listener>();
        var face = new SceneObject("Face", template.Transform);
        var press = new KeyframeClip("press", 0.4f)
            .Scale("Face", (0, 1), (0.5f, 0.8f), (1, 1))
            .Event<Listener>(1, listener => listener.Heard += "end");
        template.Add(new KeyframePlayer { Clip = press });
        var button = template.Clone();
        var (player, ownFace) = (button.Require<KeyframePlayer>(), button.Transform.Child(0));
        // With game time stopped, the press can advance on unscaled time alone.
        Time.Scale = 0;

        player.Play();
        // 0.2 of 0.4 seconds is the middle key, where the scale is 0.8.
        host.Step(2, seconds: 0.1f);
        Assert.Equal(0.8f, ownFace.LocalScale.X, 0.001f);
        Assert.Equal(1, face.Transform.LocalScale.X);
        // Playing again in mid-press doesn't restart it: 0.2 + 0.3 seconds pass the end at 0.4,
        // whereas 0.3 from a fresh start would not.
        player.Play();
        host.Step(3, seconds: 0.1f);
        Assert.Equal("end", button.Require<Listener>().Heard);

        // Hidden in mid-press, it is left neither squeezed nor about to fire.
        player.Play();
        host.Step(2, seconds: 0.1f);
        button.SetActive(false);
        button.SetActive(true);
        host.Run(seconds: 1);
        Assert.Equal((1, "end"), (ownFace.LocalScale.X, button.Require<Listener>().Heard));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The clip given alone plays without a call to Play, which the event and stagger tests rely
    /// on.
    /// </summary>
    private Animator Animate(params BoneClip[] clips) =>
        new SceneObject("Figure").Add(new Animator { Animations = new AnimationSet(skeleton, clips) });

    private sealed class Listener : Component
    {
        public string Heard { get; set; } = "";
    }
}

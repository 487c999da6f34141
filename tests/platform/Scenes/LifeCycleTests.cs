/*
 * Checks the order of component hooks and what cloning, scenes, routines, reparenting and
 * destruction do to objects. The nested Probe is the instrument: each hook goes through Note,
 * which records its name and then runs the deed a test has stored for it, so a test can change the
 * hierarchy in the middle of a hook. Created and Activated run as soon as a component is added,
 * while the frame hooks wait for the host to step. The host shares one ResourceLibrary with the
 * test, which can add assets and scenes to it before they are loaded.
 */
using System.Collections;

namespace Platform.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly ResourceLibrary library = new();
    private readonly HeadlessHost host;

    /// <summary>
    /// A field initialiser cannot use another instance field, so the host is made here, once the
    /// library exists.
    /// </summary>
    public LifeCycleTests() => host = new HeadlessHost(library);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Hooks_run_in_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        var probe = new SceneObject("a").Add<Probe>();
        // This step is long enough for one fixed step. The 0.001 seconds of the next add none,
        // which is why "fixed" appears once and "update late" twice.
        host.Step(seconds: 0.03f);
        probe.SceneObject.Destroy();
        // Destroy only marks the object; it still gets the update and late update of the next step
        // before it goes.
        Assert.True(probe.Exists);
        host.Step(seconds: 0.001f);

        Assert.False(probe.Exists);
        Assert.Equal(
            "created activated first fixed update late update late deactivated destroyed",
            string.Join(' ', probe.Calls)
        );
        Assert.Equal(0, host.Engine.ObjectCount);
    }

    [Fact]
    public void A_clone_is_created_fully_wired_with_references_to_its_own_parts()
    {
        library.Add("pair", () =>
        {
            var root = new SceneObject("root").Add<Probe>();
            root.Partner = new SceneObject("child", root.Transform).Add<Probe>();
            root.Friends.Add(root.Partner);
            root.Partner.Transform.LocalPosition = Vector3.UnitX;
            return root.SceneObject;
        });

        var clone = Assets.Instantiate<Probe>("pair");

        var child = clone.Transform.Find("child")!.Require<Probe>();
        // The partner was noted inside Created, so references must already point into the clone
        // when that hook runs, not just afterwards.
        Assert.Same(child, clone.PartnerAtCreation);
        Assert.Equal([child], clone.Friends);
        Assert.Equal(Vector3.UnitX, child.Transform.Position);
        // Building the asset itself runs no hooks; only its instances come to life.
        Assert.Empty(Assets.Require<Probe>("pair").Calls);
    }

    [Fact]
    public void Deactivation_ends_routines_and_drops_new_ones_while_repeating_calls_go_on()
    {
        var probe = new SceneObject("a").Add<Probe>();
        int steps = 0,
            calls = 0;
        IEnumerator Count()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }

        // The routine runs to its first yield at once, which is the single step expected below.
        // Deactivation ends it, the second start is dropped, and neither comes back on
        // reactivation.
        probe.StartRoutine(Count());
        // First after 0.5 seconds and then every second: 0.5, 1.5 and 2.5 fall within the three
        // seconds run, the first two while the probe is inactive.
        probe.CallEvery(0.5f, 1, () => calls++);
        probe.SetActive(false);
        probe.StartRoutine(Count());
        host.Run(2);
        probe.SetActive(true);
        host.Run(1);

        Assert.Equal((1, 3), (steps, calls));
    }

    [Fact]
    public void A_hook_that_throws_is_reported_and_the_frame_goes_on()
    {
        // The test expects an error, so the host has to collect it for TakeErrors rather than
        // fail.
        host.FailsOnError = false;
        new SceneObject("faulty").Add(new Probe { Throws = true });
        var next = new SceneObject("sound").Add<Probe>();

        host.Step();

        Assert.Contains("update", next.Calls);
        Assert.IsType<InvalidOperationException>(Assert.Single(host.TakeErrors()).Exception);
    }

    [Fact]
    public void Unloading_a_scene_spares_the_other_scene_and_what_is_kept()
    {
        library.AddScene("first", () => _ = new SceneObject("plain"));
        library.AddScene("second", () => new SceneObject("later").Add<Probe>());
        SceneLoader.Load("first");
        new SceneObject("kept").KeepAcrossScenes();

        var load = SceneLoader.LoadAsync("second", SceneLoadMode.Additive);
        // Loading is spread over frames, so nothing of the scene exists until the host has run.
        Assert.Null(SceneObject.Find("later"));
        host.RunUntil(() => load.IsDone);
        SceneLoader.UnloadAsync("first");
        host.Step();

        Assert.Equal(
            [false, true, true],
            new[] { "plain", "kept", "later" }.Select(name => SceneObject.Find(name) is not null)
        );
    }

    [Fact]
    public void Reparenting_can_keep_the_world_pose()
    {
        // The parent is turned about all axes and scaled by 2, so the child's local pose has to
        // change for its world pose to stay, with a local scale of 0.5.
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 2, 3), new(20, 90, 10), new(2));
        var child = new SceneObject("child").Transform;
        (child.Position, child.EulerAngles) = (new(5, 0, 0), new(55, 200, 30));

        child.SetParent(parent, keepWorldPose: true);

        Assert.True(Vector3.Distance(new(5, 0, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new(55, 200, 30), child.EulerAngles) < 1e-2f);
        Assert.Equal(Vector3.One, child.WorldScale);
    }

    [Fact]
    public void A_clone_keeps_what_an_initialiser_set_and_how_its_dictionaries_compare()
    {
        var asset = new TextAsset("shared");
        var original = new SceneObject("a").Add(new Probe { Text = asset });
        original.ByName["Self"] = original;

        var clone = original.SceneObject.Clone().Require<Probe>();

        // An asset is shared with the clone, while a reference to the cloned object itself turns
        // into the clone. Finding "Self" as "SELF" shows that the comparer came along.
        Assert.Same(asset, clone.Text);
        Assert.Same(clone, clone.ByName["SELF"]);
    }

    [Fact]
    public void What_a_late_update_shows_has_its_first_frame_before_it_is_drawn()
    {
        Probe? shown = null;
        new SceneObject("a").Add(new Probe { On = { ["late"] = () => shown = new SceneObject("b").Add<Probe>() } });

        host.Step();

        Assert.Contains("first", shown!.Calls);
    }

    [Theory]
    [InlineData("switch off")]
    [InlineData("move away")]
    [InlineData("move last")]
    public void Every_component_follows_its_object_whatever_a_hook_does_to_the_children(string deed)
    {
        foreach (bool shows in new[] { true, false })
        {
            var (parent, first, second) = Family();
            var elsewhere = new SceneObject("elsewhere");
            elsewhere.SetActive(shows);
            // This must come before the deed is stored, since it can itself run the deactivated
            // hook and use the deed up.
            parent.SetActive(!shows);
            (deed == "move last" ? first : parent).On[shows ? "activated" : "deactivated"] = deed switch
            {
                "switch off" => () => first.SetActive(false),
                "move away" => () => first.Transform.SetParent(elsewhere.Transform, keepWorldPose: false),
                _ => first.Transform.MoveToLastSibling,
            };

            parent.SetActive(shows);

            Assert.All([first, second], child => Assert.Equal(child.SceneObject.ActiveInHierarchy, child.IsRunning));
        }
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    public void A_dying_object_dies_once_whatever_its_hooks_revive_or_destroy(string hook)
    {
        var (parent, first, second) = Family();
        // The hook tries to revive its object, then destroys it again and its parent too, which
        // reaches the second child, whose hook destroys the parent once more. Each must still pass
        // through every hook once.
        first.On[hook] = () =>
        {
            first.Enabled = true;
            first.SetActive(true);
            first.SceneObject.DestroyNow();
            parent.SceneObject.DestroyNow();
        };
        second.On[hook] = parent.SceneObject.DestroyNow;

        first.SceneObject.DestroyNow();

        Assert.All([parent, first, second], probe =>
            Assert.Equal(["created", "activated", "deactivated", "destroyed"], probe.Calls)
        );
        Assert.Equal(0, host.Engine.ObjectCount);
    }

    private static (Probe Parent, Probe First, Probe Second) Family()
    {
        var parent = new SceneObject("parent").Add<Probe>();
        return (parent, Child("first"), Child("second"));

        Probe Child(string name) => new SceneObject(name, parent.Transform).Add<Probe>();
    }

    private sealed class Probe : Component
    {
        /// <summary>
        /// A clone starts with an empty list, so it shows only the hooks that ran on the clone.
        /// </summary>
        [NotCloned]
        public readonly List<string> Calls = [];
        public readonly List<Probe> Friends = [];
        public Probe? Partner;
        public Probe? PartnerAtCreation;
        public bool Throws;

        /// <summary>What to do, once, in the hook of a name.</summary>
        public Dictionary<string, Action> On { get; } = [];
        public Dictionary<string, Probe> ByName { get; } = new(StringComparer.OrdinalIgnoreCase);
        public TextAsset? Text { get; init; }

        protected internal override void Created()
        {
            PartnerAtCreation = Partner;
            Note("created");
        }

        protected internal override void Activated() => Note("activated");

        protected internal override void FirstFrame() => Note("first");

        protected internal override void FixedStep() => Note("fixed");

        /// <summary>
        /// The exception is thrown before Note is called, so a throwing probe records no "update".
        /// </summary>
        protected internal override void Update() => Note(Throws ? throw new InvalidOperationException() : "update");

        protected internal override void LateUpdate() => Note("late");

        protected internal override void Deactivated() => Note("deactivated");

        protected internal override void Destroyed() => Note("destroyed");

        private void Note(string hook)
        {
            Calls.Add(hook);
            // The deed is removed before it runs, so a hook that is reached again from within it
            // does not repeat it.
            if (On.Remove(hook, out var deed))
                deed();
        }
    }
}

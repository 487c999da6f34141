/*
 * Checks the extension methods for transforms, scene objects, components, rectangles and
 * materials. The constructor builds a small tree for each test, in which two objects are both
 * named C, so that a search by name reveals the order it follows. Destruction is deferred, so the
 * tests step the host before they look for its effect.
 */
namespace Framework.Tests;

public sealed class SceneExtensionTests : ExecutorFixture
{
    private readonly Transform a;
    private readonly Transform b;
    private readonly Transform c;
    private readonly Transform deepC;

    // A ── B ── C
    //   └─ C
    public SceneExtensionTests()
    {
        a = new SceneObject("A").Transform;
        b = new SceneObject("B", a).Transform;
        deepC = new SceneObject("C", b).Transform;
        c = new SceneObject("C", a).Transform;
    }

    [Fact]
    public void Each_search_and_walk_has_its_own_order()
    {
        List<Transform> childrenFirst = [];
        a.GetAllChild(childrenFirst.Add);
        a.GetAllChildRecursion(out var parentsFirst);

        // The first walk visits a child's own children before the child, the second after it.
        Assert.Equal([deepC, b, c], childrenFirst);
        Assert.Equal([b, deepC, c], parentsFirst);
        // Searches the nearer level first and finds the direct child, while FindChildRecursion
        // goes down through B first and finds the deeper one.
        Assert.Same(c, a.FindInAllChild("C"));
        Assert.Same(deepC, a.FindChildRecursion("c", StringComparison.OrdinalIgnoreCase));
        Assert.Same(deepC, a.FindByPath("B.C"));
        // The path leaves out the target itself. c is not above deepC, so the second path runs up
        // to the root.
        Assert.Equal(("B/C", "A/B/C"), (deepC.GetPathFromTarget(a), deepC.GetPathFromTarget(c)));
    }

    [Fact]
    public void Setting_part_of_a_pose_keeps_the_rest()
    {
        a.Position(10, 0, 0);
        // The position goes from (1, 2, 3) to (4, 5, 3) and then to (5, 5, 3); the scale goes from
        // 2 on every axis to (2, 3, 2).
        b.LocalPosition(1, 2, 3).LocalPosition(4, 5).PositionX(x => x + 1).LocalScale(2).LocalScaleY(3);

        Assert.Equal(new Vector3(5, 5, 3), b.LocalPosition);
        Assert.Equal(new Vector3(2, 3, 2), b.LocalScale);
        // Detaching b keeps its place in the world, so the parent's 10 is added to its own 5.
        Assert.Equal(new Vector3(15, 5, 3), b.AsRootTransform().LocalPosition);
    }

    [Fact]
    public void Margins_move_one_edge_of_a_rectangle_inwards()
    {
        var rect = SceneObject.Create<UiRect>("panel").Stretch().SetLeft(10).SetRight(20).SetBottom(30).SetTop(40);

        // Left and right take 10 + 20 = 30 off the width, bottom and top 30 + 40 = 70 off the
        // height.
        Assert.Equal(Screen.Size - new Vector2(30, 70), rect.GetWorldSize());
    }

    [Fact]
    public void Destroying_takes_what_was_named_and_waits_for_its_time()
    {
        var source = c.SceneObject.GetOrAddComponent<AudioSource>().DestroySelfAfterDelay(1);
        b.DestroyAllChild();
        // The child is still counted, because it goes when the frame is stepped.
        Assert.Equal(1, b.ChildCount);

        Host.Step();
        Assert.True(source.Exists && !deepC.Exists);
        Host.Run(1.1f);
        // The delay removes the component alone and leaves the object it sits on.
        Assert.True(c.Exists && !source.Exists);
    }

    [Fact]
    public void A_copy_is_independent_of_its_original()
    {
        c.SceneObject.Add<AudioSource>();
        var second = c.SceneObject.Add(new AudioSource { Pitch = 2 });
        var material = new Material().SetFloat("width", 1);

        material.Instantiate().SetFloat("width", 2);

        Assert.Equal(1, material.GetFloat("width"));
        // The object holds two audio sources, so the copy must return the one that matches the
        // second, known by its pitch of 2.
        Assert.True(second.Instantiate() is { Pitch: 2 } copy && copy != second);
    }
}

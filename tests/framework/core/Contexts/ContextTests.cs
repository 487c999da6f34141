/*
 * Checks that a Context looks a name up in its parent when it lacks it, and that a shared context
 * is registered under its class, whose name also finds it.
 */
namespace Framework.Tests;

public sealed class ContextTests
{
    [Fact]
    public void Lookups_cascade_to_the_parent_but_changes_never_do()
    {
        var parent = new Context();
        var child = new Context(parent);
        parent.Set("score", 1);

        Assert.Equal((1, 0), (child.Get<int>("score"), child.Get<int>("score", cascade: false)));
        Assert.Equal((true, false), (child.Contains("score"), child.Contains("score", cascade: false)));

        child.Set("score", 2);
        Assert.Equal((2, 1), (child.Get<int>("score"), parent.Get<int>("score")));
        // The first Remove takes the child's 2, the second finds nothing there and gives 0, and
        // Get then sees the parent's 1 again.
        Assert.Equal((2, 0, 1), (child.Remove<int>("score"), child.Remove<int>("score"), child.Get<int>("score")));
        Assert.Throws<InvalidCastException>(() => child.Get<string>("score"));
    }

    [Fact]
    public void A_context_is_registered_once_under_its_own_class()
    {
        using var host = new HeadlessHost();
        // Declared as Context, so registration has to go by the object's runtime class.
        Context player = new PlayerContext("ann");

        Context.AddContext(player);

        Assert.Same(player, Context.GetContext<PlayerContext>());
        Assert.Throws<ArgumentException>(() => Context.AddContext(new PlayerContext("bob")));
        Context.RemoveContext<PlayerContext>();
        Assert.Null(Context.GetContext("PlayerContext"));
    }
}

/*
 * Checks the message hub, which calls methods marked with Subscriber when their tag is posted.
 * Listener objects add their name and the handler or value to the shared list, so both the order
 * of calls and missing calls can be read from it. The test runner builds a new instance of the
 * class for each test, which gives every test its own host and an empty list.
 */
using System.Diagnostics.CodeAnalysis;

namespace Framework.Tests;

public sealed class MessageTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];

    private static Message Hub => Message.defaultEvent;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Handlers_run_in_order_of_subscription_as_the_tag_stood_when_it_was_posted()
    {
        var second = new Listener("second", heard);
        var first = new Listener("first", heard)
        {
            AfterA = () =>
            {
                // Runs in the middle of posting "a". The handlers of "a" were settled when it was
                // posted, so second still hears it, but it misses the nested "number" and the
                // later "b". The nested post runs at once, which puts first.7 before first.AOrB.
                Hub.Unregister(second);
                Hub.Post("number", 7);
            },
        };
        Hub.Register(first);
        Hub.Register(second);

        Hub.Post("a");
        Hub.Post("b");

        Assert.Equal(["first.A", "first.7", "first.AOrB", "second.A", "second.AOrB", "first.AOrB"], heard);
    }

    [Fact]
    public void Unregistering_a_method_leaves_the_others_on_its_tag_and_unregistering_the_object_leaves_none()
    {
        var listener = new Listener("x", heard);
        var method = typeof(Listener).GetMethod(nameof(Listener.AOrB))!;
        Hub.Register(listener);

        // Takes AOrB off its tags but leaves A on "a", so the next post adds x.A alone.
        Hub.Unregister(listener, method);
        Hub.Post("a");
        Assert.Equal(["x.A"], heard);

        // AOrB is now registered twice beside A, and a single Unregister of the object must clear
        // them all: the two posts that follow add nothing to the list.
        Hub.Register(listener, method);
        Hub.Register(listener, method);
        Hub.Unregister(listener);
        Hub.Post("a");
        Hub.Post("b");
        Assert.Equal(["x.A"], heard);
    }

    [Fact]
    public void Mistakes_are_logged_and_the_other_handlers_still_run()
    {
        // A adds its word before it calls AfterA, so x.A is in the list although the handler
        // fails.
        var listener = new Listener("x", heard) { AfterA = () => throw new InvalidOperationException("broken") };
        Hub.Register(listener);

        // Registering the same object again is refused as a whole and logged; otherwise A and AOrB
        // would be heard twice.
        Hub.Register(listener);
        // ToString has no Subscriber mark, so it is refused.
        Hub.Register(listener, typeof(Listener).GetMethod(nameof(ToString))!);
        Hub.Post("a");
        // Number takes an int, so calling it with a text fails and is logged instead of reaching
        // the poster.
        Hub.Post("number", "seven");

        Assert.Equal(["x.A", "x.AOrB"], heard);
        Assert.Collection(
            host.TakeErrors(),
            line => Assert.EndsWith($"{typeof(Listener).FullName}已注册\t", line.Text),
            line => Assert.EndsWith("必须要有\tSubscriberAttribute\t的标签\t", line.Text),
            line => Assert.Contains("执行方法出错\tListener\tA\tSystem.InvalidOperationException: broken", line.Text),
            line => Assert.Contains("执行方法出错\tListener\tNumber\t", line.Text)
        );
    }

    [Fact]
    public void An_heir_hears_through_inherited_handlers_but_not_through_private_or_overridden_ones()
    {
        Hub.Register(new Heir(heard));

        Hub.Post("a");
        Hub.Post("number", 7);

        // Number is private to Listener, and reflection on Heir does not return private methods of
        // a base class. The override of AOrB has no mark, so A alone is left.
        Assert.Equal(["heir.A"], heard);
    }

    private class Listener(string name, List<string> heard)
    {
        public Action? AfterA { get; init; }

        [Subscriber("a")]
        public void A()
        {
            heard.Add($"{name}.A");
            AfterA?.Invoke();
        }

        [Subscriber("a", "b")]
        public virtual void AOrB() => heard.Add($"{name}.AOrB");

        [Subscriber("number")]
        [SuppressMessage("CodeQuality", "IDE0051", Justification = "The hub calls it.")]
        private void Number(int number) => heard.Add($"{name}.{number}");
    }

    private sealed class Heir(List<string> heard) : Listener("heir", heard)
    {
        public override void AOrB() => Assert.Fail("An override without a mark is no handler.");
    }
}

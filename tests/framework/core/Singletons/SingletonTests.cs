/*
 * Checks how the singleton classes find, create and replace their instance, both for components in
 * a scene and for plain classes. An instance belongs to the run of one host, so a test opens a
 * host before it asks for one.
 */
namespace Framework.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_placed_component_is_found_and_a_destroyed_one_replaced()
    {
        using var host = new HeadlessHost();
        var placed = new SceneObject("Placed").Add<Beacon>();
        Assert.Same(placed, Beacon.Ins);

        placed.SceneObject.Destroy();
        // Destruction takes effect with this step; the next access then makes a new object, named
        // after its class.
        host.Step();

        Assert.Equal(nameof(Beacon), Beacon.Ins.Name);
        Assert.Same(Beacon.Ins, Assert.Single(SceneObject.FindComponents<Beacon>()));
    }

    [Fact]
    public void A_disposed_instance_is_not_handed_out_again_even_within_the_frame()
    {
        using var host = new HeadlessHost();
        var (component, plain) = (MonoSingletonProperty<Beacon>.Ins, SingletonProperty<Ledger>.Instance);

        MonoSingletonProperty<Beacon>.Dispose();
        SingletonProperty<Ledger>.Dispose();

        // No frame has run yet, so the old component still exists and must be passed over, not
        // found again.
        Assert.NotSame(component, MonoSingletonProperty<Beacon>.Ins);
        Assert.NotSame(plain, SingletonProperty<Ledger>.Instance);
        host.Step();
        Assert.False(component.Exists);
    }

    [Fact]
    public void All_threads_share_one_instance_and_a_new_run_has_its_own()
    {
        // Each parallel call writes its own slot, so the array needs no lock.
        var seen = new Ledger[64];
        using (new HeadlessHost())
            Parallel.For(0, seen.Length, i => seen[i] = Ledger.Ins);

        using var next = new HeadlessHost();
        // Single proves that the 64 calls saw one object, and NotSame that the next host does not
        // reuse it.
        Assert.NotSame(Assert.Single(seen.Distinct()), Ledger.Ins);
    }

    private sealed class Beacon : MonoSingleton<Beacon>;

    private sealed class Ledger : Singleton<Ledger>;
}

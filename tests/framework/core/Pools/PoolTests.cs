/*
 * Checks the pools for plain values, asynchronous results, scene objects and components, and the
 * recyclable list. Hooks given to a pool write to a shared log, whose order shows when an item is
 * taken, returned or destroyed. Items that are free are handed out before new ones are made, and
 * the latest returned goes first.
 */
namespace Framework.Tests;

public sealed class PoolTests : ExecutorFixture
{
    private readonly List<string> log = [];

    [Fact]
    public void A_pool_hands_out_the_latest_first_and_runs_its_hooks()
    {
        int made = 0;
        // The two items made in advance go through the return hook, which is why the log opens
        // with "in 1" and "in 2".
        var pool = new Pool<int>(() => ++made, initCount: 2, Note<int>("out"), Note<int>("in"), Note<int>("gone"));

        int[] taken = [pool.Allocate(), pool.Allocate(), pool.Allocate()];
        pool.Free(taken[1]);
        pool.Free(taken[2]);
        pool.Dispose();

        Assert.Equal(["in 1", "in 2", "out 2", "out 1", "out 3", "in 1", "in 3", "gone 3", "gone 1"], log);
        // A disposed pool still makes new items: three were made before, so this is the fourth.
        Assert.Equal(4, pool.Allocate());
    }

    [Fact]
    public void An_asynchronous_pool_hands_out_only_what_was_really_made()
    {
        using var pool = new AsyncPool<int>(() => new AsyncResult<int>(), onAlloc: Note<int>("out"));
        // The failed result runs no hook and adds nothing to the pool. The two "out 1" entries
        // come from the second request when it completes and from the third, which gets the
        // returned 1 already done.
        pool.Allocate().SetException("never made");
        pool.Allocate().SetResult(1);
        pool.Free(1);

        Assert.True(pool.Allocate() is { IsDone: true, Result: 1 });
        Assert.Equal(["out 1", "out 1"], log);
    }

    [Fact]
    public void A_template_pool_runs_each_hook_before_it_shows_hides_or_destroys()
    {
        // Each hook notes the state before the change. The copy made in advance is shown when
        // stored (True) and hidden when taken (False); the second is new and shown when taken
        // (True), shown when returned (True) and hidden when destroyed (False).
        var pool = new PrefabPool(new SceneObject("coin"), initCount: 1, NoteShown, NoteShown, NoteShown);
        var (kept, returned) = (pool.Allocate(), pool.Allocate());
        pool.Free(returned);
        pool.Dispose();
        // Destruction takes effect with the frame, so Exists is read after a step.
        Host.Step();

        Assert.Equal(["True", "False", "True", "True", "False"], log);
        Assert.True(kept is { Exists: true, ActiveSelf: true });
        Assert.False(returned.Exists);

        void NoteShown(SceneObject copy) => log.Add($"{copy.ActiveSelf}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_component_pool_fills_in_beside_its_template_and_hides_only_if_asked(bool autoActive)
    {
        var list = new SceneObject("list").Transform;
        using var pool = new PrefabPool<Transform>(new SceneObject("row", list).Transform, autoActive: autoActive);

        // Child 0 is the template and child 1 the copy made in advance, which starts hidden if
        // autoActive is true.
        Assert.Equal(!autoActive, list.Child(1).SceneObject.ActiveSelf);
        Assert.True(pool.Allocate().SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_keyed_pool_keeps_keys_apart_and_asks_for_each_template_once()
    {
        using var pool = new PrefabPoolWithKey<string, Transform>(key =>
        {
            log.Add(key);
            return new SceneObject(key).Transform;
        });
        var first = pool.Allocate("a");
        pool.Free("a", first);

        Assert.NotSame(first, pool.Allocate("b"));
        Assert.Same(first, pool.Allocate("a"));
        Assert.NotSame(first, pool.Allocate("a"));
        // Three copies were needed, two of them for "a", yet the template of each key was asked
        // for once.
        Assert.Equal(["a", "b"], log);
        // Nothing was allocated under "c", so there is no pool to return to.
        Assert.Throws<KeyNotFoundException>(() => pool.Free("c", first));
    }

    [Fact]
    public void A_recycled_list_comes_back_empty()
    {
        var list = RecyclableList<int>.Create();
        list.Add(1);
        list.Dispose();

        Assert.Same(list, RecyclableList<int>.Create());
        Assert.Empty(list);
    }

    private Action<T> Note<T>(string what) => item => log.Add($"{what} {item}");
}

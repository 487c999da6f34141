/*
 * Checks loading, copying and releasing through IRes against a library filled in the constructor.
 * Asynchronous calls return a handle at once and finish as the host runs its frames, so callbacks
 * and cancellations are set up before the first step. Failures are read from the handle, not
 * caught at the call.
 */
namespace Framework.Tests;

public sealed class ResTests : ExecutorFixture
{
    private readonly IRes res;

    public ResTests()
    {
        res = Res.Create();
        Library.Add("note", () => new TextAsset("text"));
        Library.Add("spark", () => new SceneObject("spark").Add<AudioSource>().SceneObject);
        // Registering succeeds; the exception comes when the entry is loaded.
        Library.Add<SceneObject>("broken", () => throw new InvalidDataException());
    }

    [Fact]
    public void A_load_reports_its_progress_then_one_then_completes()
    {
        List<object?> heard = [];
        var load = res.LoadAssetAsync<TextAsset>("note");
        // Added before a frame has run, so the first progress, 0, is heard as well.
        load.Callbackable().OnProgressCallback(progress => heard.Add(progress));
        load.Callbackable().OnCallback(done => heard.Add(done.Result?.Text));

        Host.RunUntil(() => load.IsDone);

        Assert.Equal([0f, 1f, "text"], heard);
    }

    [Fact]
    public void No_load_stays_pending_whatever_goes_wrong()
    {
        Host.FailsOnError = false;
        var missing = res.LoadAssetAsync<TextAsset>("nowhere");
        var noTemplate = res.InstantiateAsync<AudioSource>("nowhere");
        var broken = res.InstantiateAsync("broken");
        // Stands beside the SceneObject of the same key, since entries are told apart by type as
        // well.
        Library.Add<Sprite>("broken", () => throw new InvalidDataException());
        var sprite = SpriteLoader.Default.LoadSpriteAsync("broken");
        Host.Step(3);

        // A missing asset is not a failure when loaded: the handle is done with neither result nor
        // exception. Copying needs a template, so the same missing key does fail there.
        Assert.True(missing is { IsDone: true, Result: null, Exception: null });
        Assert.Contains("nowhere", Assert.IsType<ArgumentException>(noTemplate.Exception).Message);
        Assert.IsType<InvalidDataException>(broken.Exception);
        Assert.IsType<InvalidDataException>(sprite.Exception);

        Host.Engine.Dispose();
        // Even after the engine is disposed the call itself does not throw; the handle comes back
        // already failed.
        Assert.IsType<ObjectDisposedException>(res.LoadAssetAsync<TextAsset>("note").Exception);
    }

    [Fact]
    public void A_copy_is_posed_relative_to_its_parent_and_none_is_made_once_cancelled()
    {
        var parent = new SceneObject("parent").Transform.Position(10, 0, 0);
        var posed = res.InstantiateAsync<AudioSource>("spark", Vector3.UnitY, Quaternion.Identity, parent);
        // Cancelled before a frame has run, so no copy is made and the parent's one child is the
        // posed copy.
        res.InstantiateAsync("spark", parent).Cancel();
        Host.Step(3);

        // The position given is local to the parent: (10, 0, 0) and (0, 1, 0) give (10, 1, 0).
        Assert.Equal(new Vector3(10, 1, 0), posed.Result?.Transform.Position);
        Assert.Equal(1, parent.ChildCount);
        // In world space the copy keeps the template's own position, zero, and is not moved by the
        // parent's 10.
        Assert.Equal(Vector3.Zero, res.Instantiate("spark", parent, instantiateInWorldSpace: true).Transform.Position);
    }

    [Fact]
    public void Releasing_unloads_what_was_loaded_and_repeated_loads_take_no_room()
    {
        // Both assets are loaded once before measuring, so that the cost of a first load is not
        // counted.
        var first = res.LoadAsset<TextAsset>("note");
        res.LoadAsset<SceneObject>("spark");
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10_000; i++)
        {
            res.LoadAsset<TextAsset>("note");
            res.LoadAsset<SceneObject>("spark");
        }
        // The loop makes 20,000 loads, so the limit is half a byte for each; even one small object
        // or list entry per load would exceed it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10_000);

        Assert.Same(first, res.LoadAsset<TextAsset>("note"));
        res.Release();
        // Release made the res forget the asset, so the library builds a new object.
        Assert.NotSame(first, res.LoadAsset<TextAsset>("note"));
    }
}

/*
 * Checks what the engine hands to a renderer each frame, with the test class itself as that
 * renderer. The constructor passes it to the host, and each step then calls back DrawScreen, which
 * keeps the view, or DrawToTexture, which counts instances. Tests add components to the scene,
 * step the host and read the kept view, which holds the latest frame.
 */
namespace Platform.Tests.Graphics;

public sealed class StageTests : IRenderer, IDisposable
{
    private static readonly Mesh cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Paint.Side).Build();
    /// <summary>
    /// The camera stays at the origin looking along +Z, so this is in sight and its negative is
    /// behind the camera.
    /// </summary>
    private static readonly Vector3 ahead = new(0, 0, 10);

    private readonly HeadlessHost host;
    private readonly Camera camera;
    private SceneView? screen;
    private int instancesInTexture;

    public StageTests()
    {
        // The host comes before the camera, which needs a running engine to register with.
        host = new HeadlessHost(options: new HeadlessOptions { Renderer = this });
        camera = new SceneObject("Camera").Add<Camera>();
    }

    bool IRenderer.IsEnabled => true;

    [Fact]
    public void Renderers_that_share_a_mesh_and_a_material_are_one_batch_of_those_in_sight()
    {
        Add(ahead, new MeshRenderer { Mesh = cube, Material = Material.Transparent });
        Add(ahead, new MeshRenderer { Mesh = cube, Tint = Color.Black });
        Add(ahead, new MeshRenderer { Mesh = cube, Color = Color.Black });
        Add(ahead, new MeshRenderer { Mesh = cube, Enabled = false });
        Add(-ahead, new MeshRenderer { Mesh = cube });
        Add(-ahead, new MeshRenderer { Mesh = cube, Shadow = Shadow.Scenery });
        host.Step(frames: 2);

        // Tint and colour don't split a batch, so both black cubes share the lit one. The disabled
        // cube and those behind the camera are missing, and the lit batch comes first although the
        // transparent cube was added first.
        Assert.Equal(
            [(Material.Lit, 2), (Material.Transparent, 1)],
            screen!.Batches.ToArray().Select(batch => (batch.Material, batch.Instances.Length))
        );
        // The scenery caster is behind the camera yet still listed, since its shadow may fall into
        // view.
        Assert.Equal(1, Assert.Single(screen.SceneryCasters.ToArray()).Casters.Length);
    }

    [Fact]
    public void Each_camera_sees_its_own_layers_and_the_screen_is_drawn_without_any()
    {
        camera.CullingMask = ~LayerMask.Of("Preview");
        Add(Vector3.Zero, new Camera { Target = new RenderTexture(8, 8), CullingMask = LayerMask.Of("Preview") });
        Add(ahead, new MeshRenderer { Mesh = cube }).SceneObject.Layer = Layer.Named("Preview");
        host.Step();
        // The cube is on the preview layer, so the camera with the texture draws it and the screen
        // camera doesn't.
        Assert.Equal((1, 0), (instancesInTexture, screen!.Batches.Length));

        camera.Enabled = false;
        host.Step();
        Assert.Null(screen);
    }

    [Fact]
    public void Sprites_go_by_sorting_order_and_then_by_age()
    {
        var sprite = new Sprite(new RenderTexture(8, 8));
        // Orders run -1, 0, 1, -1 and so on, so sprites of equal order are spread over the whole
        // range of ages.
        int[] orders = [.. Enumerable.Range(0, 40).Select(i => i % 3 - 1)];
        foreach (var (age, order) in orders.Index())
            Add(ahead + Vector3.UnitZ * age, new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        host.Step();

        // OrderBy is stable, so equal orders stay in order of age, and the Z of a sprite tells its
        // age. Nearer sprites therefore come first within an order.
        Assert.Equal(
            orders.Index().OrderBy(entry => entry.Item).Select(entry => ahead.Z + entry.Index),
            screen!.Sprites.ToArray().Select(quad => quad.Center.Z)
        );
    }

    [Fact]
    public void A_settled_frame_allocates_nothing()
    {
        Add(ahead, new MeshRenderer { Mesh = cube });
        Add(ahead, new MeshRenderer { Mesh = cube, Material = Material.Additive });
        Add(ahead, new WorldText { Text = "7" });
        Add(ahead, new WorldText { Text = "8" });
        Add(
            ahead,
            new ParticleSystem
            {
                Effect = new ParticleEffect { Rate = 40 },
                Loops = true,
            }
        );
        // Lets buffers grow and particles reach their steady number before anything is measured.
        host.Run(seconds: 2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the engine directly and keeps allocations by the test out of the loop; the counter
        // covers this thread alone.
        for (int i = 0; i < 60; i++)
            host.Engine.Step(HeadlessHost.FrameSeconds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that particles were being drawn, since an empty scene would allocate nothing
        // either.
        Assert.False(screen!.Billboards.IsEmpty);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Null arrives when no camera draws to the screen.
    /// </summary>
    void IRenderer.DrawScreen(SceneView? view) => screen = view;

    void IRenderer.DrawToTexture(SceneView view, RenderTexture target) =>
        instancesInTexture = view.Batches.ToArray().Sum(batch => batch.Instances.Length);

    PixelTexture IRenderer.ReadBack(RenderTexture target) => throw new NotSupportedException();

    private static T Add<T>(Vector3 position, T component)
        where T : Component => new SceneObject("Thing") { Transform = { Position = position } }.Add(component);
}

/*
 * Fills one reused SceneView per camera and passes it to the host's renderer. Run serves cameras
 * with a target texture first, then the screen; Photograph serves one camera on demand. Both go
 * through Look, which overwrites the shared view, so each result must be drawn before the next
 * call.
 */
namespace Platform.Graphics;

/// <summary>Knows all that can be seen, and once a frame shows each camera's view of it to the host's renderer.</summary>
internal sealed class Stage() : FrameSystem(FramePhase.Present)
{
    private readonly SceneView view = new();

    public static Stage Current => Of<Stage>();

    public List<Camera> Cameras { get; } = [];

    public List<SceneLighting> Lightings { get; } = [];

    public ComponentRoster<Visual> Visuals { get; } = new();

    public PixelTexture Photograph(Camera camera, RenderTexture film)
    {
        var renderer = Engine.Current.Host.Renderer ?? throw new NotSupportedException("This host draws nothing.");
        renderer.DrawToTexture(Look(camera), film);
        return renderer.ReadBack(film);
    }

    protected internal override void Run()
    {
        if (Engine.Current.Host.Renderer is not { IsEnabled: true } renderer)
            return;

        Camera? onScreen = null;
        foreach (var camera in Cameras)
        {
            // On equal priority the later camera in the list wins: of 0, 2 and 2, the third.
            if (camera.Target is { } target)
                renderer.DrawToTexture(Look(camera), target);
            else if (onScreen is null || camera.Priority >= onScreen.Priority)
                onScreen = camera;
        }
        // Called even with no screen camera, since the UI is still drawn.
        renderer.DrawScreen(onScreen is null ? null : Look(onScreen));
    }

    private SceneView Look(Camera camera)
    {
        var lighting = camera.Lighting ?? SceneLighting.Current?.Lighting ?? Lighting.Daylight;
        // Must precede the adding below: it empties the view and sets the frustum that culls
        // meshes and sprites.
        view.Begin(camera.Lens, lighting, camera.Background ?? lighting.Sky, Time.Now);
        foreach (var visual in Visuals)
        {
            if (camera.CullingMask.Contains(visual.SceneObject.Layer))
                visual.AddTo(view);
        }

        if (camera.CullingMask.Contains(Layer.Default))
            Of<ParticleSimulation>().Loose.AddTo(view, Matrix4x4.Identity);
        // Sorts batches and sprites into drawing order, so nothing may be added afterwards.
        view.End();
        return view;
    }
}

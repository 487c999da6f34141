/*
 * Builds small scenes in plain colours, so that one pixel tells whether a shadow, pose, tint or
 * flash reached the screen. Each test first makes a Rig, which owns the window, renderer, host and
 * camera and lays the ground, and then adds its own objects through the static Rig.Add.
 * Rig.ColorAt steps the host by a frame before it samples a point of the world, so a change to the
 * scene shows in the next call.
 */
using Sevenfold.Desktop.Rendering;
using Sevenfold.Desktop.Tests.Fixtures;
using Sevenfold.Desktop.Windowing;

namespace Sevenfold.Desktop.Tests.Rendering;

/// <summary>Reads pixels back from the real renderer, in a window that is wider than the screen.</summary>
[Collection(nameof(SharedDisplay))]
public sealed class RendererTests(SharedDisplay display)
{
    private static readonly Color red = new(1, 0, 0);
    private static readonly Color blue = new(0, 0, 1);
    private static readonly Mesh cube = new MeshBuilder().Box(Vector3.UnitY, new Vector3(2), Paint.Side).Build();

    // A cube's shadow then lies wholly to its right.
    private static readonly Lighting sunInTheWest = new() { SunDirection = new Vector3(1, -1, 0) };

    [WindowTheory]
    [InlineData(Shadow.OnGround, true)]
    [InlineData(Shadow.Scenery, true)]
    [InlineData(Shadow.None, false)]
    public void A_shadow_falls_away_from_the_sun_once_and_follows_its_caster(Shadow shadow, bool falls)
    {
        using var rig = new Rig(display);
        var caster = Rig.Add(new MeshRenderer { Mesh = cube, Shadow = shadow });
        var twin = Rig.Add(new MeshRenderer { Mesh = cube, Shadow = shadow });
        // The sun drops one unit for each unit that it goes right, so a shadow reaches as far as
        // its caster is high; the two points lie at equal distances on either side of the casters.
        var (left, right) = (new Vector3(-2.2f, 0, 0), new Vector3(2.2f, 0, 0));
        Assert.Equal(1, rig.ColorAt(left).B, 0.06f);
        // Both casters stand in the same place and their shadows overlap here: a shade laid on
        // twice would read darker than Shade.R.
        Assert.Equal(falls ? sunInTheWest.Shade.R : 1, rig.ColorAt(right).R, 0.05f);

        // With both casters gone from beside it, the point must be lit again; a shadow that stayed
        // behind would show.
        caster.Transform.Position = twin.Transform.Position = new Vector3(0, 0, 5);
        Assert.Equal(1, rig.ColorAt(right).R, 0.05f);
    }

    [WindowFact]
    public void Instances_of_one_draw_have_their_own_pose_tint_and_flash_at_any_render_scale()
    {
        using var rig = new Rig(display);
        var skeleton = new Skeleton();
        var bone = skeleton.Add(Vector3.Zero);
        var builder = new MeshBuilder();
        using (builder.On(bone))
            builder.Add(cube);
        var aside = Vector3.UnitZ * 5;
        var clips = new AnimationSet(
            skeleton,
            new BoneClip("idle", 1),
            new BoneClip("aside", 1).Move(bone, aside, (0, 1))
        );
        var still = Rig.Add(
            new MeshRenderer
            {
                Mesh = builder.Build(),
                Material = Material.Unlit,
                Shadow = Shadow.None,
                Tint = red,
            }
        );
        still.SceneObject.Add(new Animator { Animations = clips });
        var moved = still.SceneObject.Clone();
        moved.Require<Animator>().Play("aside");
        moved.Require<MeshRenderer>().Tint = blue;

        Assert.Equal((red, blue), (rig.ColorAt(Vector3.Zero), rig.ColorAt(aside)));
        // One call is the ground with its 2 triangles, the other both cubes with 12 each: a
        // different pose and tint must not split the draw.
        Assert.Equal(new DrawStatistics(DrawCalls: 2, Triangles: 2 + 24), rig.Renderer.Statistics);

        still.Flash();
        // The resolution is halved before the next frame is drawn, so both reads below also test
        // the new scale.
        Display.Current.RequestResolution(Screen.Width / 2, Screen.Height / 2);
        // The red tint has no green, so the green read here comes from the flash alone. The clone
        // must stay pure blue, as the flash belongs to one instance.
        Assert.InRange(rig.ColorAt(Vector3.Zero).G, 0.45f, 0.6f);
        Assert.Equal(blue, rig.ColorAt(aside));
    }

    [WindowFact]
    public void A_portrait_has_a_clear_background_and_smooth_edges_and_shows_in_the_ui()
    {
        using var rig = new Rig(display);
        var portrait = new Portrait(cube) { Tint = red, HasShadow = false };
        var canvas = SceneObject.Create<UiRect>("Canvas").SceneObject.Add<Canvas>();
        var picture = SceneObject
            .Create<UiRect>("Picture", canvas.Transform)
            .Place(Anchor.Center, Vector2.Zero, new Vector2(200));
        picture.SceneObject.Add(new Picture { Sprite = new Sprite(portrait) });
        // The ground behind is white, so a green and blue of 0 show that the picture covers it.
        Assert.True(rig.ColorAt(Vector3.Zero) is { R: > 0.7f, G: 0, B: 0 });

        var pixels = rig.Renderer.ReadPixels(portrait);
        Assert.Equal(Color.Clear, pixels[0, 0]);
        // A hard edge would leave only alphas of 0 and 1; one in between shows that the edge is
        // smoothed.
        Assert.Contains(pixels.Pixels.ToArray(), pixel => Color.Unpack(pixel).A is > 0.2f and < 0.8f);
    }

    /// <summary>A camera that looks straight down at white ground.</summary>
    private sealed class Rig : IDisposable
    {
        private readonly GameWindow window;
        private readonly HeadlessHost host;
        private readonly Camera camera;

        public Rig(SharedDisplay display)
        {
            // The order counts from here on: the renderer is made for the window, and the host is
            // given the renderer.
            window = display.Open(
                new WindowOptions
                {
                    Size = (400, 320),
                    Hidden = true,
                    VerticalSync = false,
                }
            );
            Renderer = new Renderer(window);
            host = new HeadlessHost(options: new HeadlessOptions { Renderer = Renderer });
            camera = Add(new Camera { OrthographicSize = 8, Lighting = sunInTheWest });
            (camera.Transform.Position, camera.Transform.EulerAngles) = (Vector3.UnitY * 20, Vector3.UnitX * 90);
            // White ground makes a pixel show the light itself: 1 in the sun and the lighting's
            // shade in a shadow.
            Add(
                new MeshRenderer
                {
                    Mesh = new MeshBuilder().Plane(Vector3.Zero, new Vector2(40), Color.White).Build(),
                    Shadow = Shadow.None,
                }
            );
        }

        public Renderer Renderer { get; }

        public static T Add<T>(T component)
            where T : Component => new SceneObject(typeof(T).Name).Add(component);

        /// <summary>Draws a frame and looks at a point of the world in it.</summary>
        public Color ColorAt(Vector3 point)
        {
            host.Step();
            // The viewport's scale takes the camera's screen position to a pixel of the image read
            // back, and the casts below drop the fraction.
            var pixel = camera.WorldToScreen(point) * window.Viewport.Scale;
            return Renderer.ReadScreen()[(int)pixel.X, (int)pixel.Y];
        }

        public void Dispose()
        {
            // The reverse of the order of construction, so that nothing outlives what it was built
            // on.
            host.Dispose();
            Renderer.Dispose();
            window.Dispose();
        }
    }
}

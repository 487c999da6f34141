/*
 * Checks CaptureCamera with a renderer whose pixels tell where they came from, so a wrong offset
 * shows up as a wrong colour. The capture has the camera drawn to a texture, reads that back and
 * cuts out the requested part.
 */
namespace Framework.Tests;

public sealed class CameraExtensionTests
{
    [Fact]
    public void A_capture_is_the_opaque_part_of_the_view_that_was_asked_for()
    {
        using var host = new HeadlessHost(options: new HeadlessOptions { Renderer = new GradientRenderer() });
        var camera = new SceneObject("camera").Add<Camera>();

        var picture = camera.CaptureCamera(new Rect(10, 20, 4.9f, 3));

        Assert.Equal(new Vector2(4, 3), picture.Size);
        // The width 4.9 is cut to 4. Pixel (3, 2) of the picture is (10 + 3, 20 + 2) of the view,
        // and its half transparency is gone.
        Assert.Equal(Color.FromBytes(13, 22, 0).Pack(), picture[3, 2].Pack());
        // Begins at the last column and is two wide, so it passes the edge by one.
        Assert.Throws<ArgumentOutOfRangeException>(() => camera.CaptureCamera(new Rect(Screen.Width - 1, 0, 2, 2)));
    }

    /// <summary>Draws each pixel's column as red and its row as green, half transparent.</summary>
    private sealed class GradientRenderer : IRenderer
    {
        private readonly Dictionary<RenderTexture, PixelTexture> drawn = [];

        public bool IsEnabled => true;

        public void DrawToTexture(SceneView view, RenderTexture target) =>
            drawn[target] = PixelTexture.From((int)target.Size.X, (int)target.Size.Y, (x, y) =>
                Color.FromBytes(x, y, 0, 128)
            );

        public void DrawScreen(SceneView? view) { }

        /// <summary>
        /// Fails for a target that was not drawn before, so the capture must draw first.
        /// </summary>
        public PixelTexture ReadBack(RenderTexture target) => drawn[target];
    }
}

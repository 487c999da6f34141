/*
 * Checks that a camera's conversions between world and screen agree with each other and with the
 * matrix used for drawing, and how Camera.Main follows a camera's life.
 */
namespace Platform.Tests.Graphics;

public sealed class CameraTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(12f)]
    public void Screen_points_rays_and_the_drawn_picture_agree(float? orthographicSize)
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = orthographicSize });
        camera.Transform.Position = new Vector3(0, 24, -16);
        camera.Transform.EulerAngles = new Vector3(55, 0, 0);
        // The line of sight meets the ground at about z = -16 + 24 / tan 55° = 0.8, so this point
        // must appear right of the centre and above it.
        var rightAndAhead = new Vector3(3, 0, 6);

        var onScreen = camera.WorldToScreen(rightAndAhead);
        Assert.True(onScreen.X > Screen.Center.X && onScreen.Y > Screen.Center.Y && onScreen.Z > 0);
        Assert.Equal(0, Vector3.Distance(rightAndAhead, camera.ScreenToWorld(onScreen.XY(), onScreen.Z)), 0.001f);

        var ray = camera.ScreenToRay(onScreen.XY());
        // The ray is followed to where its height is 0, the ground on which the point lies.
        Assert.Equal(0, Vector3.Distance(rightAndAhead, ray.PointAt(-ray.Origin.Y / ray.Direction.Y)), 0.001f);

        var clip = Vector4.Transform(rightAndAhead, camera.Lens.WorldToClip);
        // Dividing by W gives -1 to 1 across the picture; adding one and scaling by the centre
        // turns that into pixels, so 0 lands in the middle.
        var drawnAt = (clip.AsVector2() / clip.W + Vector2.One) * Screen.Center;
        Assert.Equal(0, Vector2.Distance(onScreen.XY(), drawnAt), 0.01f);
    }

    [Fact]
    public void The_main_camera_outlives_being_switched_off_but_not_destruction()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true });
        // A second camera that isn't marked as main; it must not step in when the first is
        // destroyed.
        new SceneObject("Other").Add<Camera>();

        camera.SetActive(false);
        Assert.Same(camera, Camera.Main);

        camera.SceneObject.Destroy();
        host.Step();
        Assert.Null(Camera.Main);
    }
}

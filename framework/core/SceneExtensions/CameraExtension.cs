namespace Framework;

/// <summary>Still pictures of what a camera sees.</summary>
public static class CameraExtension
{
    /// <summary>An opaque picture of a part of the camera's view. The camera is left drawing to the screen.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The rectangle does not lie on the screen.</exception>
    public static PixelTexture CaptureCamera(this Camera camera, Rect rect)
    {
        var (left, bottom, width, height) = ((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);
        if (Math.Min(left, bottom) < 0 || left + width > Screen.Width || bottom + height > Screen.Height)
            throw new ArgumentOutOfRangeException(nameof(rect), rect, "The rectangle must lie on the screen.");

        camera.Target = null;
        var view = camera.Photograph();
        return PixelTexture.From(width, height, (x, y) => view[left + x, bottom + y].WithAlpha(1));
    }

    /// <summary>Makes an object and puts the operation to work on it.</summary>
    public static void Example()
    {
        var camera = new SceneObject(nameof(Example)).Add<Camera>();
        Report.Info($"{camera.CaptureCamera(Screen.Area).Size}");
        camera.DestroyGameObj();
    }
}

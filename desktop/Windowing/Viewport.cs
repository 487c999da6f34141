namespace Sevenfold.Desktop.Windowing;

/// <summary>The part of a window, in pixels from its lower left corner, that shows the screen.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels to one unit of screen space.</summary>
    public float Scale => (float)Height / Screen.Height;

    /// <summary>The largest centred area of the screen's shape that fits in a window.</summary>
    public static Viewport Letterbox(int windowWidth, int windowHeight)
    {
        float scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A window pixel in screen space; one in the bars falls outside the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}

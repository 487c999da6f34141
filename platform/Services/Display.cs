namespace Platform.Services;

/// <summary>The resolution at which the world is drawn. It never changes the desktop's mode or the window's size.</summary>
public sealed class Display
{
    public const float LowestRenderScale = 0.1f;

    public static Display Current => Engine.Current.Host.Display;

    /// <summary>The share of the window's pixels, each way, at which the world is drawn before it is stretched.</summary>
    public float RenderScale { get; private set; } = 1;

    /// <summary>The full resolution, in the terms of <see cref="RequestResolution"/>.</summary>
    public static (int Width, int Height) FullResolution => (Screen.Width, Screen.Height);

    /// <summary>Draws at this part of <see cref="FullResolution"/>, within sensible bounds.</summary>
    public void RequestResolution(int width, int height)
    {
        float scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        RenderScale = Math.Clamp(scale, LowestRenderScale, 1);
    }
}

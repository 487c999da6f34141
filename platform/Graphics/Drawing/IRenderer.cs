namespace Platform.Graphics;

/// <summary>Turns the frame into pixels. A host that shows nothing has none, and its engine prepares nothing.</summary>
public interface IRenderer
{
    /// <summary>While false, as in a minimised window, frames are neither prepared nor drawn.</summary>
    bool IsEnabled { get; }

    /// <summary>Draws what a camera sees into its texture.</summary>
    void DrawToTexture(SceneView view, RenderTexture target);

    /// <summary>The pixels last drawn into a texture.</summary>
    PixelTexture ReadBack(RenderTexture target);

    /// <summary>Draws the screen: what its camera sees, if it has one, and the UI over that.</summary>
    void DrawScreen(SceneView? view);
}

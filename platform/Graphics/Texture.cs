namespace Platform.Graphics;

/// <summary>A picture that the host's renderer knows how to produce.</summary>
public abstract class Texture(Vector2 size) : Asset
{
    /// <summary>The natural size in screen units. A renderer may use more pixels than that.</summary>
    public Vector2 Size { get; } = size;
}

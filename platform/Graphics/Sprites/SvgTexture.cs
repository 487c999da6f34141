namespace Platform.Graphics;

/// <summary>A vector drawing, which the renderer rasterises at whatever size it appears.</summary>
public sealed class SvgTexture(string source, Vector2 size) : Texture(size)
{
    public string Source { get; } = source;
}

namespace Platform.Graphics;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer : FlatVisual
{
    public Sprite? Sprite { get; set; }

    protected override Texture? Texture => Sprite?.Texture;

    protected override Rect Uv => Sprite?.OuterUv ?? Rect.Unit;
}

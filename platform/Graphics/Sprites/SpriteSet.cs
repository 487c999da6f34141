namespace Platform.Graphics;

/// <summary>The numbered sprites that a label's text can show in line.</summary>
public sealed class SpriteSet(IEnumerable<Sprite> sprites) : Asset
{
    public IReadOnlyList<Sprite> Sprites { get; } = [.. sprites];
}

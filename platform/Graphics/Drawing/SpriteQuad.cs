namespace Platform.Graphics;

/// <summary>A picture in the world, spanned by two half axes.</summary>
public readonly record struct SpriteQuad(
    Vector3 Center,
    Vector3 Across,
    Vector3 Along,
    Texture Texture,
    Rect Uv,
    Color Color
);

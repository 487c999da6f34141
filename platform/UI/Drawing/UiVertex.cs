namespace Platform.UI;

/// <summary>One corner of a UI triangle, in its graphic's own space.</summary>
public record struct UiVertex(Vector2 Position, Color Color, Vector2 Uv, Texture? Texture)
{
    /// <summary>For the outline shader, the lower left corner of the part of the texture that it may sample.</summary>
    public Vector2 Uv1 { get; set; }

    /// <summary>The corner opposite <see cref="Uv1"/>.</summary>
    public Vector2 Uv2 { get; set; }

    /// <summary>For a <see cref="Glyph"/>, how far its shape is grown, in ems.</summary>
    public float Growth { get; set; }
}

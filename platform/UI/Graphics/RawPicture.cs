namespace Platform.UI;

/// <summary>Shows a texture, such as a camera's, stretched over its rectangle; without one it shows nothing.</summary>
public class RawPicture : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown.</summary>
    public Rect Uv { get; set; } = Platform.Rect.Unit;

    public override Vector2? PreferredSize => Texture?.Size * Uv.Size;

    protected override void FillMesh(UiMesh mesh)
    {
        if (Texture is not null)
            mesh.AddQuad(Rect.Area, Color, Texture, Uv);
    }
}

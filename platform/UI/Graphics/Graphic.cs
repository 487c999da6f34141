namespace Platform.UI;

/// <summary>Something that a canvas draws in a rectangle and that the pointer can hit. By itself it is plain colour.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A colour multiplied in when drawing, for feedback that must leave <see cref="Color"/> alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Null draws the graphic as it is.</summary>
    /// <seealso cref="UiShaders"/>
    public Material? Material { get; set; }

    /// <summary>Whether the pointer hits the rectangle, however transparent, rather than passing through it.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>How far beyond the rectangle the pointer still hits it.</summary>
    public Insets TouchMargin { get; set; }

    /// <summary>The size that the content asks of a layout; null when it has no size of its own.</summary>
    public virtual Vector2? PreferredSize => null;

    /// <summary>Replaces the mesh with the graphic's own, as rewritten by the effects on its object.</summary>
    public void BuildMesh(UiMesh mesh)
    {
        mesh.Clear();
        FillMesh(mesh);
        foreach (var component in SceneObject.Components)
        {
            if (component is MeshEffect { Enabled: true } effect)
                effect.Rewrite(mesh);
        }
    }

    internal bool Covers(Vector2 screenPoint) =>
        Matrix3x2.Invert(Rect.ToScreen, out var toLocal)
        && TouchMargin.Grow(Rect.Area).Contains(Vector2.Transform(screenPoint, toLocal));

    /// <summary>Adds the graphic's triangles to an empty mesh.</summary>
    protected virtual void FillMesh(UiMesh mesh) => mesh.AddQuad(Rect.Area, Color, texture: null, Platform.Rect.Unit);
}

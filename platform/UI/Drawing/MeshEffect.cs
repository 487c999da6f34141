namespace Platform.UI;

/// <summary>Rewrites the mesh of the graphic on its object before it is drawn. Effects run in the order they were added.</summary>
public abstract class MeshEffect : UiComponent
{
    public Graphic? Graphic => Get<Graphic>();

    public abstract void Rewrite(UiMesh mesh);
}

namespace Sevenfold.Content;

/// <summary>Hangs meshes on scene objects.</summary>
internal static class SceneryParts
{
    /// <summary>A new child that draws a mesh.</summary>
    public static SceneObject Show(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Material? material = null,
        Shadow shadow = Shadow.None
    )
    {
        var part = new SceneObject(name, parent.Transform);
        part.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = material ?? Material.Lit,
                Shadow = shadow,
            }
        );
        return part;
    }
}

namespace Sevenfold.Content;

/// <summary>Hangs meshes on scene objects, and sets them moving.</summary>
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

    /// <summary>Puts an object at a place, and keeps it moving about there.</summary>
    public static void Move(this SceneObject part, Motion motion, Vector3 at = default, float turn = 0)
    {
        var pose = part.Transform;
        (pose.LocalPosition, pose.LocalEulerAngles) = (at, new Vector3(0, turn, 0));
        part.Add(
            new Mover
            {
                Motion = motion,
                RestPosition = at,
                RestAngles = new Vector3(0, turn, 0),
                RestScale = pose.LocalScale,
            }
        );
    }
}

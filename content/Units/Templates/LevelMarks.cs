namespace Sevenfold.Content;

/// <summary>Builds the disc and the stars by which a unit shows its level.</summary>
internal static class LevelMarks
{
    public static void AddTo(Transform unit, float radius)
    {
        var holder = new SceneObject("touying", unit);
        var disc = new SceneObject("pPlane1", holder.Transform)
        {
            Transform = { LocalScale = new Vector3(radius, 1, radius) },
        };
        disc.Add(new MeshRenderer { Material = Material.Transparent, Shadow = Shadow.None });
        _ = new SceneObject(UnitParts.Marks, unit);
    }
}

namespace Sevenfold.Content;

/// <summary>Every arena, by resource path.</summary>
internal static class PlaceContent
{
    public static void Register(ResourceLibrary library)
    {
        foreach (
            string name in "scene_lv scene_lv2 scene_hai scene_sha scene_tu scene_xue scene_huo scene_fuben1 scene_fuben2 boss".Split(
                ' '
            )
        )
            library.Add("Perfabs/scenes/" + name, () => Build(name));
    }

    private static SceneObject Build(string name)
    {
        var arena = new SceneObject(name);
        arena.Show(
            "Ground",
            new MeshBuilder()
                .Plane(Vector3.Zero, new(200), 0x7ccb4e)
                .Plane(new(0, 0.03f, 7), new(18, 36), 0xe6d3a0)
                .Build()
        );
        if (name != "boss")
            return arena;

        foreach (var (node, x, z) in new[] { ("BossNode", 0f, 15f), ("Statue_1", -4.6f, 12f), ("Statue_2", 4.6f, 12f) })
        {
            var stand = new SceneObject(node, arena.Transform).Transform;
            (stand.Position, stand.EulerAngles) = (new Vector3(x, 0, z), new Vector3(0, 180, 0));
        }
        return arena;
    }
}

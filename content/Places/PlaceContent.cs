namespace Sevenfold.Content;

/// <summary>Every arena, by resource path.</summary>
public static class PlaceContent
{
    public const string ArenaFolder = "Perfabs/scenes/";

    private static readonly OrderedDictionary<string, Place> arenas = new()
    {
        ["scene_lv"] = new(Meadow.Shape),
        ["scene_lv2"] = new(Forest.Shape),
        ["scene_hai"] = new(Shore.Shape),
        ["scene_sha"] = new(Desert.Shape),
        ["scene_tu"] = new(Canyon.Shape),
        ["scene_xue"] = new(Snowfield.Shape),
        ["scene_huo"] = new(Volcano.Shape),
        ["scene_fuben1"] = new(Vault.Shape),
        ["scene_fuben2"] = new(TowerTop.Shape),
        ["boss"] = new(Lair.Shape),
    };

    public static IEnumerable<string> ArenaNames => arenas.Keys;

    internal static void Register(ResourceLibrary library)
    {
        foreach (var (name, arena) in arenas)
            library.Add(ArenaFolder + name, () => arena.Build(name));
    }
}

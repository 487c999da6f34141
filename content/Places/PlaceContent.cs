/*
 * Holds one lazily shaped Place for each arena and offers it by resource path. Register hands the
 * library functions that build an arena's objects when called. Prepare does the shaping ahead of
 * that, so that a build only attaches finished parts.
 */
namespace Sevenfold.Content;

/// <summary>Every arena, by resource path.</summary>
public static class PlaceContent
{
    private static readonly OrderedDictionary<string, Place> arenas = new()
    {
        ["scene_lv"] = Arena(Meadow.Shape),
        ["scene_lv2"] = Arena(Forest.Shape),
        ["scene_hai"] = Arena(Shore.Shape),
        ["scene_sha"] = Arena(Desert.Shape),
        ["scene_tu"] = Arena(Canyon.Shape),
        ["scene_xue"] = Arena(Snowfield.Shape),
        ["scene_huo"] = Arena(Volcano.Shape),
        ["scene_fuben1"] = Arena(Vault.Shape),
        ["scene_fuben2"] = Arena(TowerTop.Shape),
        [Game.BossScene] = Arena(Lair.Shape),
    };

    public static IEnumerable<string> ArenaNames => arenas.Keys;

    internal static void Prepare()
    {
        foreach (var arena in arenas.Values)
            arena.Prepare();
    }

    internal static void Register(ResourceLibrary library)
    {
        foreach (var (name, arena) in arenas)
            library.Add(Game.ArenaFolder + name, () => arena.Build(name));
    }

    /// <summary>
    /// Combined delegates run in order, so SellZone.Reserve works on the fresh landscape before the
    /// arena's own shape does.
    /// </summary>
    private static Place Arena(Action<Landscape> shape) => new(SellZone.Reserve + shape);
}

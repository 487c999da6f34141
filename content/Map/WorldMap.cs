namespace Sevenfold.Content;

internal static class WorldMap
{
    public static MapItem Build() => new SceneObject("Map").Add<MapItem>().Hidden();
}

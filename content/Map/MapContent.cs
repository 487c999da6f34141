namespace Sevenfold.Content;

/// <summary>The world map's pictures, by resource path. The map itself is part of the main scene.</summary>
internal static class MapContent
{
    public static void Register(ResourceLibrary library) => library.Add(MapResources.yun, MapClouds.Picture);
}

namespace Sevenfold.Content;

internal static class MapHud
{
    public static MapUI Build(UiRect canvas) => canvas.Screen<MapUI>();
}

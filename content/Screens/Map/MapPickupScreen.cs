namespace Sevenfold.Content;

internal static class MapPickupScreen
{
    public static MapAwardUI Build(UiRect canvas) => canvas.Screen<MapAwardUI>();
}

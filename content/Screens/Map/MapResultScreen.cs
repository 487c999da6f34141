namespace Sevenfold.Content;

internal static class MapResultScreen
{
    public static MapBattleOverUI Build(UiRect canvas) => canvas.Screen<MapBattleOverUI>();
}

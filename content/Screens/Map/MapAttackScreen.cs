namespace Sevenfold.Content;

internal static class MapAttackScreen
{
    public static MapBattleUI Build(UiRect canvas) => canvas.Screen<MapBattleUI>();
}

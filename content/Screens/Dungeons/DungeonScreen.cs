namespace Sevenfold.Content;

internal static class DungeonScreen
{
    public static FuBenUI Build(UiRect canvas) => canvas.Screen<FuBenUI>();
}

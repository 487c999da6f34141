namespace Sevenfold.Content;

internal static class BossScreen
{
    public static BossUI Build(UiRect canvas) => canvas.Screen<BossUI>();
}

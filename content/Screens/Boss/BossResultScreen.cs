namespace Sevenfold.Content;

internal static class BossResultScreen
{
    public static BossOverUI Build(UiRect canvas) => canvas.Screen<BossOverUI>();
}

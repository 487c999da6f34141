namespace Sevenfold.Content;

internal static class BossHud
{
    public static BossGameUI Build(UiRect canvas) => canvas.Screen<BossGameUI>();
}

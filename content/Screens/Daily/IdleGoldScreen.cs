namespace Sevenfold.Content;

internal static class IdleGoldScreen
{
    public static OffLineUI Build(UiRect canvas) => canvas.Screen<OffLineUI>();
}

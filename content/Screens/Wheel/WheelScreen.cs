namespace Sevenfold.Content;

internal static class WheelScreen
{
    public static GachaUI Build(UiRect canvas) => canvas.Screen<GachaUI>();
}

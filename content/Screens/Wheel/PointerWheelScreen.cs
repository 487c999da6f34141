namespace Sevenfold.Content;

internal static class PointerWheelScreen
{
    public static TurnTableUI Build(UiRect canvas) => canvas.Screen<TurnTableUI>();
}

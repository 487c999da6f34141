namespace Sevenfold.Content;

internal static class ChestScreen
{
    public static GetBoxUI Build(UiRect canvas) => canvas.Screen<GetBoxUI>();
}

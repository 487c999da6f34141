/*
 * Opens a LuckUI on the canvas and returns it without further layout.
 */
namespace Sevenfold.Content;

internal static class LuckyPickScreen
{
    public static LuckUI Build(UiRect canvas) => canvas.Screen<LuckUI>();
}

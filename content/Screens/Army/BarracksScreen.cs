/*
 * Adds a BarracksUI screen to the canvas and returns it.
 */
namespace Sevenfold.Content;

internal static class BarracksScreen
{
    public static BarracksUI Build(UiRect canvas) => canvas.Screen<BarracksUI>();
}

/*
 * Opens a ComposeUI on the canvas and returns it without further layout.
 */
namespace Sevenfold.Content;

internal static class MergeScreen
{
    public static ComposeUI Build(UiRect canvas) => canvas.Screen<ComposeUI>();
}

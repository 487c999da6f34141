/*
 * Opens a RewardUI on the canvas and returns it without further layout.
 */
namespace Sevenfold.Content;

internal static class NewCardScreen
{
    public static RewardUI Build(UiRect canvas) => canvas.Screen<RewardUI>();
}

/*
 * Opens a SettlementUI on the canvas and returns it without further layout.
 */
namespace Sevenfold.Content;

internal static class SettlementScreen
{
    public static SettlementUI Build(UiRect canvas) => canvas.Screen<SettlementUI>();
}

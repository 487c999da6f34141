/*
 * Adds a HeroUpgradeUI screen to the canvas and returns it.
 */
namespace Sevenfold.Content;

internal static class HeroesScreen
{
    public static HeroUpgradeUI Build(UiRect canvas) => canvas.Screen<HeroUpgradeUI>();
}

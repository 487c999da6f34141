/*
 * Adds show and reset calls to ScreenPart; both have empty bodies.
 */
namespace Sevenfold.Screens;

public sealed class HeroUpgradeUI : ScreenPart
{
    public void ShowUI() { }

    public void ResetItems() { }
}

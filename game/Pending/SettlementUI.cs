/*
 * Takes the result of a battle; ShowUI changes nothing for either value.
 */
namespace Sevenfold.Screens;

public sealed class SettlementUI : ScreenPart
{
    public void ShowUI(bool win) { }
}

/*
 * Lets callers ask for the luck screen; ShowUI itself changes nothing.
 */
namespace Sevenfold.Screens;

public sealed class LuckUI : ScreenPart
{
    public void ShowUI() { }
}

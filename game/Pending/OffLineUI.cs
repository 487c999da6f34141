/*
 * Lets callers ask for the offline screen; ShowUI itself changes nothing.
 */
namespace Sevenfold.Screens;

public sealed class OffLineUI : ScreenPart
{
    public void ShowUI() { }
}

/*
 * Lets callers ask for the SiginUI screen; ShowUI itself changes nothing.
 */
namespace Sevenfold.Screens;

public sealed class SiginUI : ScreenPart
{
    public void ShowUI() { }
}

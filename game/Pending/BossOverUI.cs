/*
 * Takes the result of a boss fight; ShowUI changes nothing for either value.
 */
namespace Sevenfold.Screens;

public sealed class BossOverUI : ScreenPart
{
    public void ShowUI(bool isWin) { }
}

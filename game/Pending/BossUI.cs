/*
 * Adds a ShowUI call to ScreenPart; calling it changes nothing.
 */
namespace Sevenfold.Screens;

public sealed class BossUI : ScreenPart
{
    public void ShowUI() { }
}

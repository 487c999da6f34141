/*
 * Takes two flags in ShowUI, which has an empty body and ignores both.
 */
namespace Sevenfold.Screens;

public sealed class FuBenUI : ScreenPart
{
    public void ShowUI(bool isShowOver, bool isWin) { }
}

/*
 * Takes the result of a map battle; neither ShowUI nor OnBack changes anything.
 */
namespace Sevenfold.Screens;

public sealed class MapBattleOverUI : ScreenPart
{
    public void ShowUI(bool IsWin) { }

    public void OnBack() { }
}

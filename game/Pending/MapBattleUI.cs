/*
 * Adds fight text and offense calls to ScreenPart; both have empty bodies.
 */
namespace Sevenfold.Screens;

public sealed class MapBattleUI : ScreenPart
{
    public void ShowFightTxt(bool IsShow) { }

    public void OnOffense() { }
}

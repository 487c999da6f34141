/*
 * Takes the card data before and after a change; ShowUI reads neither.
 */
namespace Sevenfold.Screens;

public sealed class ComposeUI : ScreenPart
{
    public void ShowUI(CardVo lastVo, CardVo newVo) { }
}

/*
 * Extends ScreenPart with barracks calls that have empty bodies; GetUiPos answers false for every
 * position and leaves Ui untouched.
 */
namespace Sevenfold.Screens;

public sealed class BarracksUI : ScreenPart
{
    public UiRect image = null!;

    public void ShowUI() { }

    public void Rushcurrency() { }

    public bool GetUiPos(Vector3 pos, UiRect Ui) => false;

    public void TakeSoldier(Card card) { }

    public void ShowSoldierItemUI(Card card) { }

    public void HideSoldierItemUI(Card card) { }
}

/*
 * Answers every focus request by hiding itself, whatever button is passed.
 */
namespace Sevenfold.Screens;

public sealed class TutorialUI : ScreenPart
{
    public void FocusBtn(BtnClick btn, bool showFinger) => Hide();
}

/*
 * Takes a reward list and a box id; ShowUI reads neither of them.
 */
namespace Sevenfold.Screens;

public sealed class GetBoxUI : ScreenPart
{
    public void ShowUI(List<GetBoxVo> list, string boxId) { }
}

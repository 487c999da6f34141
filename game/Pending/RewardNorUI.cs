/*
 * Takes a list of rewards; ShowUI neither reads nor changes it.
 */
namespace Sevenfold.Screens;

public sealed class RewardNorUI : ScreenPart
{
    public void ShowUI(List<GetBoxVo> list) { }
}

/*
 * Adds gacha calls to ScreenPart; all have empty bodies and change nothing.
 */
namespace Sevenfold.Screens;

public sealed class GachaUI : ScreenPart
{
    public void ShowUI() { }

    public void DoGacha(int targetIndex) { }

    public void OnGetReward() { }

    public void UpdateTime(float time) { }
}

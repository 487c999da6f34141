/*
 * Adds shop calls to ScreenPart; all have empty bodies, so WatchForDailyOffer starts no video.
 */
namespace Sevenfold.Screens;

public sealed class ShopUI : ScreenPart
{
    public void ShowUI(bool bottom) { }

    public void RushGoldDiamond() { }

    public void ResetAll() { }

    public void WatchForDailyOffer(string placement) { }

    public void onCloseClick() { }
}

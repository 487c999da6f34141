/*
 * Accepts requests to refresh the money shown; the call changes nothing.
 */
namespace Sevenfold.Screens;

public sealed class MapUI : ScreenPart
{
    public void RefreshMoney() { }
}

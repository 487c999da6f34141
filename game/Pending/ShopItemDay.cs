/*
 * Offers a static instance that is always null, so callers must check it.
 */
namespace Sevenfold.Screens;

public sealed class ShopItemDay : ScreenPart
{
    public Label txtGet = null!;
    public static ShopItemDay? instance => null;

    public void onGetClick(string name) { }
}

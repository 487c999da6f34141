namespace Sevenfold.Content;

internal static class ShopScreen
{
    public static ShopUI Build(UiRect canvas) => canvas.Screen<ShopUI>();
}

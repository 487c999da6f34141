namespace Sevenfold.Content;

/// <summary>The result of a map battle, headed by the name of the flag or city.</summary>
internal static class MapResultScreen
{
    public static MapBattleOverUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<MapBattleOverUI>();
        var (win, loss) = AdventureResultLayout.Build(screen, screen, prize: "gold-chest");
        screen.txtNames = [win.Title(), loss.Title()];
        screen.btnBack = win.Button.Named(nameof(screen.btnBack));
        screen.txtBackBtn = win.Button.Caption(40);
        screen.btnoOverClose = loss.Button.Named(nameof(screen.btnoOverClose));
        screen.txtNextBtn = loss.Button.Caption(40);
        return screen;
    }
}

namespace Sevenfold.Content;

/// <summary>The result of a boss battle; a loss shows the health that the boss has left.</summary>
internal static class BossResultScreen
{
    public static BossOverUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<BossOverUI>();
        var (win, loss) = AdventureResultLayout.Build(screen, screen, prize: "gold-chest");

        win.Title().Saying(Tip.BossHasFallen);
        screen.btnoOverClose = win.Button.Named(nameof(screen.btnoOverClose));
        screen.txtOverbtn = screen.btnoOverClose.Caption(40);

        (screen.imgHp, screen.txtHp) = BossScreen.HealthBar(loss.Heading);
        screen.btnBack = loss.Button.Named(nameof(screen.btnBack));
        screen.txtBackBtn = screen.btnBack.Caption(40);
        return screen;
    }
}

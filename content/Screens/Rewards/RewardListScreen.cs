namespace Sevenfold.Content;

/// <summary>The plain list of rewards, on a burst of light.</summary>
internal static class RewardListScreen
{
    public static RewardNorUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<RewardNorUI>();
        screen.DeepBackdrop();
        screen.imgRotate = screen.Glow(860).At(0, 126);
        screen.TextTitle = screen.Headline(y: 440);

        screen.scroll = RewardCards.List(screen);
        // As wide as the screen, with a single row resting in the middle.
        screen.scroll.Rect.Anchor = screen.scroll.Content.Anchor = new Anchor(
            new Vector2(0, 0.5f),
            new Vector2(1, 0.5f)
        );
        screen.scroll.Content.Pivot = new Vector2(0.5f);

        screen.btnGet = screen.CloseBar(nameof(screen.btnGet), 320, 108).At(0, -260);
        screen.txtClose = screen.btnGet.Caption(40);
        return screen;
    }
}

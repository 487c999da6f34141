namespace Sevenfold.Content;

/// <summary>The HUD of a boss battle: its face and name, and its layered bar with the count of layers.</summary>
internal static class BossHud
{
    // Pale, so that each layer's colour tints it.
    private static readonly Tone pale = new(Color.White, Color.Hex(0xe4e4e4), Color.Hex(0xb8b8b8));

    public static BossGameUI Build(UiRect canvas)
    {
        var hud = canvas.Screen<BossGameUI>();
        hud.hpColors =
        [
            Color.FromBytes(0, 150, 176),
            Color.FromBytes(171, 0, 159),
            Color.FromBytes(8, 32, 181),
            Color.FromBytes(71, 150, 0),
            Color.FromBytes(193, 165, 0),
            Color.FromBytes(169, 18, 0),
        ];

        hud.background = hud.Gauge(pale, 590, 54);
        var track = hud.background.Transform.Parent!.At(Anchor.Top, 44, -96).PopsIn();
        var size = hud.background.Rect.Size;
        hud.foreground = track.Picture(hud.background.Sprite, size.X, size.Y, "Layer");
        hud.foreground.Fill = PictureFill.Horizontal;

        track.Text(32, 320).Aligned(Alignment.Left).Saying(Tip.DemonLord).At(Anchor.TopLeft, 212, 24);
        var layers = track.Row(gap: 0).At(Anchor.Right, -70, 0);
        layers.Text(32, 0).Saying("×").Hugging();
        hud.CurrentHPLayer = layers.Text(32, 0).Hugging();
        track.Picture(Shapes.Disc(Tone.Violet), 124, 124).At(Anchor.Left, -22, 14).Icon("boss", 92).At(0, 4);
        return hud;
    }
}

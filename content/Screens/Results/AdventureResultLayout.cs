namespace Sevenfold.Content;

/// <summary>What the results of the dungeons, the boss and the map have in common, and their reward lines.</summary>
internal static class AdventureResultLayout
{
    private const float Top = 222;
    private const float Height = 540;
    private const float ButtonsY = Top - Height - 92;

    public static void Register(ResourceLibrary library)
    {
        library.Add(FuBenItemData.GoldTemplate, () => RewardLine("GoldItem", "gold", 216));
        library.Add(FuBenItemData.WoodTemplate, () => RewardLine("WoodItem", "wood", 184));
        library.Add(FuBenItemData.DiamondTemplate, () => RewardLine("DiamondItem", "diamond", 168));
    }

    /// <summary>
    /// Lays out both outcomes under <paramref name="root"/>, and wires all but the buttons that lead on. Every result
    /// leaves one way: a win by its gold button, which goes on, and a loss by its red one.
    /// </summary>
    /// <param name="prize">The icon that shines above a win's rewards.</param>
    public static (ResultSide Win, ResultSide Loss) Build(AdventureResult screen, Component root, string prize)
    {
        root.Backdrop();
        return (Win(screen, root.Layer("winNode"), prize), Loss(screen, root.Layer("failNode")));
    }

    /// <summary>
    /// Adds a red cross to the corner of a win's window, for a win whose gold button goes on to another battle rather
    /// than away.
    /// </summary>
    public static BtnClick Cross(ResultSide win, string name) => win.Side.CloseButton(name).At(308, Top - 14).PopsIn();

    private static ResultSide Win(AdventureResult screen, UiRect side, string prize)
    {
        screen.winNode = side.SceneObject;
        var body = Window(side, won: true);
        var stage = body.Picture(Shapes.Plate(Tone.Violet.Base), 592, 250).At(0, 6);
        stage.Add<Mask>();
        screen.glow = stage.Glow(700);
        stage.Icon(prize, 220).PopsIn();
        screen.nodeAward = body.Row(gap: 12).At(Anchor.Bottom, 0, 58);

        var buttons = side.Row(gap: 20).At(0, ButtonsY).PopsIn();
        var onward = buttons.Button("", Tone.Gold, DoubleButton.OnwardWidth, DoubleButton.Height);
        (screen.btnVideo, screen.doubleAmounts, _) = DoubleButton.Add(buttons, nameof(screen.btnVideo));
        return new ResultSide(side, Heading(body), onward);
    }

    private static ResultSide Loss(AdventureResult screen, UiRect side)
    {
        screen.failNode = side.SceneObject;
        var body = Window(side, won: false);
        var well = body.Well(592, 340).At(Anchor.Bottom, 0, 188);
        well.Text(28, 560).InInk(Palette.FadedInk).Saying(Tip.GrowStronger).At(Anchor.Top, 0, -42);

        var ways = well.Row(gap: 14).At(0, -30);
        (screen.btnHero, screen.txtHero) = Shortcut(ways, nameof(screen.btnHero), Tone.Blue, "crown");
        (screen.btnShop, screen.txtShop) = Shortcut(ways, nameof(screen.btnShop), Tone.Blue, "shop");
        (screen.btnCard, screen.txtCard) = Shortcut(ways, nameof(screen.btnCard), Tone.Green, "soldier-card");
        screen.btnCard.Icon("film", 56).At(Anchor.TopRight, -26, -20);
        return new ResultSide(side, Heading(body), side.CloseBar("", 340, 116).At(0, ButtonsY).PopsIn());
    }

    private static UiRect Window(UiRect side, bool won)
    {
        var body = side.Window(660, Height).At(0, Top - Height / 2).PopsIn().Parchment(top: 56);
        SettlementScreen.Verdict(side, won, Top);
        return body;
    }

    private static UiRect Heading(UiRect body) => body.Node("Heading", 592, 72).At(Anchor.Top, 0, -54);

    private static (BtnClick Button, Label Caption) Shortcut(UiRect row, string name, Tone tone, string icon)
    {
        var button = row.Button(name, tone, 176, 226);
        button.Icon(icon, 124).At(0, 32);
        return (button, button.Text(28, 156).At(Anchor.Bottom, 0, 46));
    }

    private static SceneObject RewardLine(string name, string icon, float width)
    {
        var line = Kit.Template(name, width, 68).PopsIn().Add<FuBenItemData>();
        line.txtRewardNum = line.Pill(icon, width, 68).Amount;
        return line.SceneObject;
    }
}

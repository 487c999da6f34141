/*
 * Lays out the result of a main level and hands its parts to a SettlementUI. Build works in
 * drawing order, since later siblings cover earlier ones: the verdicts are lifted above the window
 * once it exists, and the buttons come after them. Register adds the level discs and the digits by
 * path. Verdict depends on nothing but its arguments, so it also suits a window of another height.
 */
namespace Sevenfold.Content;

/// <summary>The result of a main level: the verdict, the road ahead, the spoils and the chest.</summary>
internal static class SettlementScreen
{
    private const float StripStep = 116;
    /// <summary>
    /// The window's upper edge: its middle is at -48 and it is 600 high, so -48 + 300 = 252. If the
    /// window's size or place changes, this must follow, or the ribbons leave the edge.
    /// </summary>
    private const float WindowTop = 252;
    private const float ButtonsY = -440;
    private const float ButtonGap = 20;

    /// <summary>Where the gold button stands, so that it and the Double beside it are centred together.</summary>
    private const float OnwardsX =
        -(DoubleButton.OnwardWidth + ButtonGap + DoubleButton.Width) / 2 + DoubleButton.OnwardWidth / 2;

    public static SettlementUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<SettlementUI>();
        screen.Backdrop();
        screen.imgSucc = Verdict(screen, won: true, WindowTop);
        screen.imgFail = Verdict(screen, won: false, WindowTop);

        // The window does not pop in: the strip is placed by screen positions as it opens.
        var body = screen.Window(660, 600).At(0, -48).Parchment(top: 56);
        // Both verdicts were made before the window and would lie behind it; as last siblings they
        // are drawn over it.
        screen.imgSucc.Transform.MoveToLastSibling();
        screen.imgFail.Transform.MoveToLastSibling();

        screen.TextLevel = body.Text(34, 160).InInk().Aligned(Alignment.Right).At(Anchor.Top, -56, -40);
        screen.txtLevelNum = body.Text(34, 100).InInk().Aligned(Alignment.Left).At(Anchor.Top, 84, -40);
        AddStrip(screen, body.Node("Strip").At(Anchor.Top, 0, -146));

        var spoils = body.Row(gap: 12).At(Anchor.Bottom, 0, 158);
        screen.txtGoldNum = spoils.Pill("gold", 200, 72).Amount;
        screen.txtWoodNum = spoils.Pill("wood", 180, 72).Amount;
        screen.txtDiamondNum = spoils.Pill("diamond", 180, 72).Amount;
        screen.barBox = body.Bar(Tone.Green, 500, 42).At(Anchor.Bottom, -40, 60);
        // The bar ends at -40 + 250 = 210 and the chest begins at 236 - 58 = 178, so it overlaps
        // the bar's end and must be added later to lie on top.
        screen.imgBox = body.Art(null, 116, 116).At(Anchor.Bottom, 236, 66);
        AddButtons(screen);
        return screen;
    }

    public static void Register(ResourceLibrary library)
    {
        library.Add("UI/Sprites/Settlement/当前关卡", () => Shapes.Disc(Tone.Gold));
        library.Add("UI/Sprites/Settlement/已过关卡", () => Shapes.Disc(Tone.Green));
        library.Add("UI/Sprites/Settlement/未过关卡", () => Shapes.Disc(Tone.Slate));
        library.Add("UI/Sprites/Settlement/已过关卡-特殊", () => Shapes.Disc(Tone.Red));
        library.Add("Texture/Font/white", () =>
            new SpriteSet(
                Enumerable.Range(0, 10).Select(digit => Sprite.FromText(digit.ToText(), new TextStyle(40, Palette.Ink)))
            )
        );
    }

    /// <summary>The emblem of a victory or a defeat, with its ribbon across a window's upper edge.</summary>
    public static Picture Verdict(Component screen, bool won, float windowTop)
    {
        var (emblem, tone, tip) = won
            ? ("Art/victory", Tone.Gold, Tip.LevelWon)
            : ("Art/defeat", Tone.Slate, Tip.LevelLost);
        var picture = screen.Art(emblem, 520, 282).At(0, windowTop + 168).PopsIn();
        // The label returned by Ribbon is a child of the ribbon, so the parent is what moves. The
        // offsets cancel: with windowTop 252 the emblem stands at 420 and the ribbon at 420 - 168
        // = 252.
        picture.Ribbon(tone).Saying(tip).Transform.Parent!.At(0, -168);
        return picture;
    }

    private static void AddStrip(SettlementUI screen, UiRect strip)
    {
        screen.LevelBarImg = strip.Gauge(Tone.Green, StripStep * 4, 22);
        // Five places centred on zero: -232, -116, 0, 116 and 232. The gauge, four steps or 464
        // long, runs from the first to the last, and entry i of LevelIcons and of
        // UnlockSoldierCards share a place.
        var places = Enumerable.Range(-2, 5).Select(place => place * StripStep).ToArray();
        screen.LevelIcons = [.. places.Select(x => LevelIcon(strip, x))];
        screen.UnlockSoldierCards = [.. places.Select(x => UnlockSlot(strip, x))];
        screen.AwardBox = strip.Node("AwardBox").At(0, 62);
        screen.AwardBox.Icon("gold-chest", 56).Bobbing();
    }

    private static Picture LevelIcon(UiRect strip, float x)
    {
        var icon = strip.Picture(null, 70, 70, "Level").At(x, 0);
        icon.Text(40, 56).At(0, 2);
        return icon;
    }

    private static CanvasGroup UnlockSlot(UiRect strip, float x)
    {
        var (card, portrait) = strip.CardFrame(Tone.Violet, 100, 120, foot: 32);
        portrait.Named("icon");
        card.Text(20, 92).At(Anchor.Bottom, 0, 18);
        return card.At(x, -114).Add<CanvasGroup>();
    }

    private static void AddButtons(SettlementUI screen)
    {
        screen.btnGetNor = screen
            .Button(nameof(screen.btnGetNor), Tone.Gold, DoubleButton.OnwardWidth, DoubleButton.Height)
            .At(OnwardsX, ButtonsY)
            .PopsIn();
        screen.TextGetNor = screen.btnGetNor.Caption(40);

        (screen.btnGetDouble, screen.doubleAmounts, screen.TextGetDouble) = DoubleButton.Add(
            screen,
            nameof(screen.btnGetDouble)
        );
        // Half of both widths plus the gap lies between the middles. With widths of 200 and 300,
        // say, the gold button is at -160 and this one at 110, and the pair spans -260 to 260.
        screen
            .btnGetDouble.At(OnwardsX + (DoubleButton.OnwardWidth + DoubleButton.Width) / 2 + ButtonGap, ButtonsY)
            .PopsIn();
    }
}

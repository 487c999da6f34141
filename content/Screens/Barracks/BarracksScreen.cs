/*
 * Lays out the barracks screen and stores its controls in BarracksUI's fields. Build makes the
 * purse, the back tile and the panel, has AddHeader and AddList fill the panel, then adds the
 * floating card and the guiding hand, so that these lie above the list. The list starts without
 * cards: Register files StoredCard in the resource library as the maker of a single card.
 */
namespace Sevenfold.Content;

/// <summary>The barracks: a panel of cards across the foot of the screen, under the board.</summary>
internal static class BarracksScreen
{
    /// <summary>
    /// At places a node by its centre, so Build lifts the panel by half of this, 215, to rest its
    /// foot on the screen's lower edge.
    /// </summary>
    private const float PanelHeight = 430;
    private const float HeaderY = -48;
    private const float HoldSeconds = 0.25f;
    private const float FingerX = -250;

    /// <summary>
    /// The size of one card, shared by the list's grid and StoredCard so that a card fills its
    /// cell.
    /// </summary>
    private static readonly Vector2 cell = new(102, 112);

    /// <summary>
    /// The key has to match the path by which cards are asked for. StoredCard is passed as a
    /// method, so this line doesn't call it.
    /// </summary>
    public static void Register(ResourceLibrary library) => library.Add("UI/BarracksSoldierItem", StoredCard);

    public static BarracksUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<BarracksUI>();
        screen.drag = screen.Add<StoredCardDrag>();
        var (gold, wood, diamond) = screen.Purse();
        (screen.txtGoldNum, screen.txtWoodNum, screen.txtDiamondNum) = (gold.Amount, wood.Amount, diamond.Amount);
        screen.BackBtn = screen.Tile(nameof(screen.BackBtn), Tone.Red, "back", HubScreen.SideTileSize).OnRight(0);
        screen.BackBtn.TileCaption().Saying(Tip.Back);
        SellCaption.AddTo(screen).Saying(Tip.WithdrawHint);

        // The frame's lower corners lie off the screen.
        var panel = screen.image = screen
            .Node("Panel", Screen.Width, PanelHeight)
            .At(Anchor.Bottom, 0, PanelHeight / 2);
        panel.Window(0, 0).Filling(new Insets(0, -40, 0, 0)).Require<Picture>().Solid();
        AddHeader(screen, panel);
        AddList(screen, panel);

        (var floating, screen.soldier) = screen.CardFrame(Tone.Gold, 124, 128, foot: 14);
        screen.soldierItem = floating.Named(nameof(screen.soldierItem)).Turned(-6).Hidden().SceneObject;
        // The hand carries a squad from the board to the list's left edge, beside the sell caption.
        screen.finger = screen.Node(nameof(screen.finger)).Hidden();
        screen.finger.Icon("hand", 110).At(35, -37);
        screen.fingerEnd = screen.Node(nameof(screen.fingerEnd)).At(FingerX, -350);
        return screen;
    }

    private static void AddHeader(BarracksUI screen, UiRect panel)
    {
        panel.Icon("barracks", 68).At(Anchor.TopLeft, 54, HeaderY);
        panel.Text(32, 144).Aligned(Alignment.Left).Saying(Tip.Barracks).At(Anchor.TopLeft, 168, HeaderY);
        var count = panel.Picture(Shapes.Plate(Palette.Night.WithAlpha(0.6f)), 128, 48).At(Anchor.Top, -48, HeaderY);
        screen.TextSoldierNumbir = count.Text(26, 112);

        screen.btnCompound = panel.Button(nameof(screen.btnCompound), Tone.Gold, 228, 72).At(Anchor.Top, 146, HeaderY);
        screen.btnCompound.Caption(30).Saying(Tip.MergeAll);
        screen.redPoint = screen.btnCompound.RedPoint();
        screen.compoundIdle = screen.btnCompound.LackingFace();
        screen.BackBtn_1 = panel.CloseButton(nameof(screen.BackBtn_1)).At(Anchor.TopRight, -52, HeaderY);
    }

    private static void AddList(BarracksUI screen, UiRect panel)
    {
        var body = panel.Parchment(top: 92).Filling(new Insets(14, 42, 14, 92));
        // Six cells of 102 and five gaps of 8 take 652 of the 676 width. The body is 430 − 92 − 42
        // = 296 high, which leaves 5 above and below the list.
        screen.SoldierScrollView = body.Grid(676, 286, cell, gap: 8);
        var grid = screen.SoldierScrollView.Content.Require<GridLayout>();
        grid.Columns = 6;
        panel.Text(22, 690).Saying(Tip.BarracksHint).At(Anchor.Bottom, 0, 22);

        var empty = body.Node(nameof(screen.emptyHint));
        empty.Icon("tent", 132).At(0, 46);
        empty.Text(28, 620).InInk(Palette.FadedInk).Wrapping(2).Saying(Tip.BarracksEmpty).At(0, -66);
        screen.emptyHint = empty.SceneObject;
    }

    private static SceneObject StoredCard()
    {
        var item = Kit.Template("BarracksSoldierItem", cell.X, cell.Y).Add<BarracksSoldierItem>();
        item.Add<CanvasGroup>();
        item.delay = HoldSeconds;
        (var card, item.Icon) = item.CardFrame(Tone.Green, cell.X, (int)cell.Y, foot: 30);
        card.Solid().Icon("star", 28).At(Anchor.Bottom, 15, 18);
        // The number is right-aligned in a box 40 wide centred at −19, so it ends at x = 1, just
        // where the star, 28 wide and centred at 15, begins.
        item.level = card.Text(24, 40).Aligned(Alignment.Right).At(Anchor.Bottom, -19, 18);
        item.UpIcon = card.Icon("arrow-up", 34).At(Anchor.TopRight, -16, -18);
        return item.SceneObject;
    }
}

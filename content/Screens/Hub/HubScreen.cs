namespace Sevenfold.Content;

/// <summary>The hub: the purse and the side tiles, which both its views share, and then each view's own controls.</summary>
internal static partial class HubScreen
{
    private const float BarHeight = 156;
    private const float TileRowY = 84;

    /// <summary>Four of these end above the front row of the board.</summary>
    public const int SideTileSize = 90;

    private static readonly KeyframeClip coinBounce = new KeyframeClip("bounce", 0.18f).Scale(
        "",
        (0, 1),
        (0.4f, 1.3f),
        (1, 1)
    );

    public static MainUI Build(UiRect canvas)
    {
        var hub = canvas.Screen<MainUI>();
        hub.Picture(null, 720, BarHeight, "Bar")
            .At(Anchor.Bottom, 0, BarHeight / 2)
            .Colored(Palette.Night.WithAlpha(0.78f))
            .Solid();
        // First, so that it slides in and out behind every button.
        AddBanner(hub);
        AddPurse(hub);
        AddCastleView(hub);
        AddLineUpView(hub);
        AddSideTiles(hub);
        AddDragLabel(hub);
        hub.Center = hub.Node(nameof(hub.Center));
        return hub;
    }

    private static void AddPurse(MainUI hub)
    {
        var (gold, wood, diamond) = hub.Purse(withPlus: true);
        (hub.txtGold, hub.txtWood, hub.txtDiamond) = (gold.Amount, wood.Amount, diamond.Amount);
        hub.btnAddGold = Plus(gold, nameof(hub.btnAddGold));
        hub.btnAddWood = Plus(wood, nameof(hub.btnAddWood));
        hub.btnAddDdamond = Plus(diamond, nameof(hub.btnAddDdamond));
        hub.goldIcon = gold.Icon;
        hub.goldIcon.Add<KeyframePlayer>().Clip = coinBounce;

        static BtnClick Plus(CurrencyPill currency, string name) =>
            currency.Pill.Tile(name, Tone.Green, "plus", 42).At(Anchor.Right, -25, 0);
    }

    // In the order in which they unlock, so that the column has no gaps.
    private static void AddSideTiles(MainUI hub)
    {
        (hub.btnSigin, hub.txtSignin, hub.imgSiginRedPoint) = Captioned(
            hub.Tile(nameof(hub.btnSigin), Tone.Blue, "calendar", SideTileSize).OnLeft(0)
        );
        (hub.btnGacha, hub.txtGacha, hub.imgGachaRedPoint) = Captioned(
            hub.Tile(nameof(hub.btnGacha), Tone.Blue, "wheel", SideTileSize).OnLeft(1)
        );
        (hub.btnTask, hub.txtTask, hub.taskRedPoingt) = Captioned(
            hub.Tile(nameof(hub.btnTask), Tone.Blue, "tasks", SideTileSize).OnLeft(2)
        );
        (hub.btnShop, hub.txtShop, hub.ShopRed) = Captioned(
            hub.Tile(nameof(hub.btnShop), Tone.Blue, "shop", SideTileSize).OnLeft(3)
        );

        hub.BoxBtn = hub.Tile(nameof(hub.BoxBtn), Tone.Green, "chest", SideTileSize).OnRight(1);
        hub.BoxTxt = hub.BoxBtn.TileCaption();
        hub.barBox = hub.BoxBtn.Bar(Tone.Gold, 78, 28).At(Anchor.Top, 0, -4);
        hub.boxGet = hub.BoxBtn.RedPoint().Pulsing();
    }

    /// <summary>The banner of a level's kind, which comes to rest between the columns of side tiles.</summary>
    private static void AddBanner(MainUI hub)
    {
        const float Height = 170;
        // The art keeps the size that it is drawn at, 640 across, and the whole is shrunk to fit between the columns.
        const float Scale = 460f / 640;
        hub.LevelTypeLeftPos = hub.Node("BannerLeft").At(-760, Height);
        hub.LevelTypeMidPos = hub.Node("BannerMiddle").At(0, Height);
        hub.LevelTypeRightPos = hub.Node("BannerRight").At(760, Height);
        hub.LevelTypeRoot = hub.Node("Banner").Hidden();
        hub.LevelTypeRoot.Transform.LocalScale = new Vector3(Scale);
        hub.LevelTypeImg = hub.LevelTypeRoot.Art(null, 640, 200);
        hub.LevelTypeTxt = hub.LevelTypeRoot.Text(46, 360).At(70, 0);
    }

    private static void AddDragLabel(MainUI hub)
    {
        var label = hub.moveShow = hub.Node("DragLabel").At(-9999, 0).Add<MoveSoliderShow>();
        var plate = label.Picture(Shapes.Plate(Palette.Night.WithAlpha(0.85f)), 200, 84).At(0, 128);
        label.txtName = plate.Text(26, 180).At(0, 18);
        label.stars = plate.Stars(28).At(0, -18);
    }

    private static (BtnClick Tile, Label Caption, Picture RedPoint) Captioned(BtnClick tile) =>
        (tile, tile.TileCaption(), tile.RedPoint());

    private static BtnClick OnLeft(this BtnClick tile, int slot) => tile.At(Anchor.TopLeft, 60, SlotY(slot));

    public static BtnClick OnRight(this BtnClick tile, int slot) => tile.At(Anchor.TopRight, -60, SlotY(slot));

    private static float SlotY(int slot) => -138 - 114 * slot;
}

/*
 * Adds the controls with which the player sets up the line-up, filling fields of the MainUI that
 * Build passes in. The title and the two marks for its places hang on the hub itself; the rest
 * hangs under EmbattleNode and goes with it. AddLineUpView makes the tiles, then AddRecruit and
 * AddFight make the two large buttons between them.
 */
namespace Sevenfold.Content;

// The line-up before a fight.
internal static partial class HubScreen
{
    private const float TitleY = -142;

    private static void AddLineUpView(MainUI hub)
    {
        hub.LevelTypeTitleText = hub.Ribbon(Tone.Blue, 440);
        // Ribbon returns the label, but it is the ribbon around it that has to be placed, so this
        // goes up to the parent and keeps its picture. It relies on the label being a direct child
        // of that picture.
        hub.LevelTypeTitle = hub.LevelTypeTitleText.Transform.Parent!.At(Anchor.Top, 0, TitleY).Require<Picture>();
        // Empty nodes that mark places for the title. The first shares TitleY with the title, so
        // that it starts exactly there; the second is 336 lower.
        hub.TitlePos = hub.Node("TitlePlace").At(Anchor.Top, 0, TitleY);
        hub.LairTitlePos = hub.Node("LairTitlePlace").At(Anchor.Top, 0, -478);

        var view = hub.Layer(nameof(hub.EmbattleNode));
        hub.EmbattleNode = view.SceneObject;
        // One caption under two fields: the label for its text, the scene object for showing and
        // hiding it.
        hub.SoldierWithdrawHintTxt = SellCaption.AddTo(view);
        hub.SoldierWithdrawHint = hub.SoldierWithdrawHintTxt.SceneObject;

        (hub.backBtn, var backCaption, hub.imgRedPoint) = Captioned(
            view.Tile(nameof(hub.backBtn), Tone.Red, "back", SideTileSize).OnRight(0)
        );
        backCaption.Saying(Tip.Back);
        // Slot 1 is left out because the chest of AddSideTiles stands there.
        hub.btnFightFuBen = view.Tile(nameof(hub.btnFightFuBen), Tone.Blue, "dungeon", SideTileSize).OnRight(2);
        hub.btnFightFuBen.TileCaption().Saying(Tip.Dungeons);
        hub.btnFightMap = view.Tile(nameof(hub.btnFightMap), Tone.Blue, "map", SideTileSize).OnRight(3);
        hub.btnFightMap.TileCaption().Saying(Tip.Map);

        // The barracks open later; until then their place is kept.
        view.Picture(Shapes.Plate(Palette.Frame.WithAlpha(0.45f)), 84, 84)
            .At(Anchor.Bottom, -294, TileRowY)
            .Icon("lock", 44)
            .Colored(Color.White.WithAlpha(0.5f));
        // Made after the locked plate and in the same place, so it covers the plate whenever it is
        // shown.
        hub.BarracksBtn = view.Tile(nameof(hub.BarracksBtn), Tone.Blue, "barracks").At(Anchor.Bottom, -294, TileRowY);
        hub.txtBarracks = hub.BarracksBtn.TileCaption();
        hub.txtBarracksCapacity = hub.BarracksBtn.Text(20, 100).At(Anchor.Top, 0, 2);
        (hub.btnHero_xiao, hub.txtHero_1, hub.ImgHeroRedPoint2) = Captioned(
            view.Tile(nameof(hub.btnHero_xiao), Tone.Blue, "crown").At(Anchor.Bottom, 294, TileRowY)
        );

        AddRecruit(hub, view);
        AddFight(hub, view);
    }

    private static void AddRecruit(MainUI hub, UiRect view)
    {
        var button = hub.btnGetNewCard = view.Button(nameof(hub.btnGetNewCard), Tone.Green, 212, 116)
            .At(Anchor.Bottom, -122, TileRowY + 2)
            .ForQuickRepeats();
        button.Text(32, 184).Saying(Tip.Recruit).At(0, 26);
        hub.txtNewCardCost = button.Text(28, 110).At(22, -16);
        hub.txtNewCardCost.Icon("gold", 38).At(Anchor.Left, -16, 0);
        // The price and the free offer use the same line, with their icons at nearly the same
        // place. Each is a pair of parent and child, gold on the price and the words on the film,
        // so hiding the parent hides both.
        hub.imgFreeNewCard = button.Icon("film", 42).At(-48, -16);
        hub.imgFreeNewCard.Text(28, 104).Saying(Tip.FreeCard).At(74, 0);
        hub.buyCardRedPoingt = button.RedPoint();
    }

    private static void AddFight(MainUI hub, UiRect view)
    {
        // This button is 12 higher than the recruit button and stands 6 higher, so both end at the
        // same line: 92 - 64 = 28 and 86 - 58 = 28.
        var button = hub.btnBattle = view.Button(nameof(hub.btnBattle), Tone.Gold, 232, 128)
            .At(Anchor.Bottom, 112, TileRowY + 8);
        button.Text(50, 200).Saying(Tip.Fight).At(0, 22);
        // Aligned right, it ends at -32 + 48 = 16, and the number, aligned left, begins at 52 - 32
        // = 20, so the two read as one phrase however long each is.
        hub.txtLevelNumTitle = button.Text(24, 96).Saying(Tip.Level).Aligned(Alignment.Right).At(-32, -26);
        hub.txtLevelNum = button.Text(24, 64).Aligned(Alignment.Left).At(52, -26);
        // Lies across the level's line, as something to show in its stead.
        hub.IconFight = button.Icon("swords", 40).At(0, -28).Hidden();
    }
}

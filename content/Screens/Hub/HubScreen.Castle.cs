/*
 * Adds the castle's controls to the hub, filling fields of the MainUI that Build passes in.
 * AddCastleView makes the view's node and its tiles, then hands both to the helpers for the
 * castle's upgrade, the gathered gold, the next hero and the switches. Nearly all of it hangs
 * under functionNode and is shown or hidden with it. TileRowY, SideTileSize, Captioned and OnRight
 * are shared with the other parts of the class.
 */
namespace Sevenfold.Content;

// The view of the castle.
internal static partial class HubScreen
{
    private static void AddCastleView(MainUI hub)
    {
        var view = hub.functionNode = hub.Layer(nameof(hub.functionNode));
        (hub.btnHero, hub.txtHero, hub.ImgHeroRedPoint) = Captioned(
            view.Tile(nameof(hub.btnHero), Tone.Blue, "crown").At(Anchor.Bottom, -294, TileRowY)
        );
        // Has no red point, so it takes its caption directly and does not go through Captioned.
        hub.btnFuBen = view.Tile(nameof(hub.btnFuBen), Tone.Blue, "dungeon").At(Anchor.Bottom, -176, TileRowY);
        hub.txtFuBen = hub.btnFuBen.TileCaption();
        (hub.MapBtn, hub.txtMap, hub.MapRed) = Captioned(
            view.Tile(nameof(hub.MapBtn), Tone.Blue, "map").At(Anchor.Bottom, 294, TileRowY)
        );

        // Hangs on the hub and not on the view, so hiding functionNode leaves it in place.
        hub.btnStartGame = hub.Button(nameof(hub.btnStartGame), Tone.Gold, 330, 140).At(Anchor.Bottom, 59, 104);
        hub.btnStartGame.Caption(58).Saying(Tip.Battle);

        hub.BossBtn = view.Tile(nameof(hub.BossBtn), Tone.Violet, "boss", SideTileSize).OnRight(0);
        hub.BossBtn.TileCaption().Saying(Tip.Boss);
        // On the tile, not on its edge; the hub takes it away while a window, whose top it would peek over, is open.
        var clock = hub.BossBtn.Picture(
            Shapes.Plate(Palette.Night.WithAlpha(0.85f), 12),
            SideTileSize,
            26,
            "Countdown"
        );
        hub.BossBtnTime = clock.At(Anchor.Top, 0, -17).Text(20, SideTileSize - 2);
        hub.bossTimePlate = clock.SceneObject;
        // Slot 1 on the right is also where AddSideTiles puts the chest, which hangs on the hub
        // itself.
        hub.campsiteBtn = view.Tile(nameof(hub.campsiteBtn), Tone.Blue, "tent", SideTileSize).OnRight(1);

        AddUpgrade(hub, view);
        AddIdleGold(hub, view);
        AddNextUnlock(hub, view);
        AddSwitches(hub, view);
    }

    private static void AddIdleGold(MainUI hub, Transform view)
    {
        // The picture is clear and serves as the area to press, 300 by 72; what is seen of the
        // store is added on top of it.
        var store = view.Picture(null, 300, 72, nameof(hub.goldCastleBtn))
            .Colored(Color.Clear)
            .At(Anchor.Bottom, 0, 356);
        hub.goldCastleBtn = store.Pressable();
        hub.progressbar = store.Gauge(Tone.Gold, 270, 42);
        // Empty, with a "0" beside it, until the first real amount arrives.
        hub.progressbar.FillAmount = 0;
        store.Icon("gold", 64).At(-126, 0);
        hub.txtMayGetGold = store.Text(26, 120).At(-20, 0).Saying("0");
        hub.txtCoinLevel = store.Text(20, 70).At(90, 0);
        hub.imageFinger = store.Hand().At(164, -30).Hidden().SceneObject;
    }

    private static void AddUpgrade(MainUI hub, Transform view)
    {
        var button = hub.upCastleBtn = view.Button(nameof(hub.upCastleBtn), Tone.Green, 280, 108)
            .At(Anchor.Bottom, 0, 252);
        // The parts below hang on this plate, so their places count from its centre, 78 left of
        // the button's: the word at 130 stands 52 right of the middle. Moving the plate moves the
        // whole offer.
        var offer = button.Picture(Shapes.Plate(Tone.Green.Lip, 16), 96, 68, "Level").At(-78, button.Lift);
        hub.txtCastleLevel = offer.Text(30, 88);
        offer.Text(28, 144).Saying(Tip.Upgrade).At(130, 18);
        hub.upCastleCost = offer.Node("Price").At(100, -18).Amount("wood", 26, 76);
        hub.woodLacking = hub.upCastleCost.LackingMark();
        hub.upCastleLacking = button.LackingFace();
        // Takes the middle of the button, where the offer also lies, and so starts hidden: it is
        // for a castle that has no further level.
        hub.txtCastleMax = button.Caption().Saying("Lv.Max").Hidden();
        hub.mainCityRed = button.RedPoint();
        // The node keeps the place at the button's left edge while the arrow bobs about it; hidden
        // until there is something to point at.
        hub.mainCityGuidance = button.Node("Guide").At(Anchor.Left, -14, 20).Icon("arrow-up", 52).Bobbing().Hidden();
    }

    private static void AddNextUnlock(MainUI hub, Transform view)
    {
        var (card, portrait) = view.CardFrame(Tone.Violet, 124, 152, foot: 38);
        // Starts hidden, and the whole card is the button, not just the portrait.
        hub.unlockHeroNode = card.Named(nameof(hub.unlockHeroNode)).At(Anchor.BottomLeft, 80, 268).Hidden().Pressable();
        hub.unlockHeroicon = portrait;
        hub.unlockHeroTips_1 = card.Text(22, 120).At(Anchor.Top, 0, 2);
        hub.unlockHeroTips_2 = card.Text(20, 120).At(Anchor.Bottom, 0, 21);
    }

    private static void AddSwitches(MainUI hub, Transform view)
    {
        hub.btnSet = Small(nameof(hub.btnSet), "gear", slot: 0);
        hub.btnMusicSet = Small(nameof(hub.btnMusicSet), "music", slot: 1);
        hub.btnSharkSet = Small(nameof(hub.btnSharkSet), "vibration", slot: 2);
        // Each slash is a child of its switch and lies over the sign, so showing it is enough to
        // mark the switch as off.
        hub.imgNoMusic = hub.btnMusicSet.Icon("slash", 56).Hidden();
        hub.imgNoShark = hub.btnSharkSet.Icon("slash", 56).Hidden();

        // Slots count upwards from the lower right corner, against OnRight, which counts down from
        // the top: slots 0, 1 and 2 are at 224, 300 and 376. With tiles of 66 that leaves 10
        // between them.
        BtnClick Small(string name, string icon, int slot) =>
            view.Tile(name, Tone.Blue, icon, 66).At(Anchor.BottomRight, -52, 224 + 76 * slot);
    }
}

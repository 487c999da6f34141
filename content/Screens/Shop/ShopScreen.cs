/*
 * Builds the shop page and the templates for its list. Build makes the page with an empty list,
 * while Register hands the library functions for the daily offer, two sections and two kinds of
 * offer. Section and Offer hold what the kinds share, so Chest and GoldPack add just their own
 * pictures and texts. A section's shelf starts empty too; its row widens with the offers put into
 * it and scrolls sideways.
 */
namespace Sevenfold.Content;

/// <summary>The shop's page under the purse, and the sections and offers from which it is built.</summary>
internal static class ShopScreen
{
    private const float SectionWidth = 624;
    private const float OfferWidth = 200;
    private const int ChestHeight = 372;
    private const int PackHeight = 296;

    public static ShopUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<ShopUI>();
        // Hides the hub's purse, which would show through the shop's own.
        screen.Picture(null, 720, 90, "PurseBar").Colored(Tone.Blue.Top).At(Anchor.Top, 0, -45);
        var dialog = screen.Dialog(height: 1146, width: 684);
        dialog.Title.Saying(Tip.Shop);
        screen.btnClose = dialog.CloseButton();
        screen.scroll = dialog.Body.List(644, 1058, gap: 6);

        // The purse is added after the bar and the dialog, so it is drawn over both.
        var (gold, wood, diamond) = screen.Purse();
        (screen.txtGold, screen.txtWood, screen.txtDiamond) = (gold.Amount, wood.Amount, diamond.Amount);
        return screen;
    }

    public static void Register(ResourceLibrary library)
    {
        library.Add("UI/shopItemDay", () => DailyOffer().SceneObject);
        library.Add("UI/shopItemBox", () => Section<ShopItemBox, ItemBoxItem>("shopItemBox", ChestHeight));
        library.Add("UI/shopItemGold", () => Section<ShopItemGold, ItemGoldItem>("shopItemGold", PackHeight));
        library.Add("UI/ItemBoxItem", () => Chest().SceneObject);
        library.Add("UI/ItemGoldItem", () => GoldPack().SceneObject);
    }

    private static ShopItemDay DailyOffer()
    {
        var offer = Kit.Template("shopItemDay", SectionWidth, 246).Add<ShopItemDay>();
        var card = offer.Picture(Shapes.Plate(Palette.Frame, 22, edged: true), SectionWidth, 240);
        card.Text(34, 280).Aligned(Alignment.Left).Saying(Tip.DailyGift).At(Anchor.TopLeft, 162, -38);
        offer.txtRefreshInfo = card.Text(22, 280).Aligned(Alignment.Right).At(Anchor.TopRight, -162, -40);

        // Three frames of 116 and two gaps of 8 make 364, so the row spans -298 to 66, clear of
        // the button, which begins at 186 - 110 = 76. The calls to Goods run left to right and set
        // the order in the row.
        var goods = card.Row(gap: 8).At(-116, -28);
        (offer.txtGold, offer.txtFreeCard, offer.txtDiamond) = (
            Goods("gold-pile"),
            Goods("soldier-card"),
            Goods("diamond")
        );

        offer.btnGet = card.Button(nameof(offer.btnGet), Tone.Gold, 220, 96).At(186, -8);
        offer.txtGet = offer.btnGet.VideoCaption(30);
        // The tag has the button's size and place and is added later, so it covers the button
        // while it is active.
        var soldOut = card.Tag(Tone.Slate, 220, 96).Named(nameof(offer.overNode)).At(186, -8);
        (offer.overNode, offer.txtOvet) = (soldOut.SceneObject, soldOut.Text(30, 190).At(0, 5));
        offer.txtNumber = card.Text(24, 220).At(186, -82);
        // The same count again, in English only.
        offer.txtTimes = card.Text(24, 220).Hidden();
        return offer;

        Label Goods(string icon)
        {
            var frame = goods.Picture(Shapes.Card(Tone.Green, 150, foot: 42), 116, 150);
            frame.Icon(icon, 86).At(0, 16);
            return frame.Text(26, 100).At(Anchor.Bottom, 0, 23);
        }
    }

    /// <summary>
    /// The title and the scroll view are set through the shared base, ShopSection, so one method
    /// serves both sections; TOffer is there for the constraint alone.
    /// </summary>
    private static SceneObject Section<TSection, TOffer>(string name, float offerHeight)
        where TSection : ShopSection<TOffer>, new()
        where TOffer : ShopOffer
    {
        // The 54 above the shelf hold the heading: 2 of margin, 44 of plate and 8 before the
        // offers. A section of chests is thus 372 + 54 = 426 high.
        var section = Kit.Template(name, SectionWidth, offerHeight + 54).Add<TSection>();
        var heading = section.Picture(Shapes.Plate(Palette.Sand), SectionWidth, 44).At(Anchor.Top, 0, -24);
        section.txtTitle = heading.Text(28, 400).InInk();

        var shelf = section.Node("Shelf", SectionWidth, offerHeight).At(Anchor.Bottom, 0, offerHeight / 2);
        var offers = shelf.Row(gap: 12, height: offerHeight);
        // Without this the row would not grow with its offers and there would be nothing to
        // scroll. Three offers take 3 * 200 + 2 * 12 = 624, just the shelf's width; a fourth makes
        // 836, and scrolling begins.
        offers.Add<ContentFitter>().FitsWidth = true;
        section.scroll = shelf.SceneObject.Add(
            new ScrollView
            {
                Content = offers,
                Horizontal = true,
                Vertical = false,
            }
        );
        return section.SceneObject;
    }

    private static ItemBoxItem Chest()
    {
        var offer = Offer<ItemBoxItem>(Tone.Blue, ChestHeight);
        offer.txtQuality = offer.Text(24, 122).At(Anchor.Top, 22, -34);
        offer.imgQuality = offer.Art(null, 44, 44).At(Anchor.TopLeft, 36, -36);
        offer.imgBox = offer.Art(null, 146, 146).At(0, 56);
        offer.txtInfo = offer.Text(20, 172).InInk().Wrapping(2).At(0, -46);
        offer.TextFreeGet = offer.btnGet.Caption(30);
        offer.ImageRed = offer.btnGet.RedPoint();
        return offer;
    }

    private static ItemGoldItem GoldPack()
    {
        var offer = Offer<ItemGoldItem>(Tone.Gold, PackHeight);
        offer.ImgGold = offer.Art(null, 112, 112).At(0, 54);
        offer.txtGold = offer.Text(32, 170).At(0, -22);
        offer.ImgOtherGold = offer.Tag(Tone.Red, 168, 38).At(Anchor.Top, 0, -16);
        // Right-aligned, this word ends at -42 + 35 = -7, and the left-aligned amount begins at 38
        // - 38 = 0, so the two stay side by side however short the amount is.
        offer.ImgOtherGold.Text(20, 70).Aligned(Alignment.Right).Saying(Tip.Bonus).At(-42, 2);
        offer.txtOtherGold = offer.ImgOtherGold.Text(20, 76).Aligned(Alignment.Left).At(38, 2);
        return offer;
    }

    private static T Offer<T>(Tone tone, int height)
        where T : ShopOffer, new()
    {
        var offer = Kit.Template(typeof(T).Name, OfferWidth, height).Add<T>();
        offer.Picture(Shapes.Card(tone, height, foot: 98), OfferWidth, height);
        offer.btnGet = offer.Button(nameof(offer.btnGet), Tone.Green, 172, 74).At(Anchor.Bottom, 0, 52);
        // The diamond goes with the price when a chest is free.
        offer.txtCostDiamond = offer.btnGet.Text(30, 84).At(24, offer.btnGet.Lift);
        offer.txtCostDiamond.Icon("diamond", 44).At(Anchor.Left, -20, 0);
        offer.costLacking = offer.txtCostDiamond.LackingMark();
        offer.getLacking = offer.btnGet.LackingFace();
        return offer;
    }
}

namespace Sevenfold.Content;

/// <summary>The goods of a prize on offer, side by side, as the calendar and the wheels show them.</summary>
internal static class Prizes
{
    /// <summary>Lays out the four kinds of goods; the item shows those that its prize holds.</summary>
    /// <param name="amountDrop">How far under the middle of its picture an amount stands.</param>
    public static UiRect AddGoods(this PrizeItem item, float iconSize, float amountDrop, float textSize = 30)
    {
        var row = item.Row(gap: iconSize * 0.6f);
        (item.imgGold, item.txtGoldValue) = Goods("gold-chest");
        (item.imgDiamond, item.txtDiamondValue) = Goods("diamond-pile");
        (item.imgCardS, item.txtCardS) = Goods("soldier-card");
        (item.imgCardH, item.txtCardH) = Goods("hero-card");
        (item.txtCardSoldier, item.txtCardHero) = (Kind(item.imgCardS), Kind(item.imgCardH));
        return row;

        (Picture, Label) Goods(string icon)
        {
            var picture = row.Icon(icon, iconSize);
            return (picture, picture.Text(textSize, iconSize * 1.6f).At(0, -amountDrop));
        }

        static Label Kind(Picture cards) => cards.Text(20, 110).At(Anchor.Bottom, 0, 14);
    }
}

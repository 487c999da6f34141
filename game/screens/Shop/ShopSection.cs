namespace Sevenfold.Screens;

/// <summary>A titled shelf of the shop, with one offer for each id of its table row.</summary>
public abstract class ShopSection<TOffer>(string offerTemplate, int titleTip) : ScreenPart
    where TOffer : ShopOffer
{
    public ScrollView scroll = null!;
    public Label txtTitle = null!;

    public List<TOffer> items { get; } = [];

    public string itemId { get; private set; } = DEFINE.STRING_EMPTY;

    public void ResetUI(string itemid)
    {
        itemId = itemid;
        txtTitle.Text = Tips.Text(titleTip);
        if (items.Count > 0)
            return;

        foreach (string id in ShopVo.Data[itemId].arr_id)
        {
            items.Add(Assets.Instantiate<TOffer>(offerTemplate, scroll.Content));
            items[^1].ResetItem(id);
        }
    }

    public void ResetSelf() => items.ForEach(offer => offer.ResetSelf());

    public void ShowPrices() => items.ForEach(offer => offer.ShowPrice());
}

/// <summary>The shelf of chests.</summary>
public sealed class ShopItemBox() : ShopSection<ItemBoxItem>("UI/ItemBoxItem", Tip.Chests);

/// <summary>The shelf of gold packs.</summary>
public sealed class ShopItemGold() : ShopSection<ItemGoldItem>("UI/ItemGoldItem", Tip.GoldPacks);

/*
 * Sells gold for diamonds, and shows the bonus picture only for packs that have a bonus.
 */
namespace Sevenfold.Screens;

/// <summary>A pack of gold for sale, with the bonus that the larger ones bring.</summary>
public sealed class ItemGoldItem : ShopOffer
{
    public Picture ImgGold = null!;
    public Label txtGold = null!;
    public Picture ImgOtherGold = null!;
    public Label txtOtherGold = null!;

    public override void onGetClick()
    {
        // A failed check ends the press before it is logged and before anything is granted or
        // deducted.
        if (!CheckPrice())
            return;

        LogPress();
        game.GetShopReward(shopVoId, ShopType.Gold);
        // Pack and bonus appear as one line: 1000 with 200 extra is listed as 1200.
        game.ShowNorRewardUI([Game.Line("gold", RewardType.Gold, shopVo.gold + shopVo.other_gold)]);
        Save.ReduceDiamond(shopVo.diamond_cost);
    }

    protected override void ShowGoods()
    {
        ImgGold.Sprite = GameUtils.GetSprite(shopVo.icon);
        txtGold.Text = Money(shopVo.gold);
        ImgOtherGold.SetActive(shopVo.other_gold > 0);
        txtOtherGold.Text = Money(shopVo.other_gold);
    }
}

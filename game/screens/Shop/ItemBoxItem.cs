/*
 * Offers a chest for diamonds or, for the daily one, for nothing. IsFree steers both the look in
 * ShowGoods and the press in onGetClick: a free claim is recorded and goes through
 * GetFreeShopReward, while a paid one must pass CheckPrice before GetShopReward.
 */
namespace Sevenfold.Screens;

/// <summary>A chest for sale. The first is free once a day.</summary>
public sealed class ItemBoxItem : ShopOffer
{
    private const string DailyFreeOffer = "box_1";

    public Picture imgBox = null!;
    public Picture imgQuality = null!;
    public Label txtQuality = null!;
    public Label txtInfo = null!;
    public Label TextFreeGet = null!;
    public Picture ImageRed = null!;

    /// <summary>
    /// Worked out from the save at each read, so the caption and the press each go by the state of
    /// that moment.
    /// </summary>
    protected override bool IsFree => shopVoId == DailyFreeOffer && Save.IsShopBox == 0;

    public override void onGetClick()
    {
        LogPress();
        if (IsFree)
        {
            Save.SetOpenShopBox(1);
            game.GetFreeShopReward(shopVoId, ShopType.Box);
            game.mainUI.RefreshRedPoint();
        }
        else if (CheckPrice())
        {
            game.GetShopReward(shopVoId, ShopType.Box);
        }
    }

    protected override void ShowGoods()
    {
        ImageRed.SetActive(IsFree);
        TextFreeGet.SetActive(IsFree);
        txtCostDiamond.SetActive(!IsFree);

        var box = BoxVo.Data[shopVo.box_id];
        imgBox.Sprite = GameUtils.GetSprite(box.icon);
        imgQuality.Sprite = GameUtils.GetSprite(GameUtils.GetShopBoxQualityImg(box.quality));
        txtInfo.Text = Tips.Text(box.info_id);
        txtQuality.Text = Tips.Text(shopVo.icon_id);
        TextFreeGet.Text = Tips.Text(Tip.FreeChest);
    }
}

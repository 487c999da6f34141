/*
 * Each visit gets one chest: the cheapest while the free one is unclaimed, otherwise the dearest.
 */
namespace Sevenfold.Pilot;

/// <summary>Opens the day's free chest, and saves its diamonds for the dearest.</summary>
internal sealed class Shopping(Guide guide) : Chore(guide)
{
    public override bool IsDue =>
        Guide.IsShown(Hub.btnShop) && (Save.IsShopBox == 0 || Save.diamond >= Chests[^1].diamond_cost);

    /// <summary>
    /// Sorted by diamond cost, so index 0 is the cheapest chest and ^1 the dearest. Rows without a
    /// box_id are left out.
    /// </summary>
    private static List<RewardVo> Chests =>
        [.. RewardVo.Rows.Where(offer => !GameUtils.IsEmpty(offer.box_id)).OrderBy(offer => offer.diamond_cost)];

    public override void Do()
    {
        var wanted = Save.IsShopBox == 0 ? Chests[0] : Chests[^1];
        Guide.Press(Hub.btnShop);
        var offers = Game.shopUI.SceneObject.GetAllInChildren<ItemBoxItem>();
        Guide.Press(offers.Single(offer => offer.shopVoId == wanted.id).btnGet);
    }
}

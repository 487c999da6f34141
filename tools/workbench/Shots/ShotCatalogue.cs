/*
 * Joins the areas' shots into one sequence, which ShotsCommand filters by name and takes in this
 * order. Names have to differ between areas too, since they become the pictures' file names.
 */
namespace Sevenfold.Workbench.Shots;

/// <summary>Every shot that <c>workbench shots</c> takes, one line to an area.</summary>
internal static class ShotCatalogue
{
    public static IEnumerable<Shot> All =>
        [
            .. RendererShots.All,
            .. PlaceShots.All,
            .. EffectShots.All,
            .. UnitShots.All,
            .. SpriteShots.All,
            .. HouseAdShots.All,
            .. AdventureShots.All,
            .. HubShots.All,
            .. ArmyShots.All,
            .. RewardShots.All,
            .. EconomyShots.All,
            .. MapShots.All,
            .. ViewLayerShots.All,
            .. SeldomSeenShots.All,
        ];
}

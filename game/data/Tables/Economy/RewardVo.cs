/*
 * Carries one shop offer from the config table to the ShopVo pages that list it by id;
 * ConfigTableFile refuses a row whose id stays empty.
 */
namespace Sevenfold.Data;

/// <summary>An offer in the shop.</summary>
[Config("GameDataConfig/RewardVo")]
public sealed record RewardVo : TableRow<RewardVo>
{
    public override string id { get; init; } = "";
    public int gold { get; init; }
    public int diamond { get; init; }
    public int other_gold { get; init; }
    public int diamond_cost { get; init; }
    public int free_card { get; init; }
    public string box_id { get; init; } = "";
    public string icon { get; init; } = "";
    public int icon_id { get; init; }
}

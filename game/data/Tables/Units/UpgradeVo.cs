/*
 * Holds the growth figures of units by id; attack is a float here but an int in SoldierVo, so a
 * sum of the two is a float until it is cast.
 */
namespace Sevenfold.Data;

/// <summary>What a unit gains with each level above the first.</summary>
[Config("GameDataConfig/UpgradeVo")]
public sealed record UpgradeVo : TableRow<UpgradeVo>
{
    public override string id { get; init; } = "";
    public int hp { get; init; }
    public float attack_range { get; init; }
    public float attack_cd { get; init; }
    public float move_speed { get; init; }
    public float attack { get; init; }
    public float defense { get; init; }
    public int prices_num { get; init; }
    public int gold_num { get; init; }
}

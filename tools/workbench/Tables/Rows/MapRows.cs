/*
 * Lists the points of the world map. Battles numbers the flags and cities, and DungeonRows builds
 * its map stages from that same list, so the stage ids that a point names here have rows in the
 * dungeon table. Points adds the pickups, and both sorts of point end in the method Point, which
 * writes the row.
 */
namespace Sevenfold.Workbench.Tables;

/// <summary>The world map's points: enemy flags, cities and pickups.</summary>
internal static class MapRows
{
    private const int Flag = 1;
    private const int City = 2;

    /// <summary>
    /// Index runs on from flags to cities and fixes the stages: index 0 owns stages 1 to 3, with
    /// ids 301 to 303. Number restarts at 1 for each sort and only serves ids and names. Adding a
    /// flag therefore shifts the stage ids of every city.
    /// </summary>
    public static IEnumerable<MapBattle> Battles =>
        [
            .. Tuning.FlagLevels.Select((level, index) => new MapBattle(index, IsCity: false, index + 1, level)),
            .. Tuning.CityLevels.Select(
                (level, index) => new MapBattle(Tuning.FlagLevels.Length + index, IsCity: true, index + 1, level)
            ),
        ];

    /// <summary>
    /// Names are found by counting up from the first tip of each sort, so those tips must stay
    /// consecutive and in the order of the tuning. Pickups borrow the first battle's stages, so at
    /// least one battle must exist.
    /// </summary>
    public static IEnumerable<MapVo> Points() =>
        [
            .. Battles.Select(Battle),
            .. Tuning.GoldPickups.Select(
                (gold, index) =>
                    PickupOf($"gold_{index + 1}", Tip.FirstGoldPickup + index, "gold-sack", new(gold, 0, 0))
            ),
            .. Tuning.WoodPickups.Select(
                (wood, index) => PickupOf($"wood_{index + 1}", Tip.FirstWoodPickup + index, "wood", new(0, wood, 0))
            ),
        ];

    private static MapVo Battle(MapBattle point) =>
        point.IsCity
            ? Point(
                $"city_{point.Number}",
                Tip.FirstCity + point.Number - 1,
                City,
                "map-city",
                Tuning.CityPay.At(point.Level),
                point
            )
            : Point(
                $"flag_{point.Number}",
                Tip.FirstFlag + point.Number - 1,
                Flag,
                "map-camp",
                Tuning.FlagPay.At(point.Level),
                point
            );

    // Every point draws a stage each day, even one that is never fought over.
    private static MapVo PickupOf(string id, int nameTip, string icon, Loot loot) =>
        Point(id, nameTip, MapVo.PickupType, icon, loot, Battles.First());

    private static MapVo Point(string id, int nameTip, int type, string icon, Loot loot, MapBattle battle)
    {
        (MapAward_Type Type, int Amount)[] all =
        [
            (MapAward_Type.Gold, loot.Gold),
            (MapAward_Type.Wood, loot.Wood),
            (MapAward_Type.Diamond, loot.Diamonds),
        ];
        // Dropping empty amounts here, before the split, keeps reward_type and reward_num the same
        // length and in step. A pickup of 500 gold gives one entry in each.
        var rewards = all.Where(reward => reward.Amount > 0).ToList();
        return new()
        {
            id = id,
            name = nameTip,
            type = type,
            dungeon_level = [.. DungeonRows.StageIds(battle)],
            reward_type = [.. rewards.Select(reward => (int)reward.Type)],
            reward_num = [.. rewards.Select(reward => reward.Amount)],
            icon_path = "Icons/" + icon,
        };
    }
}

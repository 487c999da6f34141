/*
 * Computes the castle's levels and the achievement steps directly from the tuning. Each castle
 * level is worked out alone, while an achievement's id, type and last-step mark come from its
 * position in the tuning's lists, so reordering those lists changes the rows.
 */
using static Sevenfold.Workbench.Tables.Numbers;

namespace Sevenfold.Workbench.Tables;

/// <summary>The two ladders that the player climbs between battles: the castle and the achievements.</summary>
internal static class ProgressRows
{
    private const int TopOfTheLadder = -1;

    public static IEnumerable<UpCastle> Castle() => OneTo(Tuning.CastleLevels).Select(CastleLevel);

    /// <summary>
    /// Zip stops at the shorter list, so AchievementLoot needs at least as many entries as the
    /// longest chain has targets. With fewer, the last targets would get no row and no step would
    /// carry Max.
    /// </summary>
    public static IEnumerable<AchievementVo> Achievements() =>
        Tuning.Achievements.SelectMany(
            (chain, type) =>
                chain
                    .Targets.Zip(Tuning.AchievementLoot)
                    .Select(
                        (step, index) =>
                            new AchievementVo
                            {
                                id = $"{chain.Name}_{index + 1}",
                                info = chain.Name,
                                type = type,
                                value = step.First,
                                gold = step.Second.Gold,
                                diamond = step.Second.Diamonds,
                                wood = step.Second.Wood,
                                icon_path = "Texture/Achievement/" + chain.Name,
                                Max = index == chain.Targets.Length - 1 ? 1 : 0,
                            }
                    )
        );

    private static UpCastle CastleLevel(int level)
    {
        // One portion a minute, so there is soon something to collect.
        double goldPerSecond = Math.Round(Tuning.CastleGoldPerMinute[level] / 60 * 20) / 20;
        // The rate is a multiple of 0.05 a second, which makes a minute's gold a whole number. A
        // tuned 10 a minute becomes 0.15 a second, or 9 a minute, and gold_max counts from that
        // rounded rate, so the store fills in exactly CastleStoreMinutes.
        return new()
        {
            id = $"{level}",
            need_wood = level < Tuning.CastleLevels ? Tidy(Tuning.CastleWoodToUpgrade[level]) : TopOfTheLadder,
            gold_speed = (float)goldPerSecond,
            gold_max = Whole(goldPerSecond * 60) * Tuning.CastleStoreMinutes,
            circle = Tuning.CastleStoreMinutes,
            unlock_troop = level,
            unlock_troop_pos = [.. Tuning.CellsOpened.GetValueOrDefault(level, []).Select(DEFINE.CellName)],
        };
    }
}

namespace Sevenfold.Workbench.Tables;

/// <summary>The battles off the main line: the gold mine, the tower, the world map and the boss lair.</summary>
internal static class DungeonRows
{
    private const int GoldMine = (int)FuBen_Type.fuben_1;
    private const int Tower = (int)FuBen_Type.fuben_2;
    private const int WorldMap = 3;

    /// <summary>The armies from which a map point draws one each day.</summary>
    private const int ArmiesPerPoint = 3;

    /// <summary>Every so many floors, a hero guards the tower.</summary>
    private const int GuardedFloor = 5;

    public static IEnumerable<Dungeon> All() =>
        [
            .. Ladder(GoldMine, Tuning.GoldMineLevels, Tuning.GoldMineStage, Tuning.GoldMinePay),
            .. Ladder(Tower, Tuning.TowerLevels, Tuning.TowerStage, Tuning.TowerPay),
            .. MapRows.Battles.SelectMany(MapStages),
            .. BossFight.All.Where(fight => fight.InLair).Select(LairStage),
        ];

    public static IEnumerable<string> StageIds(MapBattle point) =>
        StageNumbers(point).Select(stage => Id(WorldMap, stage));

    private static IEnumerable<int> StageNumbers(MapBattle point) =>
        Enumerable.Range(point.Index * ArmiesPerPoint + 1, ArmiesPerPoint);

    // A stage opens a little before the main line reaches the level that it is pegged to.
    private static IEnumerable<Dungeon> Ladder(int type, int[] levels, double difficulty, Pay pay) =>
        levels.Select(
            (level, index) =>
            {
                var army = Muster.Army(
                    level,
                    difficulty,
                    variant: type,
                    withHero: type == Tower && (index + 1) % GuardedFloor == 0
                );
                return Stage(type, index + 1, levels.Length, level, pay.At(level), army, unlock: level - 3);
            }
        );

    // The map's rewards are those of its points.
    private static IEnumerable<Dungeon> MapStages(MapBattle point) =>
        StageNumbers(point)
            .Select(stage =>
                Stage(
                    WorldMap,
                    stage,
                    0,
                    point.Level,
                    new(0, 0, 0),
                    Muster.Army(point.Level, Tuning.MapStage, variant: stage, withHero: point.IsCity)
                )
            );

    private static Dungeon LairStage(BossFight fight) =>
        Stage(
            Dungeon.BossType,
            fight.Chapter,
            fight.LastLevel,
            fight.LastLevel,
            Tuning.LairBossPay.At(fight.LastLevel),
            fight.LineUp
        );

    private static Dungeon Stage(
        int type,
        int stage,
        int maxLevel,
        int peggedLevel,
        Loot loot,
        LineUp lineUp,
        int unlock = 0
    ) =>
        lineUp.Row<Dungeon>() with
        {
            id = Id(type, stage),
            Type = type,
            Level = stage,
            MaxLevel = maxLevel,
            UnlockLevel = unlock,
            recommend_level = peggedLevel,
            CoinReward = loot.Gold,
            WoodReward = loot.Wood,
            DiamondReward = loot.Diamonds,
        };

    private static string Id(int type, int stage) => $"{type * 100 + stage}";
}

namespace Sevenfold.Workbench.Tables;

// A card costs 420 more than the last, up to 10,000 from the 24th on: gold is best read as cards. The rewards that follow
// no curve (chests, wheel, sign-in, shop, tasks) are written by hand in their tables.
internal static partial class Tuning
{
    public const int CastleLevels = 60;

    /// <summary>The castle stops gathering after this long.</summary>
    public const int CastleStoreMinutes = 180;

    public static readonly Curve LevelGold = new(
        (1, 5_000),
        (3, 11_000),
        (6, 18_000),
        (10, 24_000),
        (20, 30_000),
        (60, 45_000),
        (120, 70_000)
    );
    public static readonly Curve LevelWood = new((1, 10), (10, 50), (20, 100), (60, 300), (120, 600));
    public static readonly Curve LevelDiamonds = new((1, 2), (120, 10));

    // Rewards against those of the main level that the battle is pegged to.
    public static readonly Pay NormalLevelPay = new(Gold: 1, Wood: 1);
    public static readonly Pay HardLevelPay = new(Gold: 1.3, Wood: 1.3);
    public static readonly Pay BossLevelPay = new(Gold: 2, Wood: 2);
    public static readonly Pay GoldMinePay = new(Gold: 0.8);
    public static readonly Pay TowerPay = new(Gold: 0.15, Wood: 0.6, Diamonds: 1);
    public static readonly Pay LairBossPay = new(Gold: 2, Wood: 2, Diamonds: 10);
    public static readonly Pay FlagPay = new(Gold: 0.5, Wood: 0.5);
    public static readonly Pay CityPay = new(Gold: 2, Wood: 3, Diamonds: 10);

    public static readonly int[] GoldPickups = [4_000, 10_000];
    public static readonly int[] WoodPickups = [30, 80];

    public static readonly Curve CastleWoodToUpgrade = new(
        (1, 10),
        (5, 45),
        (10, 140),
        (20, 550),
        (40, 3_000),
        (59, 6_000)
    );
    public static readonly Curve CastleGoldPerMinute = new((1, 30), (10, 120), (30, 550), (60, 1_500));

    /// <summary>The cells that open at a castle level or main level: the middle nine, then two at a time.</summary>
    public static readonly Dictionary<int, int[]> CellsOpened = new()
    {
        [1] = [2, 3, 4, 9, 10, 11, 16, 17, 18],
        [2] = [1, 5],
        [4] = [8, 12],
        [6] = [15, 19],
        [8] = [23, 25],
        [10] = [24, 31],
        [12] = [22, 26],
        [14] = [0, 6],
        [16] = [7, 13],
        [18] = [14, 20],
        [20] = [30, 32],
        [24] = [21, 27],
        [28] = [29, 33],
        [32] = [28, 34],
        [36] = [37, 39],
        [40] = [38, 45],
        [44] = [36, 40],
        [48] = [35, 41],
        [52] = [44, 46],
        [56] = [43, 47],
        [60] = [42, 48],
    };

    /// <summary>In the order of the achievement types' numbers.</summary>
    public static readonly (string Name, int[] Targets)[] Achievements =
    [
        ("kills", [100, 1_000, 5_000, 20_000]),
        ("wins", [10, 50, 150, 400]),
        ("videos", [3, 15, 50, 150]),
        ("recruits", [15, 75, 300, 1_000]),
        ("merges", [10, 50, 200, 600]),
        ("heroes", [1, 6, 15, 30]),
        ("chests", [3, 12, 30, 80]),
        ("dungeons", [5, 30, 100, 250]),
        ("campaign", [10, 30, 70, MainLevels]),
        ("gold", [50_000, 500_000, 3_000_000, 10_000_000]),
        ("wood", [500, 4_000, 20_000, 50_000]),
        ("diamonds", [100, 600, 2_000, 6_000]),
    ];

    /// <summary>What the first, second, third and last step of each achievement pays.</summary>
    public static readonly Loot[] AchievementLoot =
    [
        new(6_000, 15, 10),
        new(20_000, 60, 20),
        new(50_000, 200, 40),
        new(120_000, 500, 80),
    ];
}

namespace Sevenfold.Workbench.Tables;

// Every battle outside the main line is pegged to a main level, so these curves pace the whole game.
internal static partial class Tuning
{
    public const int MainLevels = 120;

    /// <summary>A chapter ends with a boss, and has its own boss in the boss lair.</summary>
    public const int ChapterLength = 10;
    public const int LevelsPerArena = 5;
    public const int BonusLevelSeconds = 15;

    /// <summary>The enemy's strength in a normal main level, and the number of cards that it is spread over.</summary>
    public static readonly Curve EnemyStrength = new(
        (1, 6),
        (2, 10),
        (5, 19),
        (10, 50),
        (15, 140),
        (20, 290),
        (30, 690),
        (40, 1_300),
        (60, 3_300),
        (80, 7_800),
        (100, 18_000),
        (120, 40_000)
    );
    public static readonly Curve EnemyCards = new((1, 5), (5, 8), (10, 10), (20, 15), (40, 21), (60, 27), (120, 35));

    // Strength against that of a normal main level.
    public const double HardLevel = 1.15;
    public const double EliteLevel = 1.03;
    public const double BossLevel = 0.95;
    public const double LairBoss = 0.75;
    public const double GoldMineStage = 0.75;
    public const double TowerStage = 1.0;
    public const double MapStage = 0.9;

    /// <summary>An elite's size and stats against those of its kind.</summary>
    public const double EliteScale = 1.5;

    /// <summary>An elite's reach grows too, and from this reach on that makes it worth this much more.</summary>
    public static readonly (double Reach, double Worth) LongArmedElite = (1.5, 1.4);

    /// <summary>The share of a line-up that shoots from behind, and the most of its strength that a hero takes.</summary>
    public const double BackLineShare = 0.4;
    public const double HeroShare = 0.25;

    public static readonly string[] Arenas =
    [
        "scene_lv",
        "scene_sha",
        "scene_hai",
        "scene_lv2",
        "scene_xue",
        "scene_tu",
        "scene_huo",
    ];

    /// <summary>The enemy's armies, taken in turn. Kinds that the campaign has not reached stay at home.</summary>
    public static readonly Warband[] Warbands =
    [
        new(Front: [Swordsman, Shield], Back: [Archer], Teamwork: 0.95),
        new(Front: [Shield, Spearman], Back: [Mage, Archer], Teamwork: 1.05),
        new(Front: [Knight, Swordsman, Bear], Back: [Archer], Teamwork: 0.93),
        new(Front: [Shield, StoneGiant], Back: [Catapult, Archer], Teamwork: 1.33),
        new(Front: [Assassin, Swordsman], Back: [Mage], Teamwork: 0.97),
        new(Front: [Spearman, Knight, DragonRider], Back: [Archer, Catapult], Teamwork: 1.23),
        new(Front: [Bear, Cyclops, Swordsman, Spearman], Back: [Mage, Catapult], Teamwork: 1.08),
    ];

    // The main level that each stage, flag and city is pegged to.
    public static readonly int[] GoldMineLevels = [5, 10, 15, 21, 28, 36, 45, 55, 66, 80];
    public static readonly int[] TowerLevels = [.. Enumerable.Range(0, 30).Select(floor => 8 + floor * 19 / 5)];
    public static readonly int[] FlagLevels = [12, 20, 32, 48, 66, 90];
    public static readonly int[] CityLevels =
    [
        15,
        18,
        21,
        24,
        28,
        32,
        36,
        40,
        44,
        48,
        52,
        56,
        60,
        65,
        70,
        75,
        80,
        85,
        90,
        95,
        100,
        105,
        110,
        116,
    ];
}

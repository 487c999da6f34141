namespace Sevenfold.Workbench.Tables;

/// <summary>The numbers that balance the game. After changing one, run <c>./workbench tables</c>.</summary>
/// <remarks>Strength is counted in level 1 cards: an army of strength 40 is a match for 40 of them.</remarks>
internal static partial class Tuning
{
    public const int TopCardLevel = 12;

    /// <summary>What a merge multiplies a squad's hit points and damage by. Above 2, so merging always pays.</summary>
    public const double MergeGrowth = 2.25;

    /// <summary>The card level by which squads have become crowds, and each kind has its whole crowd factor.</summary>
    public const int CrowdedLevel = 6;

    /// <summary>Doubles with each level, and stays below the price for every card that can be bought.</summary>
    public const int SellValue = 200;

    /// <summary>From this main level on, each win adds a ready-merged card to those that can be bought.</summary>
    public const int MergedCardsOnSaleFrom = 61;

    public const int TopHeroLevel = 10;
    public const double HeroGrowth = 1.55;

    /// <summary>What one video adds to a kind's hit points or attack in the troop book.</summary>
    public const double TroopBookStep = 0.05;

    /// <summary>The hero cards and the gold that raise a hero from a level.</summary>
    public static readonly Curve HeroCardsToUpgrade = new((1, 1), (2, 2), (4, 4), (10, 15));
    public static readonly Curve HeroGoldToUpgrade = new((1, 1_500), (10, 120_000));

    // Units in a squad, by card level.
    private static readonly int[] infantry = [1, 2, 3, 5, 7, 9, 9, 9, 9, 9, 9, 9];
    private static readonly int[] cavalry = [1, 2, 2, 3, 5, 5, 7, 7, 9, 9, 9, 9];
    private static readonly int[] monster = [1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2];

    // One boulder would hit every engine of a squad, so a merge that added an engine would lose to its own parts.
    private static readonly int[] siege = [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1];

    // No rule knows of counters: they follow from reach, pace and targets. Reach beats slow feet, fast feet beat reach,
    // blows that hit many beat crowds, and a lone monster gives such blows only one target.
    // Reach is at least 0.7 because an elite's stats are cut to whole numbers after scaling.
    // csharpier-ignore-start
    // Kind, code, name, tip, tree, emblem, unlock level, squad sizes, (hp, attack, rate, reach, targets, pace), crowd factor.
    public static readonly Troop Swordsman   = new("daobing",       2, "Axeman",       Tip.Swordsman,   "melee",  "sword",          0, infantry, new(240, 30, 1.0,  0.7, 1, 2.8), 1.35);
    public static readonly Troop Archer      = new("gongjianshou",  4, "Archer",       Tip.Archer,      "arrow",  "bow",            3, infantry, new(210, 22, 1.2,  7.0, 1, 2.4), 1.05);
    public static readonly Troop Shield      = new("dunbing",       1, "Shield",       Tip.Shield,      "melee",  "shield",         6, infantry, new(380, 18, 1.0,  0.7, 1, 2.4), 1.40);
    public static readonly Troop Spearman    = new("qiangbing",     8, "Spearman",     Tip.Spearman,    "melee",  "spear",          9, infantry, new(230, 25, 1.0,  1.7, 2, 2.5), 1.05);
    public static readonly Troop Mage        = new("fashi",         3, "Mage",         Tip.Mage,        "spell",  "fireball",      13, infantry, new(150, 24, 0.7,  5.5, 2, 2.2), 1.00);
    public static readonly Troop Knight      = new("qishi",         7, "Knight",       Tip.Knight,      "charge", "charge",        18, cavalry,  new(280, 26, 0.9,  0.8, 1, 4.6), 1.30);
    public static readonly Troop Assassin    = new("cike",          6, "Assassin",     Tip.Assassin,    "flash",  "dagger",        22, infantry, new(150, 30, 1.5,  0.7, 1, 3.6), 1.45);
    public static readonly Troop Catapult    = new("toushiche",     5, "Demolisher",   Tip.Demolisher,  "siege",  "boulder",       27, siege,    new(200, 40, 0.5, 10.0, 4, 1.4), 0.57);
    public static readonly Troop Bear        = new("juxiong",      10, "Bear",         Tip.Bear,        "melee",  "claw",          33, monster,  new(370, 17, 1.0,  0.8, 2, 3.2), 0.82);
    public static readonly Troop StoneGiant  = new("shitouren",    12, "Giant",        Tip.Giant,       "melee",  "stone-fist",    39, monster,  new(560, 18, 0.6,  1.0, 3, 1.9), 0.80);
    public static readonly Troop Cyclops     = new("duyanjuren",    9, "Cyclops",      Tip.Cyclops,     "melee",  "club",          46, monster,  new(285, 33, 0.6,  1.2, 1, 2.3), 1.08);
    public static readonly Troop DragonRider = new("qilong",       11, "Melee Knight", Tip.MeleeKnight, "breath", "dragon-breath", 53, monster,  new(265, 15, 0.9,  2.0, 3, 3.8), 0.82);
    // csharpier-ignore-end

    /// <summary>In the order in which the player gets them.</summary>
    public static readonly Troop[] Troops =
    [
        Swordsman,
        Archer,
        Shield,
        Spearman,
        Mage,
        Knight,
        Assassin,
        Catapult,
        Bear,
        StoneGiant,
        Cyclops,
        DragonRider,
    ];

    /// <summary>In the order in which the player gets them. The first leads the tutorial's army.</summary>
    public static readonly Hero[] Heroes =
    [
        new(
            "jiansheng",
            Code: 54,
            "King",
            Tip.King,
            Tree: "hero",
            CastleLevel: 1,
            Strength: 7,
            new(1_440, 80, 1.0, 0.9, 2, 2.8),
            new("whirlwind", Tip.Whirlwind, Attack: 110, Cooldown: 8, Reach: 2.5, Targets: 6),
            new("royal-armor", Tip.RoyalArmor)
        ),
        new(
            "bosaidong",
            Code: 50,
            "Poseidon",
            Tip.Poseidon,
            Tree: "hero_tide",
            CastleLevel: 10,
            Strength: 18,
            new(4_000, 170, 0.9, 2.0, 3, 2.6),
            new("tidal-wave", Tip.TidalWave, Attack: 300, Cooldown: 9, Reach: 5, Targets: 9),
            new("long-reach", Tip.LongReach)
        ),
        new(
            "zhousi",
            Code: 53,
            "Zeus",
            Tip.Zeus,
            Tree: "hero_storm",
            CastleLevel: 20,
            Strength: 40,
            new(7_500, 380, 0.8, 3.0, 4, 2.4),
            new("thunderstorm", Tip.Thunderstorm, Attack: 700, Cooldown: 10, Reach: 8, Targets: 12),
            new("chain-lightning", Tip.ChainLightning)
        ),
        new(
            "tianshi",
            Code: 52,
            "Archangel",
            Tip.Archangel,
            Tree: "hero_light",
            CastleLevel: 35,
            Strength: 90,
            new(20_000, 650, 1.3, 1.2, 3, 4.0),
            new("holy-light", Tip.HolyLight, Attack: 1_800, Cooldown: 9, Reach: 5, Targets: 15),
            new("swift-wings", Tip.SwiftWings)
        ),
    ];

    /// <summary>A boss and each of its two statues, for each point of the fight's strength.</summary>
    /// <remarks>The boss never walks, so it reaches every attacker, even a catapult that shells a statue from the far side.</remarks>
    public static readonly Stats Boss = new(Hp: 230, Attack: 0.9, Rate: 1, Reach: 16, Targets: 8, Pace: 0);
    public static readonly Stats Statue = new(Hp: 55, Attack: 1.4, Rate: 0.5, Reach: 7, Targets: 3, Pace: 0);

    /// <summary>What one slam and one sweep of the boss deal to each target, for each point of the fight's strength.</summary>
    public const double BossBlows = 5;

    /// <summary>Measured from the boss's centre, so it covers the boss's reach with both bodies added.</summary>
    public const double BossBlowReach = 20;

    public static double StrengthOfCard(int level) => Math.Pow(MergeGrowth, level - 1);
}

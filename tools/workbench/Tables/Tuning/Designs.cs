namespace Sevenfold.Workbench.Tables;

/// <summary>How a unit fights: blows a second, distance to strike from, enemies hit by a blow, and walking speed.</summary>
internal sealed record Stats(double Hp, double Attack, double Rate, double Reach, int Targets, double Pace)
{
    public Stats Times(double factor) => this with { Hp = Hp * factor, Attack = Attack * factor };
}

/// <summary>A soldier kind, with its stats at level 1 and the level after which it can be bought.</summary>
/// <param name="Code">Names the kind in line-ups and in the troop book.</param>
/// <param name="CrowdFactor">
/// Scales the higher levels. Blows that hit many gain as squads grow into crowds, so their kinds grow more slowly.
/// </param>
internal sealed record Troop(
    string Kind,
    int Code,
    string Name,
    int NameTip,
    string Tree,
    string Emblem,
    int Unlock,
    int[] Squad,
    Stats Stats,
    double CrowdFactor
)
{
    public string Id(int level) => $"{Kind}_{level}";

    public string EnemyId(int level) => "Red" + Id(level);

    public int SquadSize(int level) => Squad[level - 1];

    /// <summary>The stats of each unit of a card.</summary>
    public Stats StatsAt(int level)
    {
        var crowding = new Curve((1, 1), (Tuning.CrowdedLevel, CrowdFactor));
        return Stats.Times(Tuning.StrengthOfCard(level) * crowding[level] / SquadSize(level));
    }
}

/// <summary>A hero, with its stats and strength at level 1 and the castle level that unlocks it.</summary>
internal sealed record Hero(
    string Kind,
    int Code,
    string Name,
    int NameTip,
    string Tree,
    int CastleLevel,
    double Strength,
    Stats Stats,
    Skill Active,
    Skill Passive
)
{
    public static double Growth(int level) => Math.Pow(Tuning.HeroGrowth, level - 1);

    public string Id(int level) => $"{Kind}_{level}";
}

/// <summary>A skill. A passive one only puts into words what its hero's stats do.</summary>
internal sealed record Skill(
    string Id,
    int InfoTip,
    double Attack = 0,
    double Cooldown = 0,
    double Reach = 0,
    int Targets = 0
);

/// <summary>The kinds that an enemy army puts in its front line and behind it.</summary>
/// <param name="Teamwork">How much more than its cards' strength the mix is worth; it musters that much less.</param>
internal sealed record Warband(Troop[] Front, Troop[] Back, double Teamwork);

/// <summary>Amounts of the three currencies.</summary>
internal sealed record Loot(int Gold, int Wood, int Diamonds);

/// <summary>A battle's reward, as multiples of the main level curves.</summary>
internal sealed record Pay(double Gold, double Wood = 0, double Diamonds = 0)
{
    public Loot At(int level) =>
        new(
            Share(Gold, Tuning.LevelGold[level]),
            Share(Wood, Tuning.LevelWood[level]),
            Share(Diamonds, Tuning.LevelDiamonds[level])
        );

    private static int Share(double multiple, double amount) => multiple > 0 ? Numbers.Tidy(multiple * amount) : 0;
}

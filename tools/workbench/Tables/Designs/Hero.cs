namespace Sevenfold.Workbench.Tables;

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

    /// <summary>The active skill at a level, whose hit keeps pace with the hero's own blow.</summary>
    /// <remarks>The game multiplies a skill's attack by the hero's level, so the row's attack is divided by it.</remarks>
    public Skill ActiveAt(int level) =>
        Active with
        {
            Id = $"{Active.Id}-{level}",
            Attack = Numbers.Whole(Active.Attack * Growth(level) / level),
        };
}

using Sevenfold.Workbench.Tables;

namespace Sevenfold.Workbench.Duels;

/// <summary>How much a hero's skill adds to what the hero deals, at each of its levels.</summary>
/// <remarks>
/// The hero stands alone against a crowd that nobody can wear down, once casting its skill whenever it is ready and
/// once never casting it. The difference is what the skill is worth, the blows that its casting costs included.
/// </remarks>
public sealed class SkillTable
{
    private const float Seconds = 40;

    // Enough units in reach of the widest skill, which hits fifteen.
    private static readonly Company crowd = new("daobing", Level: 6, Cards: 3);

    private readonly Dictionary<string, double[]> gains = [];

    /// <summary>Fights all the duels.</summary>
    public SkillTable()
    {
        using var ground = new DuellingGround();
        foreach (var hero in Tuning.Heroes)
        {
            gains[hero.Kind] =
            [
                .. Numbers
                    .OneTo(Tuning.TopHeroLevel)
                    .Select(level =>
                    {
                        long with = ground.DamageDealt(hero.Id(level), crowd, Seconds, usesSkills: true);
                        long without = ground.DamageDealt(hero.Id(level), crowd, Seconds, usesSkills: false);
                        return (double)with / without - 1;
                    }),
            ];
        }
    }

    /// <summary>By hero, what its skill adds to its damage at each level from 1: 0.5 is half as much again.</summary>
    public IReadOnlyDictionary<string, double[]> Gains => gains;
}

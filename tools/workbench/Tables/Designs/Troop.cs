namespace Sevenfold.Workbench.Tables;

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

    public string EnemyId(int level) => EnemyCodes.Side + Id(level);

    public int SquadSize(int level) => Squad[level - 1];

    /// <summary>The stats of each unit of a card.</summary>
    public Stats StatsAt(int level)
    {
        var crowding = new Curve((1, 1), (Tuning.CrowdedLevel, CrowdFactor));
        return Stats.Times(Tuning.StrengthOfCard(level) * crowding[level] / SquadSize(level));
    }
}

using Sevenfold.Workbench.Tables;

namespace Sevenfold.Workbench.Duels;

/// <summary>How every soldier kind fares at one card level: against each other kind, and against the cards that made it.</summary>
public sealed class DuelTable
{
    /// <summary>A winner that keeps less of its hit points than this has only drawn.</summary>
    public const double ClearMargin = 0.05;

    // Blows that hit many need a crowd, so kinds meet as a small army would field them.
    private const int CardsASide = 3;

    private readonly Dictionary<(string, string), double> margins = [];
    private readonly Dictionary<string, (double AgainstOne, double AgainstBoth)> merges = [];

    /// <summary>Fights all the duels.</summary>
    public DuelTable(int level)
    {
        Level = level;
        using var ground = new DuellingGround();
        foreach (var (index, kind) in Kinds.Index())
        {
            foreach (string other in Kinds.Skip(index + 1))
            {
                margins[(kind, other)] = ground.Margin(new(kind, level, CardsASide), new(other, level, CardsASide));
                margins[(other, kind)] = -margins[(kind, other)];
            }

            if (level > 1)
                merges[kind] = (AgainstParts(kind, 1), AgainstParts(kind, 2));
        }

        double AgainstParts(string kind, int parts) => ground.Margin(new(kind, level, 1), new(kind, level - 1, parts));
    }

    public static IReadOnlyList<string> Kinds { get; } = [.. Tuning.Troops.Select(troop => troop.Kind)];

    public int Level { get; }

    /// <summary>By kind, a merged card's margins against one and against both of its parts; empty at level 1.</summary>
    public IReadOnlyDictionary<string, (double AgainstOne, double AgainstBoth)> Merges => merges;

    public IEnumerable<string> KindsThatBeatNone =>
        Kinds.Where(kind => !Kinds.Any(other => Margin(kind, other) >= ClearMargin));

    public IEnumerable<string> KindsThatLoseToNone =>
        Kinds.Where(kind => !Kinds.Any(other => Margin(other, kind) >= ClearMargin));

    /// <summary>A merge must beat one of its parts; and to be worth its cell, it must not lose to both together.</summary>
    public IEnumerable<string> KindsWithAPoorMerge =>
        merges
            .Where(merge => merge.Value.AgainstOne < ClearMargin || merge.Value.AgainstBoth <= -ClearMargin)
            .Select(merge => merge.Key);

    /// <inheritdoc cref="DuellingGround.Margin" path="/returns"/>
    public double Margin(string kind, string other) => margins.GetValueOrDefault((kind, other));
}

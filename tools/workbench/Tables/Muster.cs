using static Sevenfold.Workbench.Tables.Numbers;

namespace Sevenfold.Workbench.Tables;

/// <summary>Turns a strength into an enemy line-up: which cards, at what levels, in what ranks.</summary>
internal static class Muster
{
    public static IReadOnlyList<int> ColumnsFromTheMiddle { get; } = [3, 2, 4, 1, 5, 0, 6];

    /// <summary>A front line with shooters behind it, of the kinds known at the main level.</summary>
    /// <param name="difficulty">Its strength against that of the main level.</param>
    /// <param name="variant">Tells apart the armies that are pegged to one level.</param>
    public static LineUp Army(int level, double difficulty, int variant = 0, bool withHero = false)
    {
        var band = BandAt(level, variant);
        double strength = Tuning.EnemyStrength[level] * difficulty / band.Teamwork;
        var hero = withHero ? Champion(level, strength * Tuning.HeroShare) : null;
        int[] levels = CardLevels(strength - (hero?.Strength ?? 0), Whole(Tuning.EnemyCards[level]));
        int frontCount = levels.Length - (band.Back.Length == 0 ? 0 : (int)(levels.Length * Tuning.BackLineShare));
        int width = RankWidth(levels.Length, level + variant);

        int[] frontCells = Ranks(frontCount, width, firstRow: 0);
        int nextRow = frontCells[^1] / DEFINE.BoardSide + 1;
        var posts = new List<LineUp.Post>();
        if (hero is { Id: var heroId })
            posts.Add(new(heroId, nextRow++ * DEFINE.BoardSide + DEFINE.BoardSide / 2));
        var shooters = Cards(band.Back, levels[frontCount..]).Select(card => card.Troop.EnemyId(card.Level));
        posts.AddRange(
            shooters.Zip(Ranks(levels.Length - frontCount, width, nextRow), (id, cell) => new LineUp.Post(id, cell))
        );
        return new(Groups(band.Front, levels[..frontCount]), frontCells, [.. posts]);
    }

    /// <summary>A few squads of the newest front-line kinds, for a level that scales them up.</summary>
    public static LineUp Elites(int level)
    {
        Troop[] kinds =
        [
            .. Known(Tuning.Troops, level).Where(troop => Tuning.Warbands.Any(band => band.Front.Contains(troop))),
        ];
        var kind = kinds[^(1 + level / Tuning.ChapterLength % Math.Min(kinds.Length, 3))];
        double worth = kind.Stats.Reach >= Tuning.LongArmedElite.Reach ? Tuning.LongArmedElite.Worth : 1;
        double strength = Tuning.EnemyStrength[level] * Tuning.EliteLevel / (Tuning.EliteScale * worth);
        int[] levels = CardLevels(strength, Whole(Tuning.EnemyCards[level] / 3));
        return new(Groups([kind], levels), Ranks(levels.Length, width: 5, firstRow: 0), []);
    }

    private static Troop[] Known(Troop[] troops, int level) => [.. troops.Where(troop => troop.Unlock <= level)];

    private static Warband BandAt(int level, int variant)
    {
        // The player meets each kind in the level whose win puts it on sale.
        var newcomer = Array.Find(Tuning.Troops, troop => troop.Unlock == level);
        var band = Array.Find(Tuning.Warbands, band => variant == 0 && band.Front.Concat(band.Back).Contains(newcomer))
            ?? Tuning.Warbands[(level + variant) % Tuning.Warbands.Length];
        return new(
            Known(band.Front, level) is { Length: > 0 } front ? front : [Tuning.Troops[0]],
            Known(band.Back, level),
            band.Front.Concat(band.Back).All(troop => troop.Unlock <= level) ? band.Teamwork : 1
        );
    }

    /// <summary>A hero known at the level, as high as the strength allows; none while even level 1 is too much.</summary>
    private static (string Id, double Strength)? Champion(int level, double strength)
    {
        Hero[] heroes = [.. Tuning.Heroes.Where(hero => hero.CastleLevel <= level && hero.Strength <= strength)];
        if (heroes.Length == 0)
            return null;

        var hero = heroes[level / Tuning.ChapterLength % heroes.Length];
        int heroLevel = OneTo(Tuning.TopHeroLevel)
            .Last(candidate => hero.Strength * Hero.Growth(candidate) <= strength);
        return (hero.Id(heroLevel), hero.Strength * Hero.Growth(heroLevel));
    }

    /// <summary>The levels, highest first and at most one apart, at which the cards come nearest to the strength.</summary>
    private static int[] CardLevels(double strength, int cards)
    {
        cards = Math.Min(cards, Whole(strength));
        int low = OneTo(Tuning.TopCardLevel - 1)
            .LastOrDefault(level => Tuning.StrengthOfCard(level) * cards <= strength, 1);
        double promotion = Tuning.StrengthOfCard(low + 1) - Tuning.StrengthOfCard(low);
        double promoted = Math.Round((strength - Tuning.StrengthOfCard(low) * cards) / promotion);
        return [.. OneTo(cards).Select(card => card <= promoted ? low + 1 : low)];
    }

    /// <summary>Deals the kinds in pairs, so that a rank mirrors itself.</summary>
    private static IEnumerable<(Troop Troop, int Level)> Cards(Troop[] kinds, int[] levels) =>
        levels.Select((level, index) => (kinds[(index + levels.Length % 2) / 2 % kinds.Length], level));

    private static LineUp.Group[] Groups(Troop[] kinds, int[] levels) =>
        [
            .. Cards(kinds, levels)
                .CountBy(card => card)
                .Select(same => new LineUp.Group(same.Key.Troop.Code, same.Key.Level, same.Value)),
        ];

    private static int RankWidth(int cards, int turn) =>
        cards switch
        {
            <= 6 => 3,
            <= 20 when turn % 2 == 0 => 5,
            _ => DEFINE.BoardSide,
        };

    /// <summary>Cells for the cards in ranks of the width, each rank centred and listed from its middle outwards.</summary>
    private static int[] Ranks(int cards, int width, int firstRow) =>
        [
            .. OneTo(cards)
                .Chunk(width)
                .SelectMany(
                    (rank, row) =>
                        ColumnsFromTheMiddle
                            .Skip(1 - rank.Length % 2)
                            .Take(rank.Length)
                            .Select(column => (firstRow + row) * DEFINE.BoardSide + column)
                ),
        ];
}

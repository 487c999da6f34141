/*
 * Builds the player that a round of random play begins with, either on a new save or on one set to
 * a campaign level and filled at random. The round's number picks the stage of the campaign, and
 * one shared Random makes the other choices, so the same seed and order of calls repeat them.
 * Furnishing reads the save's level to bound the castle and the open cells, so the level must be
 * set before it runs.
 */
namespace Sevenfold.Pilot;

/// <summary>Starts games from anywhere in the campaign, since random play alone would never get far into it.</summary>
internal static class RandomSaves
{
    private const int LastLevelWithNewButtons = 20;
    private const int LastLevel = 120;

    /// <summary>
    /// The largest purse leaves room for a gain of just 1,000 before an int overflows.
    /// </summary>
    private static readonly int[] purses = [0, 3_000, 200_000, 5_000_000, int.MaxValue - 1_000];
    private static readonly int[] smallPurses = [0, 150, 20_000];
    /// <summary>
    /// Zero stands twice, so half the picks store nothing; the last leaves two places free.
    /// </summary>
    private static readonly int[] storedCards = [0, 0, 12, PlayerVo.BarracksCapacity - 2];

    /// <summary>A first start, an early game, and one from the middle or the end, in turn.</summary>
    public static Player Start(int game, Random random)
    {
        var options = new HeadlessOptions
        {
            Seed = random.Next(),
            Language = random.Chance(0.8) ? Language.English : Language.ChineseSimplified,
        };
        // Remainders 2 and 3 both go late, so half the games do. Their draw runs from 20 to 129,
        // and the cap turns 120 to 129 into 120, which makes the last level likelier than any
        // other.
        return (game % 4) switch
        {
            0 => Player.New(options),
            1 => AtLevel(random.Next(2, LastLevelWithNewButtons), random, options),
            _ => AtLevel(Math.Min(random.Next(LastLevelWithNewButtons, LastLevel + 10), LastLevel), random, options),
        };
    }

    private static Player AtLevel(int level, Random random, HeadlessOptions options) =>
        Player.With(level: level, gold: random.Pick(purses), edit: save => Furnish(save, random), options: options);

    private static void Furnish(UserDBManager save, Random random)
    {
        // Next excludes its upper bound, hence the + 1: at level 5 the castle gets 1 to 5, if the
        // table has that many rows.
        save.mainCastleLevel = random.Next(1, Math.Min(save.gameLevel, UpCastle.Data.Count) + 1);
        (UserDBKey.wood.Value, UserDBKey.diamond.Value) = (random.Pick(smallPurses), random.Pick(smallPurses));
        UserDBKey.luckValue.Value = random.Next(100);
        UserDBKey.gameMainBox.Value = random.Next(DEFINE.GAME_MAIN_BOX_TOTAL + 1);
        UserDBKey.settlementBox.Value = random.Next(10) * Game.SettlementChestPointsPerWin;
        PreparedSave.SetGuidesSeen(save, random.Chance(0.5));

        foreach (string hero in save.CanBuyHeroList().Where(_ => random.Chance(0.5)))
            save.playerVo.AddHeroLevel(hero, random.Next(1, 40));
        DealCards(save, random);
    }

    /// <summary>Few kinds and levels, so that many cards have an equal to merge with.</summary>
    private static void DealCards(UserDBManager save, Random random)
    {
        var soldiers = CardVo.Rows.Where(card => card.type == SoldierType.Soldier).ToList();
        // Picks may repeat, so a deck can hold fewer than four kinds.
        CardVo[] deck = [.. Enumerable.Range(0, 4).Select(_ => random.Pick(soldiers))];
        double filled = random.Pick([0.15, 0.3, 1]);
        // This query is lazy and draws as it is read; a second reading would choose other cells.
        var cells = UpCastle
            .Rows.Where(row => row.unlock_troop <= save.gameLevel)
            .SelectMany(row => row.unlock_troop_pos)
            .Where(cell => cell != DEFINE.STRING_EMPTY && random.Chance(filled));
        PreparedSave.SetBoard(save, [.. cells.Select(cell => (cell, random.Pick(deck).id))]);
        for (int left = random.Pick(storedCards); left > 0; left--)
            save.playerVo.AddBarrckesSoldier(random.Pick(deck));
    }
}

/*
 * Checks, as plain arithmetic on two shared static rows, what an idle castle has ready to collect
 * and what a won or lost level pays.
 */
namespace Sevenfold.Tests;

public sealed class EarningsTests
{
    private static readonly UpCastle castle = new()
    {
        gold_speed = 2,
        gold_max = 1000,
        circle = 10,
    };
    private static readonly LevelConfigVo level = new() { Gold = 300, Wood = 40 };

    /// <summary>
    /// At 2 gold a second, 120 seconds earn 240: two chunks of 100 are paid, progress is 0.4 and 20
    /// seconds carry over. After 130 seconds the 30 left over are dropped, and a huge absence stops
    /// at gold_max.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0.2f, 10)]
    [InlineData(120, 200, 0.4f, 20)]
    [InlineData(130, 200, 0.6f, 0)]
    [InlineData(1e9f, 1000, 1, 0)]
    public void The_castle_pays_whole_chunks_and_carries_a_small_remainder_over(
        float seconds,
        int gold,
        float progress,
        float carried
    )
    {
        var store = new IdleGold(castle, seconds);
        Assert.Equal((gold, progress), (store.Collectable, store.Progress));
        Assert.Equal(carried, store.SecondsLeftAfterTaking(gold));
    }

    [Theory]
    [InlineData(LevelType.Hard, 23, 300, 40, 0)]
    [InlineData(LevelType.Coin, 23, 323, 40, 0)]
    [InlineData(LevelType.Wood, 23, 300, 44, 0)]
    [InlineData(LevelType.Diamond, 19, 300, 40, 1)]
    public void A_timed_level_adds_what_was_knocked_out_of_its_prop(
        LevelType type,
        int fromProps,
        int gold,
        int wood,
        int diamonds
    ) => Assert.Equal(new LevelSpoils(gold, wood, diamonds), LevelSpoils.ForWin(level, type, fromProps));

    /// <summary>
    /// Gold is 300 times the share destroyed, so 750 left of 1000 pays 75. A total of 0 pays
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(500, 1000, 150)]
    [InlineData(750, 1000, 75)]
    [InlineData(1000, 1000, 0)]
    [InlineData(0, 0, 0)]
    public void A_loss_pays_for_the_share_destroyed(int left, int total, int gold) =>
        Assert.Equal(new LevelSpoils(gold), LevelSpoils.ForLoss(level, left, total));
}

/*
 * Checks the short texts for money and time and the number of coins that fly for an amount of
 * gold, by comparing pure functions with fixed results.
 */
using System.Globalization;

namespace Sevenfold.Tests;

public sealed class NumberTextTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999,999 reads 1000.00k and not 1.00m. Exactly 1000 is
    /// still written in full, and negative amounts read 0. The German culture would put a comma
    /// where the point is expected.
    /// </summary>
    [Theory]
    [InlineData(-5, "0")]
    [InlineData(1000, "1000")]
    [InlineData(1001, "1.00k")]
    [InlineData(1500, "1.50k")]
    [InlineData(999_999, "1000.00k")]
    [InlineData(1_000_000, "1.00m")]
    [InlineData(int.MaxValue, "2.15g")]
    public void Money_reads_the_same_in_every_culture(int money, string text)
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Assert.Equal(text, MathUtils.GetSimpleMoney(money));
    }

    [Theory]
    [InlineData(-3, "00:00:00")]
    [InlineData(59.9, "00:00:59")]
    [InlineData(3661, "01:01:01")]
    [InlineData(360_000, "100:00:00")]
    public void A_countdown_drops_fractions_and_does_not_wrap(float seconds, string text) =>
        Assert.Equal(text, DateUtils.GetSimpleTime(seconds));

    [Theory]
    [InlineData(99, 1)]
    [InlineData(1000, 2)]
    [InlineData(1_000_000, 8)]
    public void More_gold_flies_more_coins(int gold, int coins) => Assert.Equal(coins, DEFINE.CoinsFlownFor(gold));
}

/*
 * Checks the helpers for lists, arrays, dictionaries and colour text at their edges, such as zero
 * weights, ranges that don't fit, keys held by both sides and text that names no colour.
 */
namespace Framework.Tests;

public sealed class CollectionExtensionTests : ExecutorFixture
{
    [Theory]
    [InlineData(new[] { 1, 1 }, new[] { 0.5, 0.5 })]
    [InlineData(new[] { 0, 5 }, new[] { 0, 1.0 })]
    [InlineData(new[] { 1, 0, 3 }, new[] { 0.25, 0, 0.75 })]
    [InlineData(new[] { 0, 0 }, new[] { 1.0, 0 })]
    public void A_weighted_pick_follows_the_weights(int[] weights, double[] shares)
    {
        const int Draws = 4000;
        // A lookup gives an empty group for an index that was never picked, so shares of 0 need no
        // special case. Weights that are all zero must give index 0.
        var picks = Enumerable.Range(0, Draws).Select(_ => weights.GetRandomWithPower()).ToLookup(index => index);

        // With 4000 draws a share strays by a standard deviation of at most 0.008, so 0.03 leaves
        // almost four of them before chance fails the test.
        Assert.All(shares, (share, index) => Assert.Equal(share, picks[index].Count() / (double)Draws, 0.03));
    }

    [Fact]
    public void A_weighted_pick_from_nothing_is_an_error()
    {
        Assert.Equal(-1, new List<int>().GetRandomWithPower());
        Assert.Single(Host.TakeErrors());
    }

    [Theory]
    [InlineData(2, 1, "ade")]
    [InlineData(2, -1, "abc")]
    [InlineData(2, 4, "untouched")]
    [InlineData(6, -1, "untouched")]
    public void A_run_is_cut_from_an_array_only_if_it_fits(int length, int start, string expected)
    {
        // Holds a text of its own, so a refused cut shows as unchanged. Cutting 2 from index 1
        // leaves ade, and a start of -1 cuts from the end.
        char[] remainder = [.. "untouched"];
        "abcde".ToCharArray().SubRange(ref remainder, length, start);
        Assert.Equal(expected, new string(remainder));
    }

    /// <summary>
    /// The end is exclusive. A begin of -3 becomes 0, an end of 9 becomes 5, and a range that lies
    /// outside gives an empty list.
    /// </summary>
    [Theory]
    [InlineData(-3, 2, "ab")]
    [InlineData(7, -1, "")]
    [InlineData(3, 9, "de")]
    public void A_copied_range_is_cut_to_the_list(int begin, int end, string expected)
    {
        "abcde".ToList().CopyTo(out var copy, begin, end);
        Assert.Equal(expected, string.Concat(copy));
    }

    [Fact]
    public void Dictionaries_that_disagree_on_a_key_keep_override_or_refuse_as_asked()
    {
        Dictionary<int, string> old = new() { [1] = "a" };
        Dictionary<int, string> other = new() { [1] = "b", [2] = "c" };

        Assert.Throws<ArgumentException>(() => old.Merge(other));
        // Merging a dictionary with itself passes, as a shared key is refused only if the values
        // differ.
        Assert.Single(old.Merge(old));
        old.AddRange(other);
        Assert.Equal(["a", "c"], old.Values);
        old.AddRange(other, isOverride: true);
        Assert.Equal(["b", "c"], old.Values);
    }

    /// <summary>
    /// Packed with alpha in the highest byte, then blue, green and red, so half-transparent red is
    /// 0x800000ff.
    /// </summary>
    [Theory]
    [InlineData("#ff000080", 0x800000ff)]
    [InlineData("yellow", 0xff00ffff)]
    [InlineData("no colour", 0xff000000)]
    public void Colour_text_is_read_or_gives_black(string text, uint packed) =>
        Assert.Equal(packed, text.HtmlStringToColor().Pack());
}

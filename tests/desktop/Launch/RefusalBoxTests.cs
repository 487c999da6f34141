/*
 * Checks how RefusalBox.Wrap breaks a reason into lines for a message box: by length, with nothing
 * lost, and at the separators of a long path. It works on text alone, so no display is needed.
 */
using Sevenfold.Desktop.Launch;

namespace Sevenfold.Desktop.Tests.Launch;

public sealed class RefusalBoxTests
{
    private const string DeepFolder =
        "/home/someone/Games/a-folder-with-a-long-name/another-one-below-it/and-a-third/sevenfold-keep/lib/";

    /// <summary>
    /// The last case is a word of 70 letters with neither a space nor a separator to break at.
    /// </summary>
    [Theory]
    [InlineData("No display was found to show the game in. Start it from the desktop.")]
    [InlineData($"The data folder {DeepFolder}prefs.json cannot be written: Not a directory")]
    [InlineData($"A system library is missing. Unable to load '{DeepFolder}libSkiaSharp.so': libfontconfig.so.1")]
    [InlineData(
        @"The game's own library SDL3.dll is missing from C:\Users\someone\Downloads\a-long-folder-name\and-one-more-below-it\Sevenfold Keep\."
    )]
    [InlineData(
        "A word with no folder in it: "
            + "abcdefghij"
            + "abcdefghij"
            + "abcdefghij"
            + "abcdefghij"
            + "abcdefghij"
            + "abcdefghij"
            + "abcdefghij"
    )]
    public void No_line_of_a_refusal_is_longer_than_a_box_allows_and_no_character_is_lost(string reason)
    {
        string wrapped = RefusalBox.Wrap(reason);

        // The lower bound of 1 rules out blank lines.
        Assert.All(wrapped.Split('\n'), line => Assert.InRange(line.Length, 1, RefusalBox.LongestLine));
        // A break may take the place of a space, so spaces and breaks are left out on both sides;
        // all other characters must remain in order.
        Assert.Equal(reason.Replace(" ", ""), wrapped.Replace("\n", "").Replace(" ", ""));
    }

    [Fact]
    public void A_long_path_breaks_after_a_folders_name()
    {
        var lines = RefusalBox.Wrap($"Missing from {DeepFolder}libSDL3.so.").Split('\n');

        Assert.Equal("Missing from", lines[0]);
        // The first line holds the words before the path and the last its file name, so only those
        // between must end in a separator.
        Assert.All(lines[1..^1], line => Assert.EndsWith("/", line));
    }
}

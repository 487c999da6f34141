/*
 * Starts the game with bad arguments, missing system parts or an unusable data folder, and checks
 * that it refuses in one clear line. Most cases go through AssertRefused, which starts the
 * process, closes the message box if there is a display, and then reads the ending. A small save
 * is written before each test, so that a refusal can be shown to leave it alone.
 */
using Sevenfold.Desktop.Launch;
using Sevenfold.Desktop.Tests.Fixtures;

namespace Sevenfold.Desktop.Tests.Launch;

public sealed class BadInputTests : IDisposable
{
    private const string Save = """{"gold": 120}""";

    // The narrowest screen that a laptop has, which a box must fit.
    private const int SmallScreenWidth = 1024;

    private readonly TemporaryFolder data = new();

    public BadInputTests() => File.WriteAllText(data.PathOf("prefs.json"), Save);

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The last case shows that an option is not taken as the value of the one before it:
    /// --data-dir is the culprit, not --debug.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("stray", "stray")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir --debug", "--data-dir")]
    public void A_bad_command_line_is_refused(string arguments, string culprit) =>
        AssertRefused(display: null, arguments.Split(' '), culprit);

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--version", "1.0.0")]
    public void Help_and_version_need_no_display(string option, string expected)
    {
        using var game = new GameProcess(display: null, [option]);

        var ending = game.WaitForEnd();

        Assert.Equal((0, ""), (ending.ExitCode, ending.Errors));
        Assert.Contains(expected, ending.Output);
    }

    [Fact]
    public void Without_a_display_the_game_says_so() =>
        AssertRefused(display: null, ["--data-dir", data.Root], "No display");

    [WindowFact]
    public void Without_OpenGL_3_3_the_game_says_so()
    {
        using var display = new VirtualDisplay();
        // The variable makes Mesa report version 2.1, whatever the driver can do.
        AssertRefused(display, ["--data-dir", data.Root], "OpenGL 3.3", ("MESA_GL_VERSION_OVERRIDE", "2.1"));
    }

    [WindowTheory]
    [InlineData("fonts.conf", "FONTCONFIG_PATH", "No font")]
    [InlineData("libfontconfig.so.1", "LD_LIBRARY_PATH", "libfontconfig")]
    public void Without_fonts_or_their_library_the_game_says_so(string file, string searchPath, string reason)
    {
        using var display = new VirtualDisplay();
        // One text serves both cases. As fonts.conf it is a valid configuration that lists no font
        // folder; as libfontconfig.so.1 it is found on the search path but is no library, so
        // loading fails.
        File.WriteAllText(data.PathOf(file), "<fontconfig><cachedir>/dev/null</cachedir></fontconfig>");
        AssertRefused(display, ["--data-dir", data.Root], reason, (searchPath, data.Root));
    }

    /// <summary>
    /// prefs.json is a file, so no folder can be made below it.
    /// </summary>
    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused() =>
        AssertRefused(display: null, ["--data-dir", data.PathOf("prefs.json/below")], "cannot be written");

    // The box names the folder, which may lie as deep as a player likes, wherever the checkout is.
    [WindowFact]
    public void A_data_folder_that_cannot_be_written_is_refused_in_a_box_that_fits_however_deep_it_lies()
    {
        using var display = new VirtualDisplay();
        // Eight names of 30 letters and their separators add 248 characters to the path.
        string deep = Path.Join([data.PathOf("prefs.json"), .. Enumerable.Repeat("a-folder-deep-below-the-others", 8)]);
        AssertRefused(display, ["--data-dir", deep], "cannot be written");
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_gone()
    {
        // The test process itself plays the first copy, and holds the claim until the block ends.
        using (DataFolderLock.Claim(data.Root))
            AssertRefused(display: null, ["--data-dir", data.Root], "Another copy");

        // Claiming again proves that neither the first holder nor the refused game left the folder
        // locked.
        DataFolderLock.Claim(data.Root).Dispose();
    }

    private void AssertRefused(
        VirtualDisplay? display,
        string[] arguments,
        string reason,
        params (string, string)[] environment
    )
    {
        using var game = new GameProcess(display, arguments, environment);

        // Started from a menu, the game has no terminal: where there is a display, the reason shows in a box too.
        if (display is not null)
            Assert.InRange(MessageBoxWindow.AwaitAndClose(display, game).Width, 1, SmallScreenWidth);
        var ending = game.WaitForEnd();

        // Both exit codes are accepted, as the callers cover bad usage as well as a failed start.
        // The range needs CannotStart to be no greater than UsageError.
        Assert.InRange(ending.ExitCode, Launcher.CannotStart, CommandLine.UsageError);
        // Single also fails on a second line, such as a stack trace after the reason.
        Assert.Contains(reason, Assert.Single(ending.Errors.TrimEnd().Split('\n')));
        Assert.Equal(Save, File.ReadAllText(data.PathOf("prefs.json")));
    }
}

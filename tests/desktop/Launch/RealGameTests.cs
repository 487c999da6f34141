/*
 * Runs the executable on a virtual display until it has drawn a picture, then ends it by a signal
 * or by closing its window. Each way out must give exit code 0 and no errors.
 */
using Sevenfold.Desktop.Services;
using Sevenfold.Desktop.Tests.Fixtures;

namespace Sevenfold.Desktop.Tests.Launch;

public sealed class RealGameTests : IDisposable
{
    // Far more than an empty window, or one of flat boxes, can show.
    private const int ColorsOfAPicture = 500;

    private readonly VirtualDisplay display = new();
    private readonly TemporaryFolder data = new();

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// The second driver does not exist, so the game must go on without sound, and without a word
    /// on its error output.
    /// </summary>
    [WindowTheory]
    [InlineData("TERM", "dummy")]
    [InlineData("INT", "no-such-sound-system")]
    public void The_game_draws_with_or_without_sound_and_quits_cleanly_on_a_signal(string signal, string audioDriver)
    {
        using var game = StartAndSeeItDraw(audioDriver);

        AssertClean(game.EndWith(signal));
    }

    [WindowFact]
    public void Closing_the_window_quits_cleanly()
    {
        using var game = StartAndSeeItDraw(audioDriver: "dummy");

        display.Xdotool("search --name \"^Sevenfold Keep$\" windowclose");

        AssertClean(game.WaitForEnd());
    }

    private GameProcess StartAndSeeItDraw(string audioDriver)
    {
        var game = new GameProcess(display, ["--data-dir", data.Root], ("SDL_AUDIO_DRIVER", audioDriver));
        try
        {
            // Waiting for the preferences as well as the picture keeps the test from ending the
            // game before it has written to its data folder.
            game.WaitUntil(() => display.CountColors() > ColorsOfAPicture && File.Exists(data.PathOf("prefs.json")));
            return game;
        }
        catch
        {
            // On success the caller owns the process. When the wait fails nobody else holds it, so
            // it must be ended here or it would run on.
            game.Dispose();
            throw;
        }
    }

    private void AssertClean(Ending ending)
    {
        Assert.Equal((0, ""), (ending.ExitCode, ending.Errors));
        Assert.Contains("app_start", File.ReadAllText(data.PathOf(AnalyticsFile.FileName)));
    }
}

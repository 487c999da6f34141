using System.Runtime.InteropServices;
using Sevenfold.Desktop.Services;
using Sevenfold.Desktop.Tests.Fixtures;
using Sevenfold.Pilot;

namespace Sevenfold.Desktop.Tests.Launch;

public sealed class RealBattleTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly TemporaryFolder data = new();
    private readonly TemporaryFolder recordings = new();

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
        recordings.Dispose();
    }

    [WindowFact]
    public void A_battle_is_won_by_mouse_in_the_real_window_with_sound_that_is_neither_silent_nor_clipped()
    {
        var (start, fight) = PrepareSaveAndFindButtons();
        string recording = recordings.PathOf("battle.raw");
        using var game = new GameProcess(
            display,
            ["--data-dir", data.Root],
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", recording)
        );

        game.WaitUntil(() => HasLogged("get_start_app"));
        ClickUntil(game, start, "show_main_mix");
        ClickUntil(game, fight, "EnterGame");
        game.WaitUntil(() => HasLogged("settlement_success"));
        var ending = game.EndWith("TERM");

        // The disk driver warns that it is one; the game itself must have said nothing.
        Assert.Equal(0, ending.ExitCode);
        Assert.DoesNotContain(ending.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries), line =>
            !line.Contains("disk", StringComparison.Ordinal) && !line.Contains(recording, StringComparison.Ordinal)
        );
        Assert.Contains(
            "\"gameLevel\":2",
            File.ReadAllText(data.PathOf("prefs.json")).Replace(" ", "", StringComparison.Ordinal)
        );
        Assert.InRange(
            MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Max(Math.Abs),
            0.1f,
            0.999f
        );
    }

    private (Vector2 Start, Vector2 Fight) PrepareSaveAndFindButtons()
    {
        var clock = new ManualClock { UtcNow = DateTimeOffset.UtcNow.AddSeconds(-5), Zone = TimeZoneInfo.Local };
        using var player = Player.With(
            [("gezi_3", "daobing_9")],
            options: new HeadlessOptions { DataFolder = data.Root, Clock = clock }
        );
        var start = Player.PointOf(player.Find("btnStartGame"));
        player.OpenLineUp();
        return (start, Player.PointOf(player.Find("btnBattle")));
    }

    // The curtain swallows clicks, so each is repeated until it has had its effect.
    private void ClickUntil(GameProcess game, Vector2 point, string eventName) =>
        game.WaitUntil(() =>
        {
            if (HasLogged(eventName))
                return true;

            display.ClickInGame(point);
            return false;
        });

    private bool HasLogged(string eventName)
    {
        string log = data.PathOf(AnalyticsFile.FileName);
        return File.Exists(log) && File.ReadAllText(log).Contains($"\"{eventName}\"", StringComparison.Ordinal);
    }
}

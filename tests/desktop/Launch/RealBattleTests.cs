/*
 * Plays one battle through the real window while SDL writes the sound to a file instead of a
 * device. The game is ended before its errors, its save and the recording are read, so that they
 * are complete.
 */
using System.Runtime.InteropServices;
using Sevenfold.Desktop.Tests.Fixtures;

namespace Sevenfold.Desktop.Tests.Launch;

public sealed class RealBattleTests : WindowedGameTest
{
    [WindowFact]
    public void A_battle_is_won_by_mouse_in_the_real_window_with_sound_that_is_neither_silent_nor_clipped()
    {
        SavedGame.Prepare(Data.Root, [("gezi_3", "daobing_9")]);
        using var recordings = new TemporaryFolder();
        string recording = recordings.PathOf("battle.raw");
        using var player = new DesktopPlayer(
            Desktop,
            Data.Root,
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", recording)
        );

        player.OpenLineUp();
        player.StartFight();
        player.AwaitEvent("settlement_success");
        var ending = player.Game.EndWith("TERM");

        // The disk driver warns that it is one; the game itself must have said nothing.
        Assert.Equal(0, ending.ExitCode);
        // Only lines that mention neither the disk driver nor the recording's path count as the
        // game's own.
        Assert.DoesNotContain(ending.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries), line =>
            !line.Contains("disk", StringComparison.Ordinal) && !line.Contains(recording, StringComparison.Ordinal)
        );
        Assert.Equal(Landmarks.Level + 1, SavedGame.Read(Data.Root).Level);
        // The bytes are read as 32-bit floats. A loudest sample below 0.1 counts as silence, and
        // one above 0.999 as clipped.
        Assert.InRange(
            MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Max(Math.Abs),
            0.1f,
            0.999f
        );
    }
}

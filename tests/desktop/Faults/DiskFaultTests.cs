/*
 * Plays the real executable on a save cut to 100 bytes, with the draft of its preferences linked
 * to a Linux device that refuses every write for lack of room. The game must still end with code
 * 0, report both troubles and keep the damaged bytes beside the save.
 */
using Sevenfold.Desktop.Tests.Fixtures;

namespace Sevenfold.Desktop.Tests.Faults;

public sealed class DiskFaultTests : WindowedGameTest
{
    private const int Gold = 123_456;

    [WindowFact]
    public void A_damaged_save_is_restored_and_kept_and_a_full_disk_spoils_nothing()
    {
        SavedGame.Prepare(Data.Root, [("gezi_3", "daobing_4")], Gold);
        string record = Data.PathOf("player_json");
        byte[] half = File.ReadAllBytes(record)[..100];
        File.WriteAllBytes(record, half);
        // Whatever is written to this draft meets a device with no room.
        File.CreateSymbolicLink(Data.PathOf("prefs.json.tmp"), "/dev/full");

        using var player = new DesktopPlayer(Desktop, Data.Root);
        player.OpenLineUp();
        player.Recruit();
        var ending = player.Game.EndWith("TERM");

        Assert.Equal(0, ending.ExitCode);
        Assert.Contains("the last good save is used", ending.Errors);
        Assert.Contains("The latest changes were not saved: No space left", ending.Errors);
        Assert.Equal(half, File.ReadAllBytes(record + ".damaged-1"));
        var saved = SavedGame.Read(Data.Root);
        // Neither the price nor the card of the recruit reached the disk: the save still holds
        // what was prepared.
        Assert.Equal((Gold, "daobing_4"), (saved.Gold, Assert.Single(saved.Cards)));
    }
}

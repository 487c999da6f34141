/*
 * Runs an idle hub on a disk that counts its commits, to bound how often idling writes, then
 * collects gold and reads the save as a killed game would leave it.
 */
namespace Sevenfold.Journeys;

public sealed class IdleSaveTests
{
    [Fact]
    public void An_idle_hub_commits_its_clocks_every_ten_seconds_and_a_payment_at_the_end_of_its_frame()
    {
        const int Seconds = 60;
        var disk = new CountingDisk();
        using var player = Player.With(level: 20, options: new HeadlessOptions { Disk = disk });
        player.Wait(3);
        SaveStore.Current.WaitForWrites();
        var (commits, records) = (disk.Commits, disk.WritesOf("player_json"));

        player.Wait(Seconds);
        SaveStore.Current.WaitForWrites();
        // Sixty idle seconds allow 1 to 7 commits: one for each ten seconds, and one more for a
        // period already under way when counting began.
        Assert.InRange(disk.Commits - commits, 1, Seconds / 10 + 1);
        Assert.Equal(records, disk.WritesOf("player_json"));

        int gold = player.Save.gold;
        player.Tap("goldCastleBtn");
        var collect = Game.instance.offLineUI.btnGet;
        player.Press(Player.PointOf(collect.SceneObject));
        player.Host.Input.ReleaseMouse(Player.PointOf(collect.SceneObject));
        player.Host.Step();
        Assert.True(player.Save.gold > gold);
        Assert.Equal(player.Save.gold, player.ReadSaveIfKilled(save => save.gold));
    }
}

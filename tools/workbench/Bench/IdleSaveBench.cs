using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Bench;

/// <summary>Counts the commits of a hub in which nothing happens: each one wakes the disk, and a laptop pays for it.</summary>
internal static class IdleSaveBench
{
    private const float Minutes = 5;

    public static IEnumerable<Measurement> Measure()
    {
        var disk = new CountingDisk();
        using var player = Player.With(level: 20, options: new HeadlessOptions { Disk = disk });
        player.Settle();
        SaveStore.Current.WaitForWrites();
        int before = disk.Commits;

        player.Wait(Minutes * 60);
        SaveStore.Current.WaitForWrites();
        return [new("idle_commits_per_minute", (disk.Commits - before) / Minutes)];
    }
}

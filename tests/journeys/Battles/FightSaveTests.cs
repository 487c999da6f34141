/*
 * Measures how far the save on disk trails a running fight, and how often it is written. The test
 * steps the game frame by frame, waits for pending writes, and logs the fight's gains as a string
 * beside the commits counted by the disk. Gains and GainsOnDisk must build that string alike,
 * because the lag is found by matching one against the other.
 */
using System.Text.Json;

namespace Sevenfold.Journeys;

public sealed class FightSaveTests
{
    private const float MostLagSeconds = 1;
    private const int MostCommitsASecond = 2;

    // Strong enough to wound the boss, and too weak to fell it.
    private static readonly (string, string)[] bossWounder = [("gezi_3", "daobing_6"), ("gezi_10", "gongjianshou_5")];

    /// <summary>Where the fight is, and whether its enemy falls.</summary>
    public enum Fight
    {
        /// <summary>
        /// Fought from the normal line-up, while the two boss cases go through the lair.
        /// </summary>
        MainLevel,
        BossWounded,
        BossFelled,
    }

    [Theory]
    [InlineData(Fight.MainLevel, 5)]
    [InlineData(Fight.MainLevel, 144)]
    [InlineData(Fight.BossWounded, 5)]
    [InlineData(Fight.BossWounded, 60)]
    [InlineData(Fight.BossFelled, 30)]
    public void A_fight_commits_at_most_twice_a_second_and_has_what_it_earns_on_disk_within_a_second(
        Fight fight,
        int framesASecond
    )
    {
        var disk = new CountingDisk();
        var options = new HeadlessOptions { Disk = disk };
        using var player =
            fight == Fight.BossWounded
                ? Player.With(bossWounder, level: 20, options: options)
                : Player.With(Armies.Strong, level: 21, options: options);
        if (fight != Fight.MainLevel)
            player.EnterLair();
        else
            player.OpenLineUp();
        player.Tap("btnBattle");
        // Lets the writes of the setup finish first, so that they are not counted as commits of
        // the fight.
        SaveStore.Current.WaitForWrites();

        float frame = 1f / framesASecond;
        var start = player.Options.Clock.UtcNow;
        List<(double Time, string Gains)> shown = [];
        List<double> commits = [];
        (int commitsSeen, string onDisk, double longestLag) = (disk.Commits, Gains(player.Save.playerVo), 0);
        // Each frame is handled in a fixed order: step, log the gains, measure the lag against the
        // disk as it was, and only then take in new commits. Reading the disk earlier would hide
        // the lag that this frame's commit has just ended.
        while (true)
        {
            player.Host.Step(seconds: frame);
            SaveStore.Current.WaitForWrites();
            // The result is paid for, and written, in the frame that shows it.
            if (player.Game.IsState(Game.GAME_STATE_SETTLEMENT))
                break;
            double now = (player.Options.Clock.UtcNow - start).TotalSeconds;
            shown.Add((now, Gains(player.Save.playerVo)));

            // A kill just before this frame's commit ends leaves what the disk held before it, which lacks everything
            // shown since the frame after the last one that it matches.
            int saved = shown.FindLastIndex(entry => entry.Gains == onDisk);
            // If the disk matches entry 3 and the newest is entry 6, the lag runs from entry 4.
            // With no match the index is -1 and the lag runs from the first entry.
            if (saved + 1 < shown.Count)
                longestLag = Math.Max(longestLag, now - shown[saved + 1].Time);
            if (disk.Commits > commitsSeen)
            {
                commits.AddRange(Enumerable.Repeat(now, disk.Commits - commitsSeen));
                (commitsSeen, onDisk) = (disk.Commits, GainsOnDisk(player.Options.DataFolder!));
            }
            // Gives up after 300 seconds of game time, whatever the frame rate.
            Assert.True(shown.Count < 300 * framesASecond, "The fight did not end.");
        }

        double seconds = shown[^1].Time - shown[0].Time;
        Assert.True(
            shown.Select(entry => entry.Gains).Distinct().Count() > 5,
            $"The fight earned too little to judge: {shown[^1].Gains} in {seconds} s, {commits.Count} commits"
        );
        Assert.InRange(longestLag, 0, MostLagSeconds);
        // Bounds the whole fight: 10.2 seconds round up to 11 and allow 22 commits.
        Assert.InRange(commits.Count, 1, MostCommitsASecond * Math.Ceiling(seconds));
        // Bounds each moment: the second that ends at a commit may hold that commit and one more,
        // so a burst fails even when the total is low.
        Assert.All(commits, at => Assert.InRange(commits.Count(other => other > at - 1 && other <= at), 1, 2));
    }

    /// <summary>What a fight earns blow by blow: the kills, and the boss's wounds.</summary>
    private static string Gains(PlayerVo record) =>
        $"{record.soldierKill.Count} {record.AchievementKill.Count} "
        + string.Join(
            ' ',
            record
                .BossSoldierDic.OrderBy(unit => unit.Key, StringComparer.Ordinal)
                .Select(unit => $"{unit.Key}:{unit.Value.hp}")
        );

    /// <summary>
    /// Reads the same figures from the JSON record. Units are sorted by ordinal key here too, since
    /// another order would make equal gains look different.
    /// </summary>
    private static string GainsOnDisk(string folder)
    {
        using var record = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "player_json")));
        var root = record.RootElement;
        var boss = root.GetProperty(nameof(PlayerVo.BossSoldierDic))
            .EnumerateObject()
            .OrderBy(unit => unit.Name, StringComparer.Ordinal)
            .Select(unit => $"{unit.Name}:{unit.Value.GetProperty(nameof(SoldierInfo.hp)).GetInt32()}");
        return $"{root.GetProperty(nameof(PlayerVo.soldierKill)).GetArrayLength()} "
            + $"{root.GetProperty(nameof(PlayerVo.AchievementKill)).GetArrayLength()} "
            + string.Join(' ', boss);
    }
}

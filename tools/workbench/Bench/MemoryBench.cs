using System.Diagnostics;
using System.Globalization;
using Sevenfold.Content;
using Sevenfold.Desktop.Audio;

namespace Sevenfold.Workbench.Bench;

/// <summary>The most memory that a process holds while it plays the game through, with the real renderer and every sound.</summary>
/// <remarks>The pilot plays in place of the main loop and only some frames are drawn, so that minutes of play take seconds.</remarks>
internal static class MemoryBench
{
    private const string Peak = "Peak bytes: ";
    private const double Megabyte = 1 << 20;
    private const float SecondsBetweenLooks = 2;

    private static readonly (string Open, string Close)[] windows =
    [
        ("btnTask", "TaskUI/btnClose"),
        ("btnShop", "ShopUI/btnClose"),
        ("btnGacha", "GachaUI/btnClose"),
        ("btnHero", "HeroUpgradeUI/btnClose"),
        ("btnFuBen", "FuBenUI/btnClose"),
        ("BossBtn", "BossUI/BackBtn"),
    ];

    public static IEnumerable<Measurement> Measure()
    {
        using var tour = ChildProcess.Probe(Probes.Tour);
        return [new("peak_rss_mb", Math.Round(long.Parse(tour.Await(Peak), CultureInfo.InvariantCulture) / Megabyte))];
    }

    /// <summary>Visits the castle's windows and the world map, fights a full battle to its end, and sees every arena.</summary>
    public static void PlayTour()
    {
        Workshop.BeginCastle();
        using var studio = new Studio();
        using var speaker = new SoundDevice();
        using var player = Battles.Muster(Battles.LevelOfNines, studio.Options());
        var clips = SoundVo.Rows.Select(sound => Assets.Require<AudioClip>(sound.path)).ToList();
        clips.ForEach(speaker.Prepare);
        var world = Workshop.BeginWorld();

        Look();
        foreach (var (open, close) in windows)
        {
            player.Tap(open);
            Look();
            player.Tap(close);
        }

        player.OpenMap();
        Look();
        player.Tap(player.Game.mapUI.BackMainBrn);
        player.Settle();

        player.FaceMirror(Battles.LevelOfNines);
        player.Clash();
        while (!Game.instance.IsState(Game.GAME_STATE_SETTLEMENT))
            Look();
        foreach (string arena in Game.scenes)
        {
            player.Game.SetScene(arena);
            Look();
        }

        Task.WaitAll([world, .. clips.Select(clip => clip.RenderAsync())]);
        using var self = Process.GetCurrentProcess();
        Console.WriteLine(Peak + self.PeakWorkingSet64.ToString(CultureInfo.InvariantCulture));

        void Look()
        {
            player.Wait(SecondsBetweenLooks);
            studio.Show(player.Host);
        }
    }
}

using Sevenfold.Pilot;
using Sevenfold.Workbench.Shots;

namespace Sevenfold.Workbench.Bench;

/// <summary>Measures a full barracks: its frames while the list scrolls, and the refresh that follows every drop.</summary>
internal static class BarracksBench
{
    private const int Refreshes = 20;
    private const float ScrollSpeed = 300;

    public static IEnumerable<Measurement> Measure(Studio studio)
    {
        using var player = Player.With(level: 19, edit: Fill, options: studio.Options());
        player.OpenLineUp();
        player.Tap("BarracksBtn");
        player.Settle();

        var barracks = player.Game.barracksUI;
        var refreshes = new Timings();
        for (int i = 0; i < Refreshes; i++)
            refreshes.Time(barracks.RefreshItem);

        barracks.SoldierScrollView.SpeedRetention = 1;
        barracks.SoldierScrollView.Velocity = new Vector2(0, ScrollSpeed);
        Measurement[] figures = [new("refresh_ms", refreshes.Median), .. FrameMeter.Measure(studio, player.Host)];
        return figures.Select(figure => figure with { Name = "barracks_" + figure.Name });
    }

    private static void Fill(UserDBManager save)
    {
        var soldiers = CardVo.Rows.Where(card => card.type == SoldierType.Soldier).ToList();
        for (int i = 0; i < PlayerVo.BarracksCapacity; i++)
            save.playerVo.AddBarrckesSoldier(soldiers[i % soldiers.Count]);
    }
}

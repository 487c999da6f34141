/*
 * Opens the barracks of a player whose save was filled through Store, then takes two medians from
 * that one screen. The refreshes are timed first, while the list is at rest, and the frames after
 * it has been set scrolling.
 */
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Bench;

/// <summary>Measures a full barracks: its frames while the list scrolls, and the refresh that follows every drop.</summary>
internal static class BarracksBench
{
    private const int Refreshes = 20;
    private const int Frames = 60;
    private const float ScrollSpeed = 300;

    public static IEnumerable<Measurement> Measure()
    {
        using var studio = new Studio();
        using var player = Player.With(
            level: 19,
            edit: save => Store(save, PlayerVo.BarracksCapacity),
            options: studio.Options()
        );
        player.OpenLineUp();
        player.Tap("BarracksBtn");
        player.Settle();

        var barracks = player.Game.barracksUI;
        var refreshes = new Timings();
        for (int i = 0; i < Refreshes; i++)
            refreshes.Time(barracks.RefreshItem);

        // Set before the velocity, so that the list is not slowed between frames and the timed
        // ones show it moving.
        barracks.SoldierScrollView.SpeedRetention = 1;
        barracks.SoldierScrollView.Velocity = new Vector2(0, ScrollSpeed);
        var frames = new Timings();
        for (int i = 0; i < Frames; i++)
            frames.Time(() => studio.Show(player.Host));
        return [new("barracks_refresh_ms", refreshes.Median), new("barracks_frame_ms", frames.Median)];
    }

    /// <summary>Puts cards of every kind into the barracks.</summary>
    public static void Store(UserDBManager save, int cards)
    {
        // The remainder deals the soldier cards out in turn: with three kinds, seven cards would
        // be 0, 1, 2, 0, 1, 2, 0. At least one row must be a soldier, or the remainder divides by
        // zero.
        var soldiers = CardVo.Rows.Where(card => card.type == SoldierType.Soldier).ToList();
        for (int i = 0; i < cards; i++)
            save.playerVo.AddBarrckesSoldier(soldiers[i % soldiers.Count]);
    }
}

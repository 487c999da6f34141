/*
 * Plays on the world map with an arranged save and photographs it, its dialogs and its battles.
 * FirstVisit and Battle go from screen to screen by tapping objects by name, so those names must
 * match the scene's. Land opens no dialog: it unlocks cities directly and pans from one to the
 * next.
 */
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Shots;

/// <summary>The world map, its dialogs and the results of its battles.</summary>
internal static class MapShots
{
    public static IEnumerable<Shot> All =>
        [
            new("map", FirstVisit, HasText: true),
            new("map-land", Land),
            new("map-win", shoot => Battle(shoot, "daobing_8", "btnBack"), HasText: true),
            new("map-loss", shoot => Battle(shoot, "daobing_1", "btnoOverClose"), HasText: true),
        ];

    /// <summary>
    /// The card decides the result: daobing_8 in both cells is there to win, daobing_1 to lose. The
    /// two results are left by different buttons, so wayBack has to suit the result that the card
    /// brings.
    /// </summary>
    private static void Battle(Shoot shoot, string card, string wayBack)
    {
        using var player = Player.With(
            [("gezi_2", card), ("gezi_4", card)],
            level: 19,
            castle: 7,
            options: shoot.Options
        );
        player.OpenMap();
        player.Tap("City_1");
        player.Tap("OffenseBrn");
        player.Settle();
        shoot.Snap("line-up");
        player.Fight();
        player.Wait(1);
        shoot.Snap();
        player.Tap(wayBack);
        player.Wait(4);
        shoot.Snap("after");
    }

    private static void FirstVisit(Shoot shoot)
    {
        using var player = Player.With(level: 19, castle: 7, gold: 12480, options: shoot.Options);
        player.OpenMap();
        shoot.Snap();

        // A dialog is closed before the next point is tapped. The pickup is left through
        // OffenseBrn, the other two through BackBrn.
        Photograph(player.Game.Map.MapCitytNode, "attack");
        player.Tap("BackBrn");
        Photograph(player.Game.Map.MapPointNode, "flag");
        player.Tap("BackBrn");
        Photograph(player.Game.Map.MapAwardNode, "pickup");
        player.Tap("OffenseBrn");
        player.Tap("TaskBtn");
        player.Wait(0.5f);
        shoot.Snap("tasks");

        void Photograph(Transform node, string moment)
        {
            player.TapOnMap(node.SceneObject.GetInChildren<MapWarPoint>()!);
            player.Wait(0.5f);
            shoot.Snap(moment);
        }
    }

    private static void Land(Shoot shoot)
    {
        using var player = Player.With(level: 19, options: shoot.Options);
        player.OpenMap();
        var cities = player.Game.Map.MapCitytNode.SceneObject.GetAllInChildren<MapWarPoint>();
        // Skips the cities with index 4, 9, 14 and so on. Of those photographed below, 9 and 19
        // are therefore not unlocked here, while 5, 12, 13 and 22 are.
        foreach (var city in cities.Where(city => city.Index % 5 != 4))
            city.UnlockSelf();
        player.Wait(1.1f);

        foreach (var city in cities.Where(city => city.Index is 5 or 9 or 12 or 13 or 19 or 22))
        {
            player.PanTo(city);
            shoot.Snap(city.SceneName);
        }
    }
}

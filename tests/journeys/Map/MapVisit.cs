/*
 * Begin opens the map for a level 19 player, and the extension members then read its points and
 * drive its buttons. Attack expects the open map and ends at the line-up, before any fighting.
 */
namespace Sevenfold.Journeys;

/// <summary>Short ways to the world map and its points.</summary>
internal static class MapVisit
{
    /// <summary>A player who has just opened the map for the first time.</summary>
    public static Player Begin((string, string)[]? board = null)
    {
        var player = Player.With(board, level: 19, castle: 7);
        player.OpenMap();
        return player;
    }

    extension(Player player)
    {
        public PlayerVo Record => player.Save.playerVo;

        public Camera MapCamera => player.Game.Map.m_cam;

        public List<MapWarPoint> Cities => Shown(player.Game.Map.MapCitytNode);

        public List<MapWarPoint> Flags => Shown(player.Game.Map.MapPointNode);

        public List<MapWarPoint> Pickups => Shown(player.Game.Map.MapAwardNode);

        public void Attack(MapWarPoint point)
        {
            player.TapOnMap(point);
            player.Tap("MapBattleUI/OffenseBrn");
            player.Settle();
        }

        public void LeaveMap()
        {
            player.Tap("BackMainBrn");
            player.Settle();
        }
    }

    /// <summary>
    /// The search runs again at each read of Cities, Flags or Pickups, so an index may mean another
    /// point after one vanishes.
    /// </summary>
    private static List<MapWarPoint> Shown(Transform node) => node.SceneObject.GetAllInChildren<MapWarPoint>();
}

namespace Sevenfold.Journeys;

/// <summary>The battles away from the main road, each of which ends in a result of its own.</summary>
public enum Adventure
{
    Dungeon,
    Map,
    Boss,
}

/// <summary>How a player sets out on each adventure, from the castle to its line-up.</summary>
internal static class Adventures
{
    /// <summary>Opens the adventure's line-up: the tower's first stage, the map's first city, or the lair.</summary>
    public static void SetOut(this Player player, Adventure adventure)
    {
        switch (adventure)
        {
            case Adventure.Dungeon:
                player.Tap("btnFuBen");
                player.Tap("btnStart_fb2");
                player.Settle();
                break;
            case Adventure.Map:
                player.OpenMap();
                player.TapOnMap(player.Game.Map.MapCitytNode.SceneObject.GetAllInChildren<MapWarPoint>()[0]);
                player.Tap("MapBattleUI/OffenseBrn");
                player.Settle();
                break;
            default:
                player.EnterLair();
                break;
        }
    }
}

/*
 * One visit to the world map taps the pickups first and then fights at most one target, so further
 * targets wait for the bot to choose this chore again. Target is worked out from the save each
 * time it is read.
 */
namespace Sevenfold.Pilot;

/// <summary>Gathers the world map's pickups, and attacks the flags and cities that are recommended for its level.</summary>
internal sealed class Conquering(Guide guide, Army army) : Chore(guide)
{
    public override bool IsDue =>
        Save.HasShowFightMapBtn && (Save.isFirstRefreshMap == 0 || Record.MapAwardList.Count > 0 || Target is not null);

    private PlayerVo Record => Save.playerVo;

    private (Transform Node, MapInfo Entry)? Target
    {
        // One defeat on the map rules out targets for the rest of the sitting. Flags come before
        // cities, and a city counts only once its position is in UnlockMap.
        get
        {
            if (HasLostToday(GateType.Map))
                return null;
            if (Record.MapList.Find(IsWithinReach) is { } flag)
                return (Game.Map.MapPointNode, flag);

            var open = Record.MapEnemyCityList.Where(city => Record.UnlockMap.Contains(city.indexPos));
            return open.FirstOrDefault(IsWithinReach) is { } city ? (Game.Map.MapCitytNode, city) : null;
        }
    }

    public override void Do()
    {
        Guide.Press(Game.isArmy ? Hub.MapBtn : Hub.btnFightMap);
        Guide.Player.WaitUntil(() => Game.Map.IsOpen && !Guide.IsShown(WaitUI.ins));
        // Iterates over a copy, because collecting a pickup may change the list.
        foreach (var pickup in Record.MapAwardList.ToList())
        {
            Visit(Game.Map.MapAwardNode, pickup);
            Guide.Press(Game.mapAwardUI.OffenseBrn);
        }

        if (Target is not var (node, entry))
            return;

        Visit(node, entry);
        // Travel returns only when the hub is clear again with the map closed, which is where the
        // army can line up.
        Guide.Travel(Game.mapBattleUI.OffenseBrn);
        army.Fight();
    }

    private bool IsWithinReach(MapInfo point) => Dungeon.Data[point.Level.ToText()].recommend_level <= Save.gameLevel;

    private void Visit(Transform node, MapInfo entry) =>
        Guide.Player.TapOnMap(node.Child(entry.indexPos).Require<MapWarPoint>());
}

/*
 * Flags and pickups are rolled anew each day, while cities keep their holder until a revolt.
 * DayInitMap writes the new entries to the save and then has InitMap lay them out.
 * DropStrayEntries runs first whenever the map opens, because Restore looks a point up by its
 * saved index and would otherwise meet one that the map lacks.
 */
namespace Sevenfold.Screens;

// What a new day does to the saved points.
public sealed partial class MapItem
{
    private const int LeastPickups = 10;
    private const int CitiesThatInviteRevolt = 5;
    private const int MostCitiesLost = 2;

    /// <summary>Rolls today's flags and pickups, and the cities that fall back to the enemy.</summary>
    public void DayInitMap()
    {
        UserDBKey.isFirstRefreshMap.IsOn = true;
        Record.MapList = [.. PointsOf(MapPointNode).Select(Roll)];
        RollPickups();
        // With one to four cities held, both city lists stay as they are.
        if (Record.MapCityList.Count == 0)
            Record.MapEnemyCityList = [.. PointsOf(MapCitytNode).Select(Roll)];
        else if (Record.MapCityList.Count >= CitiesThatInviteRevolt)
            LoseCities();

        Save.SaveData();
        InitMap();
    }

    /// <summary>
    /// Changes the point as well as returning its entry. The index must be the point's place under
    /// its node.
    /// </summary>
    private static MapInfo Roll(MapWarPoint point, int index)
    {
        point.DayInitId(index);
        return new MapInfo
        {
            indexPos = index,
            Level = point.Level,
            Name = point.EnemyName,
            mapVo = point.Map,
        };
    }

    private static void LoseCities()
    {
        int losses = Rng.Range(1, MostCitiesLost + 1);
        HashSet<int> drawn = [];
        // Each removal shortens the list, so five cities give places 1 to 4, then 1 to 3. Starting
        // from three, a first draw of 1 would leave only 1 to draw, and the loop would never end.
        while (drawn.Count < losses)
        {
            // From 1: the first city taken is never lost.
            int place = Rng.Range(1, Record.MapCityList.Count);
            if (!drawn.Add(place))
                continue;

            Record.MapEnemyCityList.Add(Record.MapCityList[place]);
            Record.MapCityList.RemoveAt(place);
        }
    }

    private void RollPickups()
    {
        var points = PointsOf(MapAwardNode);
        // The cap keeps the loop from asking for more places than are free.
        int count = Math.Min(Rng.Range(LeastPickups, points.Length), points.Length);
        List<int> free = [.. Enumerable.Range(0, points.Length)];
        Record.MapAwardList = [];
        while (Record.MapAwardList.Count < count)
        {
            int index = free.GetRandomItem();
            free.Remove(index);
            Record.MapAwardList.Add(Roll(points[index], index) with { Name = points[index].SceneObject.Name });
        }
    }

    /// <summary>Fits a save that was made on another map to this one, on which every city must belong to somebody.</summary>
    private void DropStrayEntries()
    {
        int changes =
            Drop(Record.MapList, MapPointNode)
            + Drop(Record.MapAwardList, MapAwardNode)
            + Drop(Record.MapCityList, MapCitytNode)
            + Drop(Record.MapEnemyCityList, MapCitytNode);

        // Read after the drops, so a city whose entry was just dropped is rolled again as the
        // enemy's.
        var listed = Record.MapCityList.Concat(Record.MapEnemyCityList).Select(city => city.indexPos).ToHashSet();
        foreach (var (index, city) in PointsOf(MapCitytNode).Index().Where(city => !listed.Contains(city.Index)))
        {
            Record.MapEnemyCityList.Add(Roll(city, index));
            changes++;
        }

        if (changes > 0)
            Save.SaveData();

        static int Drop(List<MapInfo> entries, Transform node) =>
            entries.RemoveAll(entry =>
                entry.indexPos < 0
                || entry.indexPos >= node.ChildCount
                || entry.mapVo is null
                || Dungeon.GetById(entry.Level.ToText()) is null
            );
    }
}

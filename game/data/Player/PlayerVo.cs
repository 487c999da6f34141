namespace Sevenfold.Data;

/// <summary>The part of the player's state that does not fit in single keys. Its fields are the player file.</summary>
public sealed partial class PlayerVo
{
    /// <summary>The board: the card on each cell, or "empty".</summary>
    public Dictionary<string, string> soldierCards = [];

    /// <summary>A 1 for each enemy killed since the daily reset.</summary>
    public List<int> soldierKill = [];

    /// <summary>Every card ever obtained, as keys.</summary>
    public Dictionary<string, string> soldierCardBag = [];

    public Dictionary<string, HeroCardVo> heroCardBag = [];

    /// <summary>Progress by task id.</summary>
    public Dictionary<string, int> taskBag = [];

    /// <summary>The daily rewards collected since the daily reset.</summary>
    public List<string> taskFinish = [];

    /// <summary>Cards waiting for a free cell, oldest first.</summary>
    public List<string> soldierAdd = [];

    public List<string> taskList = [];
    public List<string> AchievementList = [];

    /// <summary>A 1 for each enemy ever killed.</summary>
    public List<int> AchievementKill = [];

    public List<string> AchievementFinish = [];

    /// <summary>Progress by <see cref="AchievementType"/>, which a whole chain shares.</summary>
    public Dictionary<int, int> AchievementBag = [];

    /// <summary>The hit-point bonus of each <see cref="SoldierBookVo"/> row, as a fraction.</summary>
    public Dictionary<string, float> SoldierHP = [];

    public Dictionary<string, float> SoldierAttack = [];
    public List<CardVo> BarracksSoldierList = [];

    /// <summary>The enemies of this boss period, by the scene node that each stands on.</summary>
    public Dictionary<string, SoldierInfo> BossSoldierDic = [];

    /// <summary>Today's battle points on the world map.</summary>
    public List<MapInfo> MapList = [];

    public List<MapInfo> MapEnemyCityList = [];
    public List<MapInfo> MapCityList = [];
    public List<MapInfo> MapAwardList = [];

    /// <summary>The indexes of the enemy cities that may be attacked.</summary>
    public List<int> UnlockMap = [];

    /// <summary>A copy that later changes do not reach. The kill lists, which grow without end, are left empty.</summary>
    internal PlayerVo CopyWithoutKills() =>
        new()
        {
            soldierCards = new(soldierCards),
            soldierCardBag = new(soldierCardBag),
            heroCardBag = heroCardBag.ToDictionary(hero => hero.Key, hero => hero.Value with { }),
            taskBag = new(taskBag),
            taskFinish = [.. taskFinish],
            soldierAdd = [.. soldierAdd],
            taskList = [.. taskList],
            AchievementList = [.. AchievementList],
            AchievementFinish = [.. AchievementFinish],
            AchievementBag = new(AchievementBag),
            SoldierHP = new(SoldierHP),
            SoldierAttack = new(SoldierAttack),
            BarracksSoldierList = [.. BarracksSoldierList],
            BossSoldierDic = BossSoldierDic.ToDictionary(unit => unit.Key, unit => unit.Value with { }),
            MapList = Copy(MapList),
            MapEnemyCityList = Copy(MapEnemyCityList),
            MapCityList = Copy(MapCityList),
            MapAwardList = Copy(MapAwardList),
            UnlockMap = [.. UnlockMap],
        };

    private static List<MapInfo> Copy(List<MapInfo> points) => points.ConvertAll(point => point with { });
}

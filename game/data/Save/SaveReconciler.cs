/*
 * Checks a loaded player and the stored preferences against the game's tables, and clamps, empties
 * or drops what they don't hold. Run calls the five Mend steps in turn; each edits the player or a
 * UserDBKey in place and adds a name to the shared list, which Run returns. The tables must be
 * loaded first, since a row that is missing from them counts as unknown. Rebuilding the barracks
 * cards from the table is the one change that goes unreported.
 */
using System.Globalization;

namespace Sevenfold.Data;

/// <summary>Brings a loaded save within what the tables hold, so that no later lookup of a saved id or level fails.</summary>
internal sealed class SaveReconciler(PlayerVo player)
{
    /// <summary>
    /// Run returns this very list, so a second Run on the same instance would add to the first
    /// result.
    /// </summary>
    private readonly List<string> mended = [];

    /// <summary>The step at which the tutorial counts as over.</summary>
    public static string FinishedTutorialStep =>
        TutorialVo.Rows.LastOrDefault(step => step.IsLast())?.id ?? DEFINE.STRING_EMPTY;

    /// <summary>Returns the names of what had to be changed.</summary>
    public IReadOnlyList<string> Run()
    {
        MendLevels();
        MendBoard();
        MendCollections();
        MendBoss();
        MendMap();
        return mended;
    }

    private static bool IsCard(string? id) => id is not null && CardVo.Data.ContainsKey(id);

    private static bool IsUnit(string? id) => id is not null && SoldierVo.Data.ContainsKey(id);

    /// <summary>
    /// A null point fails, and so does a mapVo without an id, but a point with no mapVo passes.
    /// Level 0 needs no dungeon; level 12 must be found under the key "12".
    /// </summary>
    private static bool IsKnown(MapInfo? point) =>
        point is { mapVo: null or { id: not null } }
        && (point.mapVo is null || MapVo.Data.ContainsKey(point.mapVo.id))
        && (point.Level == 0 || Dungeon.Data.ContainsKey(point.Level.ToString(CultureInfo.InvariantCulture)));

    private void MendLevels()
    {
        Confine(UserDBKey.gameLevel, 1, LevelConfigVo.MaxLevel);
        Confine(UserDBKey.mainCastleLevel, 1, UpCastle.Data.Count);
        // Seven days give the indexes 0 to 6, the range that the daily reset wraps within.
        Confine(UserDBKey.siginindex, 0, UserDBManager.SignInDays - 1);

        // One past the last stage is a cleared dungeon.
        Confine(UserDBKey.fuben_1, 1, GameDateManager.Instance.GetDungeonList((int)FuBen_Type.fuben_1).Count + 1);
        Confine(UserDBKey.fuben_2, 1, GameDateManager.Instance.GetDungeonList((int)FuBen_Type.fuben_2).Count + 1);

        var step = UserDBKey.tutorialStep;
        // An unstored step is left alone, because its absence makes the manager begin at the
        // table's first step. A stored step that the table lacks becomes the finished one.
        if (step.IsStored && step.Value != FinishedTutorialStep && !TutorialVo.Data.ContainsKey(step.Value))
        {
            step.Value = FinishedTutorialStep;
            mended.Add(step.Name);
        }
    }

    private void MendBoard()
    {
        var cells = Enumerable.Range(0, DEFINE.CellCount).Select(DEFINE.CellName).ToHashSet();
        // Walks a copy, since the loop removes and overwrites entries.
        foreach (var (cell, card) in player.soldierCards.ToList())
        {
            // A key that is no cell is removed; a real cell with an unknown card stays, but empty.
            if (!cells.Contains(cell))
                player.soldierCards.Remove(cell);
            else if (card != DEFINE.STRING_EMPTY && !IsCard(card))
                player.soldierCards[cell] = DEFINE.STRING_EMPTY;
            else
                continue;
            mended.Add(cell);
        }
    }

    private void MendCollections()
    {
        Keep(player.soldierAdd, IsCard, nameof(player.soldierAdd));
        // Has to precede the rebuilding below, where the indexer would throw on an unknown id.
        Keep(player.BarracksSoldierList, card => IsCard(card?.id), nameof(player.BarracksSoldierList));
        Keep(player.taskList, id => id is not null && TaskVo.Data.ContainsKey(id), nameof(player.taskList));
        Keep(
            player.AchievementList,
            id => id is not null && AchievementVo.Data.ContainsKey(id),
            nameof(player.AchievementList)
        );

        // A stored card is a whole row as it was when saved; what it merges into is the table's to say.
        player.BarracksSoldierList = player.BarracksSoldierList.ConvertAll(card => CardVo.Data[card.id] with { });

        foreach (var (id, hero) in player.heroCardBag.ToList())
        {
            if (hero is null || !IsCard(id))
                player.heroCardBag.Remove(id);
            else if (GameDateManager.Instance.GetHeroRow(id, hero.level).level is var level && level != hero.level)
                hero.level = level;
            else
                continue;
            mended.Add(id);
        }
    }

    private void MendBoss()
    {
        // An empty line-up passes. One bad unit discards them all, and the switch goes off so that
        // the line-up doesn't count as set up.
        if (player.BossSoldierDic.All(unit => BossNodes.Has(unit.Key) && IsUnit(unit.Value?.id)))
            return;

        player.BossSoldierDic.Clear();
        UserDBKey.IsRefreshBoss.IsOn = false;
        mended.Add(nameof(player.BossSoldierDic));
    }

    // A single point cannot be left out of the map, so whatever holds a bad one is laid out again.
    private void MendMap()
    {
        bool areCitiesKnown = player.MapCityList.Concat(player.MapEnemyCityList).All(IsKnown);
        if (areCitiesKnown && player.MapList.Concat(player.MapAwardList).All(IsKnown))
            return;

        // A bad city also resets the cities and the unlocked part; a bad point elsewhere leaves
        // those as they are.
        if (!areCitiesKnown)
            (player.MapCityList, player.MapEnemyCityList, player.UnlockMap) = ([], [], []);
        (player.MapList, player.MapAwardList) = ([], []);
        UserDBKey.isFirstRefreshMap.IsOn = false;
        mended.Add("the world map");
    }

    private void Keep<T>(List<T> list, Func<T, bool> isKnown, string name)
    {
        if (list.RemoveAll(item => !isKnown(item)) > 0)
            mended.Add(name);
    }

    private void Confine(IntKey key, int lowest, int highest)
    {
        // Taking the minimum first lets the lowest win when a table is empty: 5 within 1 to 0
        // becomes 0, then 1. Math.Clamp would throw there.
        int confined = Math.Max(lowest, Math.Min(key.Value, highest));
        if (confined == key.Value)
            return;

        key.Value = confined;
        mended.Add(key.Name);
    }
}

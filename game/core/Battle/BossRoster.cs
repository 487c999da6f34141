namespace Sevenfold.Core;

/// <summary>The saved units of the eight-hour boss, which keep their wounds from one fight to the next.</summary>
public static class BossRoster
{
    /// <summary>Whether the roster is this period's; otherwise a fresh boss is waiting.</summary>
    public static bool IsCurrent => Save.IsRefreshBoss == 1;

    /// <summary>The row of this period's boss: the one that has been met, or else the one for the player's level.</summary>
    public static Dungeon Stage
    {
        get
        {
            var rows = GameDateManager.Instance.GetDungeonList(Dungeon.BossType);
            return rows.FirstOrDefault(row => IsCurrent && UnitsOf(row).Any(IsSaved))
                ?? rows.FirstOrDefault(row => row.MaxLevel >= Save.gameLevel)
                ?? rows[^1];

            static bool IsSaved((string Node, SoldierVo Row) unit) =>
                Saved.GetValueOrDefault(unit.Node)?.id == unit.Row.id;
        }
    }

    /// <summary>The saved units that are alive, by node. The last to fall stays in the save, without HP.</summary>
    public static IEnumerable<KeyValuePair<string, SoldierInfo>> Living => Saved.Where(unit => unit.Value.hp > 0);

    public static int HpLeft => int.CreateSaturating(Living.Sum(unit => (long)unit.Value.hp));

    private static UserDBManager Save => UserDBManager.Instance;

    private static Dictionary<string, SoldierInfo> Saved => Save.playerVo.BossSoldierDic;

    public static int FullHp(Dungeon stage) => UnitsOf(stage).Sum(unit => unit.Row.hp);

    /// <summary>Makes the units of a boss row this period's, unhurt.</summary>
    public static void Roll(Dungeon stage)
    {
        Save.SetBossRefresh(1);
        Saved.Clear();
        foreach (var (node, row) in UnitsOf(stage))
            Save.playerVo.AddBossSoldier(node, new SoldierInfo { id = row.id, hp = row.hp });
        Save.SaveData();
    }

    internal static void Wound(Soldier unit, int amount)
    {
        if (NodeOf(unit) is not { } node)
            return;

        Saved[node].hp -= amount;
        Save.SaveWithinHalfASecond();
    }

    internal static void Remove(Soldier unit)
    {
        if (NodeOf(unit) is not { } node)
            return;

        Saved.Remove(node);
        if (Saved.Count <= 1)
            CameraManager.Instance.SetCamera(CameraType.Boss_2);
        Save.SaveWithinHalfASecond();
    }

    // A code that has no place in the lair is left out.
    private static IEnumerable<(string Node, SoldierVo Row)> UnitsOf(Dungeon stage)
    {
        foreach (var (code, level) in stage.enemy_type.Zip(stage.enemy_maxlevel))
        {
            if (BossNodes.For(code) is { } node)
                yield return (node, SoldierVo.Data[$"{Game.GetEnemySoldierType(code)}{level}"]);
        }
    }

    // The bosses of the main levels stand on the same nodes, so the node alone does not tell whose fight this is.
    private static string? NodeOf(Soldier unit) =>
        Game.instance.GateType == GateType.Boss && unit.Transform.Parent?.Name is { } node && Saved.ContainsKey(node)
            ? node
            : null;
}

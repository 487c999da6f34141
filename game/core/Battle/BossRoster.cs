namespace Sevenfold.Core;

/// <summary>Keeps the saved units of the eight-hour boss in step with its fight.</summary>
internal static class BossRoster
{
    private static Dictionary<string, SoldierInfo> Saved => UserDBManager.Instance.playerVo.BossSoldierDic;

    public static void Wound(Soldier unit, int amount)
    {
        if (NodeOf(unit) is not { } node)
            return;

        Saved[node].hp -= amount;
        UserDBManager.Instance.SaveData();
    }

    public static void Remove(Soldier unit)
    {
        if (NodeOf(unit) is not { } node)
            return;

        Saved.Remove(node);
        if (Saved.Count <= 1)
            CameraManager.Instance.SetCamera(CameraType.Boss_2);
        UserDBManager.Instance.SaveData();
    }

    // The bosses of the main levels stand on the same nodes, so the node alone does not tell whose fight this is.
    private static string? NodeOf(Soldier unit) =>
        Game.instance.GateType == GateType.Boss && unit.Transform.Parent?.Name is { } node && Saved.ContainsKey(node)
            ? node
            : null;
}

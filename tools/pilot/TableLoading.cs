namespace Sevenfold.Pilot;

/// <summary>Reads the game's tables on a host that has not been through the boot scene.</summary>
public static class TableLoading
{
    public static void LoadTables(this HeadlessHost host)
    {
        var tables = GameDateManager.Instance.InitDate();
        host.RunUntil(() => tables.IsDone);
    }
}

namespace Sevenfold.Screens;

/// <summary>One of the two daily dungeons, and how far the player has come in it today.</summary>
/// <param name="LockedTip">Why a stage cannot be entered yet.</param>
/// <param name="EventName">What analytics calls it.</param>
public sealed record DungeonLadder(FuBen_Type Type, GateType Gate, string Scene, int LockedTip, string EventName)
{
    public static DungeonLadder GoldMine { get; } =
        new(FuBen_Type.fuben_1, GateType.FuBen, FuBen_Name.scene_fuben1, Tip.GoldDungeonLocked, "gold");

    public static DungeonLadder Tower { get; } =
        new(FuBen_Type.fuben_2, GateType.MoTa, FuBen_Name.scene_fuben2, Tip.TowerLocked, "mota");

    /// <summary>The number of the stage to be fought next; one past the last when all are cleared.</summary>
    public int Stage
    {
        get => Type == FuBen_Type.fuben_1 ? UserDBManager.Instance.fuben_1 : UserDBManager.Instance.fuben_2;
        set => UserDBManager.Instance.SetFuBenLevel((int)Type, value);
    }

    /// <summary>The row of the stage to be fought next, or the last when all are cleared.</summary>
    public Dungeon Row
    {
        get
        {
            var rows = GameDateManager.Instance.GetDungeonList((int)Type);
            return rows.FirstOrDefault(row => row.Level == Stage) ?? rows[^1];
        }
    }

    public bool IsCleared => Stage > Row.MaxLevel;

    public bool IsLocked => UserDBManager.Instance.gameLevel <= Row.UnlockLevel;

    /// <summary>The stage out of all, such as "3/10".</summary>
    public string Progress => $"{Row.Level}/{Row.MaxLevel}";
}

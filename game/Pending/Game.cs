/*
 * Publishes the running Game through an engine-local slot, which Created fills and instance reads.
 * It also holds the screen references and battle kinds that other code reaches through that
 * instance. The action methods have empty bodies, so a call such as ShowTips returns without
 * effect.
 */
namespace Sevenfold.Core;

public sealed partial class Game : Component
{
    private static readonly EngineLocal<Game?> current = new();

    /// <summary>
    /// Null until Created has run, although the type does not say so.
    /// </summary>
    public static Game instance => current.Value!;

    public Screens.MainUI mainUI = null!;

    public GameUI gameUI = null!;
    public BossGameUI bossGameUI = null!;
    public Transform bulletParent = null!;
    public GateType GateType;
    public LevelType LevelType;

    public void DoSettlement() { }

    public void ShowJumpHp(Vector3 pos, int hp) { }

    public void ShowJumpItem(Vector3 pos, int count, string itemName) { }

    public void ShowTips(int id) { }

    public void RushGoldDiamond() { }

    public void FlyGold(int money, bool isGold) { }

    public void CheckTaskCanGet() { }

    public void CheckAchievementCanGet() { }

    public void AddShowTaskUpdate(string id) { }

    public void AddShowAchievementUpdate(string type) { }

    protected override void Created() => current.Value = this;
}

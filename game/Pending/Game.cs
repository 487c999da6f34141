namespace Sevenfold.Core;

public sealed class Game : Component
{
    private static readonly EngineLocal<Game?> current = new();

    public static Game instance => current.Value!;

    public Screens.MainUI mainUI = null!;

    public void ShowTips(int id) { }

    public void RushGoldDiamond() { }

    public void FlyGold(int money, bool isGold) { }

    public void CheckTaskCanGet() { }

    public void CheckAchievementCanGet() { }

    public void AddShowTaskUpdate(string id) { }

    public void AddShowAchievementUpdate(string type) { }

    protected override void Created() => current.Value = this;
}

namespace Sevenfold.Core;

// Floating numbers and coin flights.
public sealed partial class Game
{
    private readonly List<GoldFly> goldFlys = [];

    /// <summary>The gold that the hub shows while coins land.</summary>
    private long flyShowValue;

    public bool isGoldFlying { get; private set; }

    /// <summary>False while the camera travels: the numbers would wait, and then all appear where the units used to be.</summary>
    private bool ShowsBlows => goldShowUI.SceneObject.ActiveSelf;

    /// <summary>Only shows the coins. Call it before adding the gold, so that the label counts up from the old figure.</summary>
    /// <param name="isGold">Whether the coins carry the amount as text.</param>
    public void FlyGold(int money, bool isGold)
    {
        flyShowValue = Save.gold;
        var flight = goldFlys.FindLast(static flight => flight.finish);
        if (flight is null)
            goldFlys.Add(flight = new GoldFly());
        Sound.PlaySound(SoundKey.Coin);
        flight.DoGolds(money, isGold);
    }

    public void GoldItemFlyFinish(GoldFlyItem flyItem)
    {
        flyShowValue += flyItem.goldValue;
        mainUI.RushFlyGold((int)Math.Min(flyShowValue, Save.gold));
    }

    public void SetFlyingTure() => isGoldFlying = true;

    public void SetFlyingFalse()
    {
        // Another flight may still be counting its coins in.
        isGoldFlying = goldFlys.Exists(static flight => !flight.finish);
        mainUI.RushGoldDiamond();
    }

    /// <summary>Floats the price of a sold card at a screen position; the popup credits it.</summary>
    public void ShowJumpGold(Vector3 pos, int gold)
    {
        Place(PerfabManager.Instance.GetJumpGold(), goldShowUI).PlayJumpAni(pos, gold);
        battleGold += gold;
        flyShowValue += gold;
    }

    public void ShowJumpItem(Vector3 pos, int count, string itemName)
    {
        if (ShowsBlows)
            Place(PerfabManager.Instance.GetJumpItem(itemName), goldShowUI).PlayJumpAni(pos, count);
    }

    public void ShowJumpHp(Vector3 pos, int hp)
    {
        if (ShowsBlows)
            Place(PerfabManager.Instance.GetJumpHp(), goldShowUI).PlayJumpAni(pos, hp);
    }

    private static T Place<T>(T widget, Transform layer)
        where T : Component
    {
        widget.Transform.SetParent(layer, keepWorldPose: false);
        widget.SetActive(true);
        return widget;
    }
}

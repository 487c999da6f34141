namespace Sevenfold.Data;

// The counters behind the chests, the lucky wheel, the sign-in and the shop.
public sealed partial class UserDBManager
{
    internal const float ShopVideoSeconds = 60;

    /// <summary>Progress towards the battle chest.</summary>
    public int settlementBox => UserDBKey.settlementBox.Value;

    /// <summary>Progress towards the hub's chest.</summary>
    public int gameMainBox => UserDBKey.gameMainBox.Value;

    public int freeGacha => UserDBKey.freeGacha.Value;

    /// <summary>Spins in a row without hero cards.</summary>
    public int gachaAdd => UserDBKey.gachaAdd.Value;

    /// <summary>Sign-in rewards claimed since the daily reset.</summary>
    public int siginNum => UserDBKey.siginNum.Value;

    /// <summary>The day of the sign-in week, from 0.</summary>
    public int siginindex => UserDBKey.siginindex.Value;

    /// <summary>Daily offers claimed in this shop day.</summary>
    public int dailyTimes => UserDBKey.dailyTimes.Value;

    /// <summary>1 once today's free chest has been taken.</summary>
    public int IsShopBox => UserDBKey.IsShopBox.Value;

    public int ShopDayNumber => UserDBKey.ShopDayNumber.Value;

    /// <summary>Seconds until the shop's next free video, as this run found or last restarted them.</summary>
    public float OnLineTimeVideo { get; private set; } = ShopVideoSeconds;

    public void AddSettlementBox(int value) => UserDBKey.settlementBox.Add(value);

    public void ReduceSettlementBox(int value) => UserDBKey.settlementBox.Subtract(value);

    public void AddGameMainBox() => UserDBKey.gameMainBox.Add(1);

    public void ResetGameMainBox() => UserDBKey.gameMainBox.Value = 0;

    /// <summary>Uses up a free spin, if there is one.</summary>
    public void OnGacha()
    {
        if (freeGacha > 0)
            UserDBKey.freeGacha.Subtract(1);
    }

    public void AddGachaTimes(int value) => UserDBKey.freeGacha.Add(value);

    public void AddGachaAdd(int value) => UserDBKey.gachaAdd.Add(value);

    public void ResetGachaAdd() => UserDBKey.gachaAdd.Value = 0;

    /// <summary>Counts a sign-in claim.</summary>
    public void GetSiginReward() => UserDBKey.siginNum.Add(1);

    /// <summary>Counts a claim of a daily offer.</summary>
    public void GetShopDaliy() => UserDBKey.dailyTimes.Add(1);

    public void SetOpenShopBox(int value) => UserDBKey.IsShopBox.Value = value;

    /// <summary>Adds to today's purchases; on a refresh, sets them.</summary>
    public void SetShopDayNumber(int value, bool IsRefresh = false) =>
        UserDBKey.ShopDayNumber.Value = IsRefresh ? value : MathUtils.AddCapped(ShopDayNumber, value);

    public void SetShopVideoTime() => UserDBKey.OnLineTimeVideo.Value = OnLineTimeVideo = ShopVideoSeconds;
}

namespace Sevenfold.Core;

// The once-a-second work: idle gold, the new day, the boss period and the shop's video.
public sealed partial class Game
{
    public const int GoldDungeonRestarts = 2;

    private const float FirstTickSeconds = 2;

    /// <summary>Whether the time away has been added to the idle income; the scene starts it false.</summary>
    public bool isFirsGet = true;

    /// <summary>Seconds of idle income since the last collection.</summary>
    public float timeGold { get; private set; }

    /// <summary>The idle gold that can be collected: whole chunks only.</summary>
    public int curGold { get; private set; }

    /// <summary>At least one chunk of idle gold is ready.</summary>
    public bool isReceive { get; set; }

    /// <summary>The castle level at which idle gold accrues.</summary>
    public int upFrontLevel { get; set; } = 1;

    /// <summary>The sign-in calendar is to follow the idle-gold popup.</summary>
    public bool isSignUIByOffLine { get; set; }

    /// <summary>Seconds until the shop's free video returns.</summary>
    public float timeVideo { get; set; }

    /// <summary>The shop's free video has not been used in this run.</summary>
    public bool OnLineTimeVideoFirst { get; set; } = true;

    /// <summary>The shop's free video is available.</summary>
    public bool isClickGetVideo { get; set; } = true;

    public void SetGoldTime()
    {
        SetDayRefresh();
        AccrueIdleGold();
        mainUI.BossBtnTime.Text = SetBossTime();
        SetShopVideoTime();
        if (Save.TakeSaveNotice() is { } notice)
            ShowSaveNotice(notice);
    }

    /// <summary>Takes the collectable gold out of the castle's store, which begins to fill again.</summary>
    public int TakeIdleGold()
    {
        int taken = curGold;
        timeGold = new IdleGold(Castle(Save.mainCastleLevel), timeGold).SecondsLeftAfterTaking(taken);
        upFrontLevel = Save.mainCastleLevel;
        (curGold, isReceive) = (0, false);
        Prefs.SetFloat(UserDBKey.onLineTime, timeGold);
        return taken;
    }

    /// <summary>Restores the shop, the dungeons and the map on the first tick of a calendar day.</summary>
    public void SetDayRefresh()
    {
        if (Save.overFuBenTime == DateUtils.GetCurRiQi())
            return;

        Save.SetOpenShopBox(0);
        Save.SetShopDayNumber(0, IsRefresh: true);
        Save.SetOverFubenTime();
        Save.SetFuBenLevel(1, 1);
        Save.SetFuBenLevel(2, 1);
        Save.SetFuben_1_Rotate(GoldDungeonRestarts);
        if (fubenUI.SceneObject.ActiveSelf)
            fubenUI.ResetUI();
        UserDBKey.isFirstRefreshMap.Value = 0;
        shopUI.ResetAll();
        mainUI.RefreshRedPoint();
        mainUI.MapRed.SetActive(true);
        Save.SaveData();
    }

    /// <summary>Renews the daily tasks when they are due, and returns the seconds that today's had left.</summary>
    public long RunTaskClock()
    {
        Save.KeepTaskResetWithinADay();
        long remaining = Save.taskRushTime - DateUtils.GetCurrentSecond();
        if (remaining < 0)
            Save.ResetTask();
        if (taskUI.SceneObject.ActiveInHierarchy)
            taskUI.UpdateTime(remaining);
        return remaining;
    }

    /// <summary>Takes yesterday's tasks and sign-in off the screens, which may be open at midnight.</summary>
    public void ShowNewTaskDay()
    {
        showTaskUpdate.Clear();
        if (taskUI.SceneObject.ActiveSelf)
            taskUI.ResetUI();
        SiginUI.ResetUI();
        CheckTaskCanGet();
        mainUI.RefreshRedPoint();
    }

    /// <summary>Starts a new boss period when one is due, and returns the countdown to the next.</summary>
    public string SetBossTime() => DateUtils.GetSimpleTime(Save.AdvanceBossPeriod());

    public void StartShopVideoCooldown()
    {
        Save.SetShopVideoTime();
        timeVideo = Save.OnLineTimeVideo;
        OnLineTimeVideoFirst = isClickGetVideo = false;
    }

    public void SetShopVideoTime()
    {
        isClickGetVideo = OnLineTimeVideoFirst || timeVideo <= 0;
        ShopItemDay.instance?.ShowCooldown();
        if (timeVideo >= 0)
            Prefs.SetFloat(UserDBKey.OnLineTimeVideo, --timeVideo);
    }

    private static UpCastle Castle(int level) => UpCastle.Data[level.ToText()];

    private void StartTimers()
    {
        timeGold = Save.onLineTime;
        timeVideo = Save.OnLineTimeVideo;
        CallEvery(FirstTickSeconds, 1, SetGoldTime);
    }

    private void AccrueIdleGold()
    {
        // A clock that was set back takes nothing away.
        bool creditsTimeAway = !isFirsGet;
        timeGold += isFirsGet ? 1 : Math.Max(0, DateUtils.GetCurrentSecond() - Save.offLineTime);
        isFirsGet = true;

        var store = new IdleGold(Castle(upFrontLevel), timeGold);
        curGold = store.Collectable;
        isReceive |= curGold > 0;
        mainUI.ShowIdleGold(store);
        Prefs.SetFloat(UserDBKey.onLineTime, timeGold);

        // This second has been paid for, so the next start must not count it again as time away.
        if (creditsTimeAway)
            Save.CreditTimeAway();
        else
            Save.SetOffLineData();
    }
}

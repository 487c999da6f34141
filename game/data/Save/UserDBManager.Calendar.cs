namespace Sevenfold.Data;

// The first start, absences, and what begins anew each day.
public sealed partial class UserDBManager
{
    internal const int SignInDays = 7;

    /// <summary>The day of the year of the first start.</summary>
    public int FirstLoginTimeDay => UserDBKey.FirstLoginTimeDay.Value;

    public int FirstLoginHour => UserDBKey.FirstLoginHour.Value;

    /// <summary>Days since the first start. Only its day of the year is stored, so the count goes round in a year.</summary>
    public int LoginDays
    {
        get
        {
            var today = DateUtils.Now;
            int days = today.DayOfYear - FirstLoginTimeDay;
            return days >= 0 ? days : Math.Max(0, days + new DateOnly(today.Year - 1, 12, 31).DayOfYear);
        }
    }

    /// <summary>The day of the year of the install; -1 until it is set.</summary>
    public int installTime => UserDBKey.installTime.Value;

    /// <summary>When the daily reset is due, in local seconds.</summary>
    public long taskRushTime => UserDBKey.taskRushTime.Value;

    /// <summary>When the shop's day began, in local seconds.</summary>
    public long lastLoginTime => UserDBKey.lastLoginTime.Value;

    /// <summary>The date of the last refresh of the dungeons and the shop, or null.</summary>
    public string? overFuBenTime => UserDBKey.overFuBenTime.IsStored ? UserDBKey.overFuBenTime.Value : null;

    /// <summary>Seconds towards the castle's idle gold, as this run found them.</summary>
    public float onLineTime { get; private set; }

    private bool isTimeAwayOwed;

    public void SetFirstInstallTime()
    {
        if (installTime == -1)
            UserDBKey.installTime.Value = DateUtils.Now.DayOfYear;
    }

    public bool IsFirstDay() => DateUtils.Now.DayOfYear == installTime;

    /// <summary>Notes that the player is here now; the next run measures the absence from it.</summary>
    /// <remarks>
    /// Until a returning player's time away has been credited to the castle's store, the mark stays as the last run
    /// left it, so that a crash before then leaves the absence for the next start to credit.
    /// </remarks>
    public void SetOffLineData()
    {
        if (!isTimeAwayOwed)
            UserDBKey.offLineTime.Value = DateUtils.GetCurrentSecond();
    }

    /// <summary>The game has added the time away to the castle's store: that is income, and it is saved at once.</summary>
    public void CreditTimeAway()
    {
        isTimeAwayOwed = false;
        SetOffLineData();
        SaveData();
    }

    public void SetOverFubenTime() => UserDBKey.overFuBenTime.Value = DateUtils.GetCurRiQi();

    /// <summary>The daily reset: new tasks, a free card, and the next sign-in day if today's was claimed.</summary>
    public void ResetTask()
    {
        playerVo.RushTask();
        UserDBKey.taskRushTime.Value = DateUtils.GetDayEndTime();
        UserDBKey.freeCard.Value = Math.Max(freeCard, 1);
        if (siginNum >= 1)
        {
            UserDBKey.siginindex.Value = (siginindex + 1) % SignInDays;
            UserDBKey.siginNum.Value = 0;
            DEFINE.ShowSignUI = true;
        }
        ResetLastTask();
        ResetLastAchievement();
        Game.instance?.ShowNewTaskDay();
    }

    /// <summary>Brings the daily reset forward to the coming midnight, if a clock that was set back has left it days away.</summary>
    public void KeepTaskResetWithinADay()
    {
        if (taskRushTime > DateUtils.GetDayEndTime())
            UserDBKey.taskRushTime.Value = DateUtils.GetDayEndTime();
    }

    /// <summary>Starts a new shop day when the last one is 24 hours old.</summary>
    public void CheckDaliyDate()
    {
        long now = DateUtils.GetCurrentSecond();
        if (DateUtils.IsSameDay(now, lastLoginTime))
            return;

        UserDBKey.lastLoginTime.Value = now;
        UserDBKey.dailyTimes.Value = 0;
    }
}

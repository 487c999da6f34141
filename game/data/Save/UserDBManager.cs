namespace Sevenfold.Data;

/// <summary>Everything that the player has earned, and every operation that changes it.</summary>
/// <remarks>
/// Single values live in the preferences (<see cref="UserDBKey"/>) and the rest in <see cref="playerVo"/>;
/// <see cref="SaveStore"/> writes the two together.
/// </remarks>
public sealed partial class UserDBManager : Utils.Singleton<UserDBManager>
{
    private const int OfflineRewardSeconds = 30 * 60;

    private readonly PlayerJsonFile file = new();

    /// <summary>Null until <see cref="InitUserDB"/> has run.</summary>
    public PlayerVo playerVo => file.Record!;

    /// <summary>Whether this run made the save.</summary>
    public bool isNew { get; private set; }

    /// <summary>When the player was last seen before this run, in local seconds.</summary>
    public long offLineTime { get; private set; }

    /// <summary>Whether the player was away long enough for the offline reward.</summary>
    public bool showOffLine { get; set; }

    /// <summary>Loads the save, or makes a new one. The tables must be loaded.</summary>
    public void InitUserDB()
    {
        long now = DateUtils.GetCurrentSecond();
        // They tick every second of play, and what a crash takes of them it gives back as time away.
        SaveStore.Current.TreatAsClocks(
            UserDBKey.onLineTime.Name,
            UserDBKey.OnLineTimeVideo.Name,
            UserDBKey.offLineTime.Name
        );
        SaveStore.Current.Open(file);
        bool hasKeys = UserDBKey.isNew.IsStored;
        bool hasRecord = file.Record is not null;
        isNew = !hasKeys && !hasRecord;

        if (!hasRecord)
            StartRecord();
        if (hasRecord && !hasKeys)
            SetTutrialStep(SaveReconciler.FinishedTutorialStep);
        bool wasMended = Reconcile();
        if (wasMended || hasKeys != hasRecord)
            CountHeroesOnBoard();

        StoreMissingKeys(now);
        ReadStartingValues();
        showOffLine = !isNew && now - offLineTime >= OfflineRewardSeconds;
        isTimeAwayOwed = !isNew;
        SetOffLineData();
        AnalyticsMgr.Instance?.LogUserProperty(("is_firstopen", isNew ? "true" : "false"));

        playerVo.RushAchievement();
        if (!hasRecord || !DateUtils.IsSameDay(taskRushTime, now))
            ResetTask();
        ResetLastTask();
        ResetLastAchievement();
        SaveStore.Current.SaveAtFrameEnd();
    }

    /// <summary>Has the player record written at the end of the frame. Any number of calls in one frame cost one write.</summary>
    public void SaveData() => SaveStore.Current.SaveAtFrameEnd();

    /// <summary>Has the player record written within half a second, with whatever else changes meanwhile.</summary>
    /// <remarks>For what a fight earns blow by blow, which would otherwise commit in nearly every frame.</remarks>
    public void SaveWithinHalfASecond() => SaveStore.Current.SaveWithinHalfASecond();

    /// <summary>The tip for the next thing that the player should hear about the save, or null.</summary>
    public int? TakeSaveNotice() =>
        SaveStore.Current.TakeNotice() switch
        {
            SaveNotice.Restored => Tip.SaveRestored,
            SaveNotice.PartlyLost => Tip.SavePartlyLost,
            SaveNotice.Amended => Tip.SaveAmended,
            SaveNotice.CannotWrite => Tip.SaveFailed,
            SaveNotice.WritingAgain => Tip.SaveWorksAgain,
            _ => null,
        };

    public void SetTestData() { }

    private void StartRecord()
    {
        file.Record = new PlayerVo();
        playerVo.InitData();

        // Keys that outlived their record must not claim that it holds a boss or a map.
        Prefs.Delete(UserDBKey.IsRefreshBoss);
        Prefs.Delete(UserDBKey.isFirstRefreshMap);
    }

    private bool Reconcile()
    {
        var mended = new SaveReconciler(playerVo).Run();
        if (mended.Count > 0)
            SaveStore.Current.KeepOriginals($"The save holds what the tables do not: {string.Join(", ", mended)}.");
        return mended.Count > 0;
    }

    private void CountHeroesOnBoard() =>
        UserDBKey.JoinLineupHeroNumber.Value = playerVo.soldierCards.Values.Count(id =>
            CardVo.GetById(id)?.type == SoldierType.Hero
        );

    private void StoreMissingKeys(long now)
    {
        UserDBKey.isNew.IsOn = true;
        if (!UserDBKey.FirstLoginTimeDay.IsStored)
            UserDBKey.FirstLoginTimeDay.Value = DateUtils.Now.DayOfYear;
        if (!UserDBKey.FirstLoginHour.IsStored)
            UserDBKey.FirstLoginHour.Value = DateUtils.Now.Hour;
        if (!UserDBKey.BossResetTime.IsStored)
            UserDBKey.BossResetTime.Value = UtcMilliseconds;
        if (!UserDBKey.lastLoginTime.IsStored)
            UserDBKey.lastLoginTime.Value = now;
        if (!UserDBKey.offLineTime.IsStored)
            UserDBKey.offLineTime.Value = now;
    }

    // These keys are written behind the store's back, and what is written counts from the next start.
    private void ReadStartingValues()
    {
        offLineTime = UserDBKey.offLineTime.Value;
        castleLevel = UserDBKey.mainCastleLevel.Value;
        onLineTime = UserDBKey.onLineTime.Value;
        OnLineTimeVideo = UserDBKey.OnLineTimeVideo.Value;
    }
}

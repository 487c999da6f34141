namespace Sevenfold.Data;

// Daily tasks and achievements: progress, rewards, and the notices after a battle.
public sealed partial class UserDBManager
{
    /// <summary>Each task's progress when the player was last told of it.</summary>
    public Dictionary<string, int> dicTaskLast { get; } = [];

    /// <summary>Each achievement's progress when the player was last told of it.</summary>
    public Dictionary<string, int> dicAchievementLast { get; } = [];

    /// <summary>Counts a fallen enemy for the day's kill task and the kill achievements.</summary>
    public void OnSoldierKill()
    {
        playerVo.OnSoldierKill();
        SaveWithinHalfASecond();
    }

    public void ReserveKills(int count) => playerVo.ReserveKills(count);

    public int GetSoldierKiller() => playerVo.GetSoldierKiller();

    public int GetTaskValue(string taskId) => playerVo.GetTaskValue(taskId);

    public int GetAchievementValue(string id) => playerVo.GetAchievementValue(id);

    public int GetTaskState(string taskId) => playerVo.TaskState(taskId);

    public int GetAchievementState(string id) => playerVo.AchievementState(id);

    public void AddTaskValue(int type, int value)
    {
        playerVo.AddTaskValue(type, value);
        Game.instance?.CheckTaskCanGet();
    }

    public void AddAchievementValue(int type, int value)
    {
        playerVo.AddAchievementValue(type, value);
        Game.instance?.CheckAchievementCanGet();
    }

    /// <summary>Collects a daily task's reward.</summary>
    public void GetTask(string taskId)
    {
        playerVo.GetTask(taskId);
        if (TaskVo.GetById(taskId) is not { } task)
            return;

        Game.instance?.FlyGold(task.gold, false);
        AddGold(task.gold);
        AddDiamond(task.diamond);
        Game.instance?.CheckTaskCanGet();
        SaveData();
    }

    /// <summary>Collects an achievement's reward.</summary>
    public void GetAchievement(string id)
    {
        playerVo.GetAchievement(id);
        if (AchievementVo.GetById(id) is not { } row)
            return;

        AnalyticsMgr.Instance?.LogEvent("achievement", ("name", $"{row.info}:{row.value}"));
        Game.instance?.FlyGold(row.gold, false);
        AddGold(row.gold);
        AddWood(row.wood);
        AddDiamond(row.diamond);
        Game.instance?.CheckAchievementCanGet();
        SaveData();
    }

    public void ResetLastTask() => Remember(dicTaskLast, playerVo.taskList, GetTaskValue);

    public void ResetLastAchievement() => Remember(dicAchievementLast, playerVo.AchievementList, GetAchievementValue);

    public void RushLastTaskValue(string id) => dicTaskLast[id] = GetTaskValue(id);

    /// <summary>Queues a notice for every task that has moved.</summary>
    public void OnGameFinish()
    {
        foreach (string id in playerVo.taskList)
        {
            if (dicTaskLast.GetValueOrDefault(id) != GetTaskValue(id))
                Game.instance?.AddShowTaskUpdate(id);
        }
    }

    /// <summary>Queues a notice for every achievement that has moved and is not past its target.</summary>
    public void OnGameAchievementFinish()
    {
        foreach (var row in playerVo.AchievementList.Select(AchievementVo.GetById).OfType<AchievementVo>())
        {
            int progress = GetAchievementValue(row.id);
            if (dicAchievementLast.GetValueOrDefault(row.id) != progress && progress <= row.value)
                PlayerVo.AnnounceAchievement(row.type);
        }
    }

    private static void Remember(Dictionary<string, int> last, List<string> ids, Func<string, int> progressOf)
    {
        last.Clear();
        foreach (string id in ids)
            last[id] = progressOf(id);
    }
}

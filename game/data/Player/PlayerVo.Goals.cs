using System.Globalization;

namespace Sevenfold.Data;

// Kills, daily tasks and achievements.
public sealed partial class PlayerVo
{
    public void OnSoldierKill()
    {
        soldierKill.Add(1);
        AchievementKill.Add(1);
    }

    /// <summary>Makes room for this many more kills, so that a fight's deaths grow neither list.</summary>
    public void ReserveKills(int count)
    {
        soldierKill.EnsureCapacity(soldierKill.Count + count);
        AchievementKill.EnsureCapacity(AchievementKill.Count + count);
    }

    public int GetSoldierKiller() => soldierKill.Count;

    public int GetAchievementKiller() => AchievementKill.Count;

    /// <summary>Starts the day's tasks afresh.</summary>
    public void RushTask()
    {
        taskFinish.Clear();
        taskBag.Clear();
        soldierKill.Clear();
        taskList.Clear();
        taskList.AddRange(TaskVo.Data.Keys);
    }

    /// <summary>Takes in the achievements that the table has gained since the save was made.</summary>
    public void RushAchievement() => AchievementList.AddRange([.. AchievementVo.Data.Keys.Except(AchievementList)]);

    public int GetTaskValue(string taskId)
    {
        if (TaskVo.GetById(taskId) is { } task)
            return task.type == TaskType.Kill ? soldierKill.Count : taskBag.GetValueOrDefault(taskId);

        Report.Info("GetTaskValue==null??????");
        return 0;
    }

    public int GetAchievementValue(string id)
    {
        if (AchievementVo.GetById(id) is { } row)
            return row.type == AchievementType.Kill
                ? AchievementKill.Count
                : AchievementBag.GetValueOrDefault(row.type);

        Report.Info("GetAchievementValue==null??????");
        return 0;
    }

    /// <summary>A <see cref="CurrentTaskState"/>.</summary>
    public int TaskState(string taskId) =>
        taskFinish.Contains(taskId)
            ? CurrentTaskState.Getted
            : StateOf(GetTaskValue(taskId), TaskVo.GetById(taskId)?.value);

    /// <summary>A <see cref="CurrentTaskState"/>.</summary>
    public int AchievementState(string id) =>
        AchievementFinish.Contains(id)
            ? CurrentTaskState.Getted
            : StateOf(GetAchievementValue(id), AchievementVo.GetById(id)?.value);

    /// <summary>Marks a daily reward as collected.</summary>
    public void GetTask(string taskId) => taskFinish.Add(taskId);

    /// <summary>Marks an achievement as collected.</summary>
    public void GetAchievement(string id)
    {
        AchievementFinish.Add(id);
        if (AchievementVo.GetById(id) is { } row)
            AnalyticsMgr.Instance?.LogEvent("Achievement_Progress", (row.info, id));
    }

    /// <summary>Adds progress to today's task of a <see cref="TaskType"/>. Kills are counted as they happen instead.</summary>
    public void AddTaskValue(int type, int value)
    {
        var task = GameDateManager.Instance.GetTaskVoByType(type);
        if (task is null || type == TaskType.Kill || !taskList.Contains(task.id))
            return;

        taskBag[task.id] = MathUtils.AddCapped(GetTaskValue(task.id), value);
        Game.instance?.AddShowTaskUpdate(task.id);
        UserDBManager.Instance.SaveData();
    }

    /// <summary>Adds progress to the chain of an <see cref="AchievementType"/>, until all of it is collected.</summary>
    public void AddAchievementValue(int type, int value)
    {
        if (GameDateManager.Instance.GetAchievementVoType(type) is { } row)
        {
            if (type == AchievementType.Kill || !AchievementList.Contains(row.id))
                return;

            AchievementBag[type] = MathUtils.AddCapped(GetAchievementValue(row.id), value);
            AnnounceAchievement(type);
        }
        UserDBManager.Instance.SaveData();
    }

    internal static void AnnounceAchievement(int type) =>
        Game.instance?.AddShowAchievementUpdate(type.ToString(CultureInfo.InvariantCulture));

    // Without a row there is no target, and so never a reward.
    private static int StateOf(int progress, int? target) =>
        progress >= target ? CurrentTaskState.Finish : CurrentTaskState.Doing;
}

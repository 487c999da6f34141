namespace Sevenfold.Core;

// Texts, toasts, progress notices and the red points of tasks.
public sealed partial class Game
{
    private readonly Queue<string> showTaskUpdate = new();
    private readonly List<string> showAchievementUpdate = [];

    /// <summary>The achievement notices queued so far, by achievement type.</summary>
    internal IReadOnlyList<string> AchievementNotices => showAchievementUpdate;

    /// <summary>True when the player reads Chinese.</summary>
    public bool GetDescribe() => Tips.IsChinese;

    public string GetTipsInfo(int id) => Tips.Text(id);

    /// <summary>Shows a toast of the tip's text, followed by <paramref name="info"/>.</summary>
    public void ShowTips(int id, string info = "") =>
        Place(PerfabManager.Instance.GetTips(), topShowUI).ShowTips(id, info);

    public void AddShowTaskUpdate(string id)
    {
        if (taskUpdateItem.Follow(id))
            return;

        if (
            !showTaskUpdate.Contains(id)
            && Save.playerVo.taskList.Contains(id)
            && Save.dicTaskLast.GetValueOrDefault(id) < TaskVo.GetById(id)?.value
        )
            showTaskUpdate.Enqueue(id);
        CheckUpdateTask();
    }

    /// <summary>Shows the next queued task notice; the notice asks for the one after it.</summary>
    public void CheckUpdateTask()
    {
        if (!IsState(GAME_STATE_PLAYING) && !taskUpdateItem.IsShowing && showTaskUpdate.TryDequeue(out string? id))
            taskUpdateItem.ShowItem(id, true);
    }

    public void AddShowAchievementUpdate(string type)
    {
        if (
            !showAchievementUpdate.Contains(type)
            && Save.playerVo.AchievementList.Contains(type)
            && Save.dicAchievementLast.GetValueOrDefault(type) < AchievementVo.GetById(type)?.value
        )
            showAchievementUpdate.Add(type);
    }

    public void CheckTaskCanGet() => ShowClaimable(taskUI.imgTaskRed, CanClaimTask);

    public void CheckAchievementCanGet() => ShowClaimable(taskUI.imgAchievementRed, CanClaimAchievement);

    /// <summary>A toast that stays long enough to be read by someone who did not expect it.</summary>
    private void ShowSaveNotice(int tip)
    {
        const float ExtraSeconds = 4;
        var toast = Place(PerfabManager.Instance.GetTips(), topShowUI);
        toast.ShowTips(tip, "");
        toast.Prolong(ExtraSeconds);
    }

    private static bool CanClaimTask() =>
        Save.playerVo.taskList.Exists(id => Save.GetTaskState(id) == CurrentTaskState.Finish);

    private static bool CanClaimAchievement() =>
        Save.playerVo.AchievementList.Exists(id => Save.GetAchievementState(id) == CurrentTaskState.Finish);

    private void ShowClaimable(Component tabPoint, Func<bool> canClaim)
    {
        // The task screen also opens over the world map, where the hub is hidden.
        if (!mainUI.SceneObject.ActiveInHierarchy && !taskUI.SceneObject.ActiveInHierarchy)
            return;

        tabPoint.SetActive(canClaim());
        mainUI.ShowTaskRedBag(CanClaimTask() || CanClaimAchievement());
    }
}

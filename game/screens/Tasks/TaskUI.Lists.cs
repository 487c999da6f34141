/*
 * Fills both lists by reusing rows: missing ones are instantiated, then Zip pairs rows with the
 * sorted entries and each row is reset to its entry. Rows are not removed here, and one beyond the
 * last entry keeps what it showed. Both lists sort by RankOf, and the achievements are also cut
 * down to one step per chain.
 */
namespace Sevenfold.Screens;

// The two lists: what can be claimed comes first, then what is under way, then what is done.
public sealed partial class TaskUI
{
    private static readonly int[] stateOrder =
    [
        CurrentTaskState.Finish,
        CurrentTaskState.Doing,
        CurrentTaskState.Getted,
    ];

    public ScrollView scroll = null!;
    public ScrollView AchievementScroll = null!;

    public List<TaskItemUI> TaskItems { get; } = [];

    public List<AchievementItemUI> AchievementItems { get; } = [];

    private static IEnumerable<AchievementVo> Achievements =>
        Save.playerVo.AchievementList.Select(id => AchievementVo.Data[id]);

    public void RefreshAchievement()
    {
        int chains = Achievements.DistinctBy(step => step.type).Count();
        while (AchievementItems.Count < chains)
            AchievementItems.Add(
                Assets.Instantiate<AchievementItemUI>("UI/achievementItem", AchievementScroll.Content)
            );
        ResetAchievementUI();
    }

    public void ResetAchievementUI()
    {
        // Sorting before DistinctBy leaves each chain its best-ranked step: of a claimed, a
        // claimable and an unfinished step, the claimable one stays.
        var steps = Achievements
            .OrderBy(step => RankOf(Save.GetAchievementState(step.id)))
            .DistinctBy(step => step.type);
        foreach (var (row, step) in AchievementItems.Zip(steps))
        {
            // Claimed ranks last of the three, so a chain whose kept step is claimed has none
            // claimable or under way; its row shows the top step, or this one if none has Max 1.
            bool chainIsDone = Save.GetAchievementState(step.id) == CurrentTaskState.Getted;
            row.ResetItem(chainIsDone ? GetMaxLevelAchievement(step.type) ?? step.id : step.id);
        }
    }

    /// <summary>The top step of a chain, or null.</summary>
    public static string? GetMaxLevelAchievement(int type) =>
        Achievements.FirstOrDefault(step => step.type == type && step.Max == 1)?.id;

    /// <summary>
    /// A state missing from stateOrder gives -1 and so sorts first.
    /// </summary>
    private static int RankOf(int state) => Array.IndexOf(stateOrder, state);

    private void ShowTasks()
    {
        var tasks = Save.playerVo.taskList;
        while (TaskItems.Count < tasks.Count)
            TaskItems.Add(Assets.Instantiate<TaskItemUI>("UI/taskItem", scroll.Content));
        foreach (var (row, id) in TaskItems.Zip(tasks.OrderBy(id => RankOf(Save.GetTaskState(id)))))
            row.ResetItem(id);
    }
}

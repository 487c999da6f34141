/*
 * Finished entries are read from the save and claimed through the task screen, tasks before
 * achievements, and each loop runs until the save shows no entry in the Finish state. The screen
 * is left open, and the bot's next ClearTheWay closes it.
 */
namespace Sevenfold.Pilot;

/// <summary>Claims finished tasks, the chests that they earn, and achievements.</summary>
internal sealed class ClaimingTasks(Guide guide) : Chore(guide)
{
    public override bool IsDue => Guide.IsShown(Hub.btnTask) && (HasTask || HasAchievement);

    private PlayerVo Record => Save.playerVo;

    private bool HasTask => Record.taskList.Exists(id => Record.TaskState(id) == CurrentTaskState.Finish);

    private bool HasAchievement =>
        Record.AchievementList.Exists(id => Record.AchievementState(id) == CurrentTaskState.Finish);

    public override void Do()
    {
        var screen = Game.taskUI;
        Guide.Press(Hub.btnTask);

        // Whatever can be claimed is listed first.
        while (HasTask)
            Guide.Press(screen.SceneObject.GetInChildren<TaskItemUI>()!.btnGet);
        // Paired by position. A ready chest does not make the chore due, so it waits for a visit
        // that a task or achievement brings about.
        foreach (var (ready, chest) in screen.highGift.Zip([screen.btnGift1, screen.btnGift2, screen.btnGift3]))
        {
            if (ready.ActiveSelf)
                Guide.Press(chest);
        }

        if (HasAchievement)
            Guide.Press(screen.AchievementToggle);
        while (HasAchievement)
            Guide.Press(screen.SceneObject.GetInChildren<AchievementItemUI>()!.btnGet);
    }
}

namespace Sevenfold.Screens;

/// <summary>The row of one daily task.</summary>
public sealed class TaskItemUI : GoalItem
{
    /// <summary>The experience that the task adds to the day's bar.</summary>
    public Label txtNum = null!;

    public string taskId { get; private set; } = DEFINE.STRING_EMPTY;

    public TaskVo taskVo => TaskVo.Data[taskId];

    public void ResetItem(string _taskId)
    {
        taskId = _taskId;
        txtNum.Text = taskVo.exp.ToText();
        ShowGoal(Tables.GetTaskInfo(taskId), taskVo.gold, taskVo.diamond);
        ShowProgress(Save.GetTaskState(taskId), Save.GetTaskValue(taskId), taskVo.value);
    }

    public void ResetSelf() => ResetItem(taskId);

    public override void onGetClick() => game.GetTask(taskId);
}

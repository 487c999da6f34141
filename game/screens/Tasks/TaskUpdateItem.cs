namespace Sevenfold.Screens;

/// <summary>The notice that slides down, counts a task's progress up, and slides away for the next.</summary>
public sealed class TaskUpdateItem : ScreenPart
{
    private const float SlideSeconds = 0.8f;
    private const float jinduTime = 0.5f;
    private const float waiteTime = 0.5f;
    private const float RestTolerance = 0.5f;

    public MyBar bar = null!;
    public Label txtTaskInfo = null!;

    /// <summary>How far it slides down over a window or a result, where the purse is dimmed or gone, so that it may lie on the purse's row.</summary>
    public float slideOverWindow;

    /// <summary>How far it slides down over the hub or the map, where it must come to rest below the purse.</summary>
    public float slideOverPurse;

    private float initY;
    private float restY;
    private string taskId = DEFINE.STRING_EMPTY;
    private bool IsTask;
    private int startValue;
    private int targrtValue;
    private int total;

    /// <summary>What the bar shows, as it fills from the old count to the new.</summary>
    private float barValue;

    /// <summary>From the start of the slide down to the end of the slide back.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>Showing, but not at rest below the top: on its way down, or on its way back up.</summary>
    public bool IsSliding => IsShowing && MathF.Abs(Rect.AnchoredPosition.Y - restY) > RestTolerance;

    /// <param name="isTask">Whether the id is a daily task's rather than an achievement's.</param>
    public void ShowItem(string _taskId, bool isTask)
    {
        (taskId, IsTask, IsShowing) = (_taskId, isTask, true);
        var snapshots = isTask ? Save.dicTaskLast : Save.dicAchievementLast;
        startValue = snapshots.GetValueOrDefault(taskId);
        total = isTask ? TaskVo.Data[taskId].value : AchievementVo.Data[taskId].value;
        TakeProgress();

        SetActive(true);
        SetInfo(startValue, isTask);
        Rect.KillTweens();
        restY = initY - (PurseIsLive ? slideOverPurse : slideOverWindow);
        SlideTo(restY).OnComplete(DownFinish);
    }

    /// <summary>
    /// Takes in a rise of the task that it shows, so that it never shows a count that a later change has passed:
    /// the text reads the new count at once, and the bar fills on to it. On its way back up, it comes down again.
    /// </summary>
    /// <returns>Whether it shows that task, and so took the rise in.</returns>
    public bool Follow(string id)
    {
        if (!IsShowing || !IsTask || id != taskId)
            return false;

        TakeProgress();
        SetInfo(barValue, IsTask);
        Rect.KillTweens();
        if (IsSliding)
            SlideTo(restY).OnComplete(DownFinish);
        else
            DownFinish();
        return true;
    }

    /// <summary>The text always reads the count after the last change; only the bar counts up to it.</summary>
    public void SetInfo(float current, bool isTask)
    {
        barValue = current;
        string info = isTask ? Tables.GetTaskInfo(taskId) : Tables.GetAchievementInfo(taskId);
        txtTaskInfo.Text = $"{info}\n{Math.Min(targrtValue, total)}/{total}";
        bar.SetBar(current, total);
    }

    /// <summary>Starts the count.</summary>
    public void DownFinish() =>
        Tween
            .Value(Rect, barValue, targrtValue, jinduTime, current => SetInfo(current, IsTask))
            .WithEase(Ease.Linear)
            .OnComplete(() => SlideTo(initY).WithDelay(waiteTime).OnComplete(Finish));

    /// <summary>The hub's or the map's purse is there to be read: neither a window nor a result lies over it.</summary>
    private static bool PurseIsLive =>
        (game.IsState(Game.GAME_STATE_MAIN) || game.IsState(Game.GAME_STATE_MAP)) && !game.IsHaveOpenUI();

    protected override void Created() => initY = Rect.AnchoredPosition.Y;

    private Tween SlideTo(float y) => Rect.TweenAnchoredPosition(Axis.Y, y, SlideSeconds);

    private void TakeProgress()
    {
        targrtValue = IsTask ? Save.GetTaskValue(taskId) : Save.GetAchievementValue(taskId);
        if (IsTask)
            Save.RushLastTaskValue(taskId);
    }

    private void Finish()
    {
        IsShowing = false;
        SetActive(false);
        game.CheckUpdateTask();
    }
}

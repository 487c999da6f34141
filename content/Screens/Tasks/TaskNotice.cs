namespace Sevenfold.Content;

/// <summary>
/// The notice of a task's progress. It slides down to rest under the purse, between the columns of buttons at the
/// sides, so that it hides neither a currency nor the boss's countdown.
/// </summary>
internal static class TaskNotice
{
    private const float Width = 468;
    private const float Height = 84;

    /// <summary>Where its middle rests, below the top of the screen: under the purse and the countdown above the boss.</summary>
    private const float RestDepth = 128;

    public static TaskUpdateItem Build(UiRect canvas)
    {
        // It starts just out of sight, and its code slides it by one and a half of its node's height.
        const float Travel = Height / 2 + RestDepth;
        var notice = canvas
            .Node(nameof(TaskUpdateItem), Width, Travel / 1.5f)
            .At(Anchor.Top, 0, Height / 2)
            .Hidden()
            .Add<TaskUpdateItem>();
        var plate = notice.Picture(Shapes.Plate(Palette.Frame, 22, edged: true), Width, Height);
        plate.Icon("tasks", 60).At(Anchor.Left, 44, 0);
        notice.bar = plate.Bar(Tone.Green, 364, 30, labelled: false).At(34, -16);
        // Its second line, the count, lies on the bar.
        notice.txtTaskInfo = plate.Text(24, 364).Wrapping(2).At(34, 0);
        return notice;
    }
}

namespace Sevenfold.Content;

/// <summary>
/// The notice of a task's progress. It slides down from just out of sight at the top, in the middle. Over the hub or
/// the map it rests under the purse, between the columns of buttons at the sides, so that it hides neither a currency
/// nor the boss's countdown; over a window or a result it rests on the purse's row, above the title.
/// </summary>
internal static class TaskNotice
{
    private const float Width = 468;
    private const float Height = 84;

    /// <summary>How far below the top of the screen its middle rests, over a window and over the purse.</summary>
    private const float DepthOverWindow = 44;
    private const float DepthOverPurse = 128;

    public static TaskUpdateItem Build(UiRect canvas)
    {
        var notice = canvas
            .Node(nameof(TaskUpdateItem), Width, Height)
            .At(Anchor.Top, 0, Height / 2)
            .Hidden()
            .Add<TaskUpdateItem>();
        notice.slideOverWindow = Height / 2 + DepthOverWindow;
        notice.slideOverPurse = Height / 2 + DepthOverPurse;
        var plate = notice.Picture(Shapes.Plate(Palette.Frame, 22, edged: true), Width, Height);
        plate.Icon("tasks", 60).At(Anchor.Left, 44, 0);
        notice.bar = plate.Bar(Tone.Green, 364, 30, labelled: false).At(34, -16);
        // Its second line, the count, lies on the bar.
        notice.txtTaskInfo = plate.Text(24, 364).Wrapping(2).At(34, 0);
        return notice;
    }
}

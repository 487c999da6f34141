namespace Sevenfold.Content;

/// <summary>The notice of a task's progress, which waits above the screen and slides to just under the purse.</summary>
internal static class TaskNotice
{
    private const float Height = 140;

    public static TaskUpdateItem Build(UiRect canvas)
    {
        var notice = canvas
            .Node(nameof(TaskUpdateItem), 460, Height)
            .At(Anchor.Top, 0, Height / 2)
            .Hidden()
            .Add<TaskUpdateItem>();
        var plate = notice.Picture(Shapes.Plate(Palette.Frame, 24, edged: true), 460, 116);
        plate.Icon("tasks", 84).At(Anchor.Left, 58, 0);
        notice.txtTaskInfo = plate.Text(24, 330).Wrapping(2).At(46, 18);
        notice.bar = plate.Bar(Tone.Green, 326, 24, labelled: false).At(46, -32);
        return notice;
    }
}

namespace Sevenfold.Content;

/// <summary>The notice of a task's progress. It slides into the top right corner, clear of the gold and of every title.</summary>
internal static class TaskNotice
{
    private const float Width = 468;
    private const float Height = 84;

    public static TaskUpdateItem Build(UiRect canvas)
    {
        // It comes down by one and a half of its height, from just out of sight.
        const float Travel = Height + 6;
        var notice = canvas
            .Node(nameof(TaskUpdateItem), Width, Travel / 1.5f)
            .At(Anchor.TopRight, -Width / 2 - 12, Height / 2)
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

namespace Sevenfold.Content;

internal static class TaskNotice
{
    public static TaskUpdateItem Build(UiRect canvas) => canvas.Screen<TaskUpdateItem>();
}

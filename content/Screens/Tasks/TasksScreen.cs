namespace Sevenfold.Content;

internal static class TasksScreen
{
    public static TaskUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<TaskUI>();
        (screen.imgTaskRed, screen.imgAchievementRed) = (screen.RedPoint(), screen.RedPoint());
        return screen;
    }
}

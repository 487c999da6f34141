/*
 * Builds the task screen and hands its parts to a TaskUI. Tasks and achievements are two layers
 * over each other in one dialog, each with its own list. AddChests lines up the chests along the
 * bar, and Chest stacks three looks, waiting, ready and taken, on one clear button. The looks are
 * then sorted into TaskUI's arrays, one array to a look, in the order of ChestPercents.
 */
namespace Sevenfold.Content;

/// <summary>The task screen: two tabs, the day's chests along their bar, and the lists.</summary>
internal static class TasksScreen
{
    private const float BarWidth = 430;

    public static TaskUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<TaskUI>();
        var dialog = screen.Dialog(height: 1110, width: 680, Tone.Blue);
        (screen.txtTitle, screen.btnClose) = (dialog.Title, dialog.CloseButton());

        var tabs = dialog.Body.Row(gap: 12).At(Anchor.Top, 0, -56);
        (screen.TaskToggle, screen.txtTaskToggle) = tabs.Tab(nameof(screen.TaskToggle), 300);
        (screen.AchievementToggle, screen.txtAchievementToggle) = tabs.Tab(nameof(screen.AchievementToggle), 300);
        screen.txtTaskToggle.Saying(Tip.DailyTasks);
        screen.txtAchievementToggle.Saying(Tip.Achievements);
        (screen.imgTaskRed, screen.imgAchievementRed) = (
            screen.TaskToggle.RedPoint(),
            screen.AchievementToggle.RedPoint()
        );

        var tasks = dialog.Body.Layer(nameof(screen.TaskNode));
        AddChests(
            screen,
            tasks.Picture(Shapes.Plate(Palette.Frame, 22, edged: true), 612, 164).At(Anchor.Top, 0, -188)
        );
        // The list covers 62 to 756 above the bottom, which leaves the countdown its line below;
        // the achievements have no countdown, so their list starts at 10.
        screen.scroll = tasks.List(620, 694, gap: 10).At(Anchor.Bottom, 0, 409);
        screen.txtTime = tasks.Countdown(Anchor.Bottom, y: 34);

        var achievements = dialog.Body.Layer(nameof(screen.AchievementNode));
        screen.AchievementScroll = achievements.List(620, 922, gap: 10).At(Anchor.Bottom, 0, 471);
        (screen.TaskNode, screen.AchievementNode) = (tasks.SceneObject, achievements.SceneObject);
        return screen;
    }

    private static void AddChests(TaskUI screen, Picture panel)
    {
        screen.txtExp = panel.Icon("exp", 92).At(Anchor.Left, 60, 12).Text(34, 90).At(0, -54);
        var bar = screen.taskBar = panel.Bar(Tone.Green, BarWidth, 30, labelled: false).At(22, -50);
        // The array is built at once: a lazy sequence would make the chests anew for each of the
        // reads below. ChestPercents needs at least three entries, since the three buttons are
        // taken by index.
        var chests = TaskUI.ChestPercents.Select((percent, index) => Chest(bar, index + 1, percent)).ToArray();
        (screen.btnGift1, screen.btnGift2, screen.btnGift3) = (chests[0].Button, chests[1].Button, chests[2].Button);
        screen.norGift = [.. chests.Select(chest => chest.Waiting.SceneObject)];
        // The glow's parent is the Ready node, so this entry holds the glow, the pulsing chest and
        // its red point together.
        screen.highGift = [.. chests.Select(chest => chest.Glow.Transform.Parent!.SceneObject)];
        screen.lowGift = [.. chests.Select(chest => chest.Taken.SceneObject)];
        screen.lightGift = [.. chests.Select(chest => chest.Glow)];
    }

    private static (BtnClick Button, Picture Waiting, Picture Glow, Picture Taken) Chest(
        MyBar bar,
        int number,
        int percent
    )
    {
        const float Size = 108;
        string closed = $"UI/Sprites/main_fight/icon_baoxiang{number}";
        // The share of the bar's length: 50 percent of 430 gives 215 from its left end, where both
        // the tag and the chest stand.
        float x = BarWidth * percent / 100;
        bar.Tag(Tone.Blue, 72, 36).At(Anchor.Left, x, 0).Text(20, 64).Saying($"{percent}%").At(0, 2);

        var chest = bar.Picture(null, Size, Size, $"btnGift{number}").Colored(Color.Clear).At(Anchor.Left, x, 70);
        var ready = chest.Node("Ready");
        var glow = ready.Glow(170);
        ready.Art(closed, Size, Size).Pulsing().RedPoint().At(36, 30).SetActive(true);
        var taken = chest.Art($"UI/Sprites/main_fight/baoxiang{number}_1", Size, Size);
        taken.Icon("check", 52).At(28, -22);
        return (chest.Pressable(), chest.Art(closed, Size, Size), glow, taken);
    }
}

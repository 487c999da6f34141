/*
 * Makes the list rows of tasks and achievements as templates for the library. Row lays out all
 * they share, and Task and Achievement then add their own icon or reward. Row hands back the
 * reward line through an out parameter, which Achievement needs to append wood and Task discards.
 */
namespace Sevenfold.Content;

/// <summary>The rows of the daily tasks and of the achievements.</summary>
internal static class GoalRows
{
    private const float TextLeft = 112;
    private const float ButtonWidth = 140;

    public static void Register(ResourceLibrary library)
    {
        library.Add("UI/taskItem", () => Task().SceneObject);
        library.Add("UI/achievementItem", () => Achievement().SceneObject);
    }

    private static TaskItemUI Task()
    {
        var row = Row<TaskItemUI>("taskItem", out _);
        row.txtNum = row.Icon("exp", 78).At(Anchor.Left, 58, 14).Text(28, 80).At(0, -44);
        return row;
    }

    private static AchievementItemUI Achievement()
    {
        var row = Row<AchievementItemUI>("achievementItem", out var rewards);
        row.Icon = row.Art(null, 96, 96).At(Anchor.Left, 58, 3);
        row.txtWood = Reward(rewards, "wood", 292, 46);
        return row;
    }

    private static T Row<T>(string name, out UiRect rewards)
        where T : GoalItem, new()
    {
        const float TextWidth = 330;
        var row = Kit.Template(name, 612, 140).AsListRow().Add<T>();
        var column = row.Node("Goal").At(Anchor.Left, TextLeft + TextWidth / 2, 0);
        row.txtInfo = column.Text(26, TextWidth).InInk().Aligned(Alignment.Left).At(0, 44);
        row.ImgFill = column.Gauge(Tone.Gold, TextWidth, 30);
        // Gauge returns the fill, so the frame is reached through its parent; both the shift and
        // the count go on the frame, not on the part that shows progress.
        row.TxtFill = row.ImgFill.Transform.Parent!.At(0, 8).Text(20, TextWidth - 20);

        rewards = row.Node("Rewards").At(Anchor.Left, TextLeft, -34);
        row.txtReward = rewards.Text(20, 80).InInk(Palette.FadedInk).Aligned(Alignment.Left).At(40, 0);
        row.txtGold = Reward(rewards, "gold", 96, 78);
        row.txtdiam = Reward(rewards, "diamond", 212, 44);

        // The middle lies 86 from the right edge, at 526 of 612, so the buttons begin at 456, 14
        // past the text's end at 112 + 330 = 442. Both buttons and the claimed mark share this
        // spot, so no more than one can be read at a time.
        var action = row.Node("Action").At(Anchor.Right, -ButtonWidth / 2 - 16, 3);
        row.btnGo = action.Button(nameof(row.btnGo), Tone.Blue, ButtonWidth, 72);
        row.btnGet = action.Button(nameof(row.btnGet), Tone.Green, ButtonWidth, 72);
        (row.txtGo, row.txtGet) = (row.btnGo.Caption(28), row.btnGet.Caption(28));
        var claimed = action.Icon("check", 52).Named(nameof(row.btnGetted)).At(0, 12);
        row.txtGetted = claimed.Text(22, ButtonWidth).InInk(Tone.Green.Lip).At(0, -38);
        row.btnGetted = claimed.SceneObject;
        return row;
    }

    private static Label Reward(UiRect rewards, string icon, float x, float width) =>
        rewards.Node(icon).At(x, 0).Amount(icon, 22, width).InInk();
}

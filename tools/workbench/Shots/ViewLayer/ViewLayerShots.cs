/*
 * Photographs dialogs, toasts, controls, texts and lists of the framework on an otherwise empty
 * canvas. Of wraps each arrangement in the same steps: it sets up the UI manager, lays a backdrop,
 * runs the arrangement, lets 0.6 seconds pass and takes a picture. An arrangement therefore only
 * has to leave its last state on the screen, though Dialogs also takes two pictures on the way.
 */
using Framework.UI;
using Sevenfold.Content;

namespace Sevenfold.Workbench.Shots;

/// <summary>The framework's view layer, which no screen of the game shows.</summary>
internal static class ViewLayerShots
{
    /// <summary>
    /// The canvas is looked up inside the delegates, which run after Of has called Init, and not
    /// when this list is made.
    /// </summary>
    public static IEnumerable<Shot> All =>
        [
            Of("views-dialog", Dialogs),
            Of("views-toast", Toasts),
            Of("views-controls", _ => ControlShowcase.Controls(UIManager.Ins.Canvas)),
            Of("views-text-effects", _ => ControlShowcase.TextEffects(UIManager.Ins.Canvas)),
            Of("views-list", _ => ListShowcase.Build(UIManager.Ins.Canvas)),
        ];

    /// <summary>A sample text, which has no place in the game's own table of tips.</summary>
    public static string Say(string english, string chinese) =>
        Engine.Current.Host.Language == Language.English ? english : chinese;

    private static Shot Of(string name, Action<Shoot> arrange) =>
        new(
            name,
            shoot =>
            {
                // The host is fetched before the UI manager is touched.
                var host = shoot.Host;
                UIManager.Ins.Init();
                // Every type in the framework's assembly is passed to the manager before an
                // arrangement can open a view.
                foreach (var type in typeof(View).Assembly.GetTypes())
                    UIManager.Ins.CheckType(type);
                // Added before the arrangement, so that what follows is drawn over it.
                UIManager.Ins.Canvas.Picture(null, 0, 0).Filling().Colored(Tone.Blue.Top);
                arrange(shoot);
                // Gives the views time to open or move before the picture.
                host.Run(0.6f);
                shoot.Snap();
            },
            HasText: true
        );

    private static void Dialogs(Shoot shoot)
    {
        // The result is dropped, as nobody answers the box; CloseAll clears it away before the
        // next one opens.
        _ = AlertDialog.ShowMessage(
            Say("Your army has been saved.", "你的军队已保存。"),
            title: null,
            Say("OK", "确定")
        );
        shoot.Host.Run(0.6f);
        shoot.Snap("notice");
        UIManager.Ins.CloseAll();

        // A message longer than the screen has room for: its text shrinks, and the title and buttons stay in sight.
        _ = AlertDialog.ShowMessage(
            string.Concat(
                Enumerable.Repeat(
                    Say(
                        "The scouts report that the enemy has crossed the river and is marching on the gate. ",
                        "斥候回报，敌军已渡过河流，正向城门进军。"
                    ),
                    18
                )
            ),
            Say("Scouts' report", "斥候回报"),
            Say("Understood", "明白")
        );
        shoot.Host.Run(0.6f);
        shoot.Snap("long");
        UIManager.Ins.CloseAll();

        // Stays open without a snapshot here, because Of takes the closing picture.
        _ = AlertDialog.ShowMessage(
            Say(
                "The enemy is at the gate. If you retreat now, your soldiers keep their levels but lose the spoils.",
                "敌人已兵临城下。现在撤退，士兵会保留等级，但将失去全部战利品。"
            ),
            Say("Retreat?", "要撤退吗？"),
            confirmButtonText: Say("Retreat", "撤退"),
            neutralButtonText: Say("Later", "稍后"),
            cancelButtonText: Say("Cancel", "取消"),
            canceledOnTouchOutside: true
        );
    }

    private static void Toasts(Shoot shoot)
    {
        // Its 0.1 seconds are over well before the picture at 0.6, which catches it in flight. The
        // other two last 5 seconds and are still standing then.
        _ = Toast.Show(Say("This one flies off", "这一条正在飞走"), fontSize: 28, duration: 0.1f, fly: true);
        _ = Toast.Show(Say("Army saved", "军队已保存"), fontSize: 36, duration: 5, fly: false);
        _ = Toast.Show(
            Say(
                "A longer message wraps, and its plate grows to hold every line of it.",
                "较长的消息会自动换行，底板也会随之变高，以容纳每一行文字。"
            ),
            fontSize: 28,
            duration: 5,
            fly: false
        );
    }
}

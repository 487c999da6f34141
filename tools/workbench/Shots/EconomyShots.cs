/*
 * Walks through the screens where a player collects or spends, and takes pictures before and
 * after. Each method prepares the save through the edit it gives to Player.With, then taps the
 * same buttons as a player would. Rewards open panels of their own, which are closed with their
 * btnGet before the next tap; paths such as RewardNorUI/btnGet tell apart buttons that share a
 * name.
 */
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Shots;

/// <summary>The sign-in, the idle gold, the tasks, the shop and the two wheels.</summary>
internal static class EconomyShots
{
    public static IEnumerable<Shot> All =>
        [
            new("economy-sign-in", SignIn, HasText: true),
            new("economy-tasks", Tasks, HasText: true),
            new("economy-shop", Shop, HasText: true),
            new("economy-wheel", Wheel, HasText: true),
        ];

    private static void SignIn(Shoot shoot)
    {
        using var player = Player.With(level: 20, edit: _ => UserDBKey.siginindex.Value = 1, options: shoot.Options);
        // The restart a day later brings up the idle gold, which is collected first; the sign-in
        // panel is dealt with after it.
        player.Restart(TimeSpan.FromDays(1));
        player.Wait(1);
        shoot.Snap("idle-gold");
        player.Tap("OffLineUI/btnGet");
        player.Wait(3.7f);
        shoot.Snap();
        player.Tap("SiginUI/btnGetNor");
        player.Tap("RewardNorUI/btnGet");
        player.Wait(1);
        shoot.Snap("claimed");
    }

    private static void Tasks(Shoot shoot)
    {
        using var player = Player.With(level: 20, edit: DoMostTasks, options: shoot.Options);
        // Added while the game runs, unlike the progress from DoMostTasks, so that the notice
        // comes up for the picture.
        player.Save.AddTaskValue(TaskType.OpenBox, 1);
        player.Wait(1.4f);
        shoot.Snap("notice");
        player.Wait(2);
        player.Tap("btnTask");
        player.Wait(0.5f);
        shoot.Snap();
        player.Game.taskUI.scroll.ScrollTo(Orientation.Vertical, 0);
        player.Tap("btnGift1");
        player.Tap("RewardNorUI/btnGet");
        shoot.Snap("claimed");
        player.Tap("AchievementToggle");
        player.Wait(0.3f);
        shoot.Snap("achievements");
    }

    private static void DoMostTasks(UserDBManager save)
    {
        // Leaves out the first row and takes the second to the sixth. Each gets the full value it
        // asks for before GetTask is called on it; the Gacha progress after the loop has no such
        // call.
        foreach (var task in TaskVo.Rows.Skip(1).Take(5))
        {
            save.AddTaskValue(task.type, task.value);
            save.GetTask(task.id);
        }
        save.AddTaskValue(TaskType.Gacha, 1);
    }

    private static void Shop(Shoot shoot)
    {
        // The day's count starts at 4, from which the single tap on shopItemDay/btnGet below is
        // enough to reach the sold-out picture.
        using var player = Player.With(level: 20, edit: save => save.SetShopDayNumber(4), options: shoot.Options);
        player.Tap("btnShop");
        player.Wait(0.5f);
        shoot.Snap();
        player.Tap("ItemBoxItem/btnGet");
        player.Tap("GetBoxUI/btnGet");
        player.Tap("shopItemDay/btnGet");
        player.Tap("RewardNorUI/btnGet");
        player.Wait(8);
        shoot.Snap("sold-out");
    }

    private static void Wheel(Shoot shoot)
    {
        using var player = Player.With(level: 20, options: shoot.Options);
        player.Tap("btnGacha");
        player.Wait(0.5f);
        shoot.Snap();
        player.Tap("btnDoGacha");
        // The draw ends when the reward panel appears, so the wait is for the panel and its button
        // is tapped only then.
        player.WaitUntil(() => player.Sees("RewardNorUI"));
        player.Tap("RewardNorUI/btnGet");
        player.Wait(3);
        shoot.Snap("drawn");
        player.Tap("GachaUI/btnClose");
        // The second wheel is opened by a direct call, not by a tap, once the first one has been
        // closed.
        player.Game.turntableUI.ShowUI();
        player.Wait(3.5f);
        shoot.Snap("pointer");
    }
}

/*
 * Plays the task screen from stored progress to payout: tasks and their three chests, achievement
 * chains, the Go buttons and the notice that slides in when a task moves. The tests prepare
 * progress through the save, in part with FinishEveryTask, and then act by taps. Expected prizes
 * and targets come from TaskVo and AchievementVo. Tasks looks up the running game's screen at each
 * use, so it needs a live Player and follows the new game after a restart.
 */
namespace Sevenfold.Journeys;

public sealed class TaskScreenTests
{
    private static TaskUI Tasks => Game.instance.taskUI;

    [Fact]
    public void Claimed_tasks_go_to_the_end_and_open_the_three_chests_in_turn()
    {
        using var player = Player.With(level: 20, edit: FinishEveryTask);
        player.Tap("btnTask");
        player.AssertRefused(Tasks.btnGift1, Tip.TaskChestNotReady);

        var first = TaskVo.Rows[0];
        Assert.Equal(new Goods(first.gold, first.diamond), Goods.GainedBy(player, () => player.Tap("taskItem/btnGet")));
        Assert.Equal((first.id, CurrentTaskState.Getted), (Tasks.TaskItems[^1].taskId, Tasks.TaskItems[^1].taskeState));
        Assert.Equal($"{first.value}/{first.value}", Tasks.TaskItems[^1].TxtFill.Text);

        // The chests open at 30, 60 and 100 percent of the bar, and each is claimed as soon as its
        // share is reached.
        ClaimUpTo(0.3f);
        Assert.Equal(new Goods(Soldiers: 1), player.Claim("btnGift1"));
        player.AssertRefused(Tasks.btnGift1, Tip.ChestAlreadyOpened);
        player.AssertRefused(Tasks.btnGift2, Tip.TaskChestNotReady);
        ClaimUpTo(0.6f);
        Assert.Equal(new Goods(Diamonds: 25), player.Claim("btnGift2"));
        ClaimUpTo(1);
        Assert.Equal(new Goods(HeroCards: 1), player.Claim("btnGift3"));
        // One event for each opened chest: the refused taps in between must add none.
        Assert.Equal(
            ["30", "60", "100"],
            player.Host.Analytics.Events("DailyTask_Progress").Select(record => record.Values["Value"])
        );

        player.Restart();
        player.Tap("btnTask");
        player.AssertRefused(Tasks.btnGift3, Tip.AlreadyClaimed);

        // A claimed row moves to the end, so index 0 holds the next one to claim. The loop relies
        // on finished tasks: a tap that claimed nothing would leave barValue where it is, and the
        // loop would not end.
        void ClaimUpTo(float share)
        {
            while (Tasks.barValue < share)
                player.Tap(Tasks.TaskItems[0].btnGet);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_open_screen_pays_a_chest_and_starts_afresh_at_midnight(bool overTheMap)
    {
        using var player = Player.With(level: 20, castle: 7, edit: FinishEveryTask);
        if (overTheMap)
            player.OpenMap();
        player.Tap(overTheMap ? "TaskBtn" : "btnTask");
        // Three claims have to fill the bar to the first chest's share, or btnGift1 would be
        // refused.
        for (int claims = 0; claims < 3; claims++)
            player.Tap("taskItem/btnGet");
        Assert.Equal(new Goods(Soldiers: 1), player.Claim("btnGift1"));

        player.PassMidnight();
        Assert.All(Tasks.TaskItems, row => Assert.Equal(CurrentTaskState.Doing, row.taskeState));
        // The prefix matches 23:59:50 to 23:59:59, which leaves up to ten seconds for the screen
        // to start afresh after midnight.
        Assert.StartsWith("23:59:5", Tasks.txtTime.Text, StringComparison.Ordinal);
        Assert.False(player.Sees("TaskToggle/RedPoint"));
        player.AssertRefused(Tasks.btnGift1, Tip.TaskChestNotReady);
    }

    [Fact]
    public void An_achievement_chain_is_claimed_step_by_step_and_ends_on_its_top_step()
    {
        using var player = Player.With(level: 20, edit: save =>
            save.AddAchievementValue(AchievementType.Compose, 1_000_000)
        );
        var chain = AchievementVo.Rows.Where(step => step.type == AchievementType.Compose).ToList();
        player.Tap("btnTask");
        player.Tap("AchievementToggle");
        Assert.False(player.Sees("taskItem"));

        foreach (var step in chain)
        {
            Assert.Equal(step.id, Tasks.AchievementItems[0].AchievementId);
            // Wood is compared apart, as the expected Goods names only gold and diamonds.
            int wood = player.Save.wood;
            Assert.Equal(
                new Goods(step.gold, step.diamond),
                Goods.GainedBy(player, () => player.Tap(Tasks.AchievementItems[0].btnGet))
            );
            Assert.Equal(wood + step.wood, player.Save.wood);
        }

        // With the chain used up, its row drops to the end, keeps the top step's id and shows the
        // claimed mark.
        var last = Tasks.AchievementItems[^1];
        Assert.Equal((chain[^1].id, true), (last.AchievementId, last.btnGetted.ActiveSelf));
        player.Tap("TaskUI/btnClose");
        player.Tap("btnTask");
        Assert.True(player.Sees("taskItem"));
    }

    /// <summary>
    /// Each case names a starting place, the kind of row whose Go is tapped and the battle it must
    /// lead to. The last three have already entered a map battle's line-up, and Go returns to that
    /// battle even after a retreat. The others lead to the main battle, even from the open map.
    /// </summary>
    [Theory]
    [InlineData("castle", "taskItem", GateType.Main)]
    [InlineData("line-up", "achievementItem", GateType.Main)]
    [InlineData("dungeon", "taskItem", GateType.Main)]
    [InlineData("boss", "achievementItem", GateType.Main)]
    [InlineData("map", "taskItem", GateType.Main)]
    [InlineData("map after a victory", "taskItem", GateType.Main)]
    [InlineData("map line-up", "taskItem", GateType.Map)]
    [InlineData("map after a retreat", "achievementItem", GateType.Map)]
    [InlineData("castle after a retreat", "achievementItem", GateType.Map)]
    public void Go_leads_to_a_battle_that_can_be_fought_from_everywhere(string place, string row, GateType battle)
    {
        using var player = Player.With(Armies.Strong, level: 19, castle: 7);
        GoTo(player, place);
        player.Tap(player.Game.Map.IsOpen ? "TaskBtn" : "btnTask");
        if (row == "achievementItem")
            player.Tap("AchievementToggle");
        player.Tap(row + "/btnGo");
        player.Wait(3);
        player.Settle();

        Assert.Equal(battle, player.Game.GateType);
        Assert.False(player.Game.Map.IsOpen || CastleManager.instance.zhuCheng.ActiveSelf);
        Assert.NotEmpty(ActorManager.Instance.GetList(isPlayer: false));
        // Enemies under a boss node would belong to the lair, which the boss case leaves by
        // tapping Go.
        Assert.DoesNotContain(ActorManager.Instance.GetList(isPlayer: false), unit =>
            BossNodes.Has(unit.Transform.Parent!.Name)
        );
        player.Fight();
        player.WaitUntil(() => player.Sees(battle == GateType.Map ? "MapBattleOverUI" : "SettlementUI"));
    }

    [Fact]
    public void Tasks_that_move_together_are_announced_one_after_the_other()
    {
        using var player = Player.With(level: 20);
        var notice = player.Game.taskUpdateItem;
        player.Save.AddTaskValue(TaskType.Compose, 3);
        // Five openings against a target of two: the notice has to read 2/2 and not 5/2.
        player.Save.AddTaskValue(TaskType.OpenBox, 5);
        Assert.Equal("Merge cards\n3/8", notice.txtTaskInfo.Text);

        foreach (string counted in new[] { "Merge cards\n3/8", "Open chests\n2/2" })
        {
            // The first text is already set before the notice has come to rest, so the wait also
            // asks that it is no longer sliding before its place is checked.
            player.WaitUntil(() => notice.txtTaskInfo.Text == counted && !notice.IsSliding, withinSeconds: 4);
            Assert.True(Screen.Area.Contains(Player.PointOf(notice.SceneObject)));
        }
        player.WaitUntil(() => !notice.SceneObject.ActiveSelf, withinSeconds: 3);
    }

    /// <summary>
    /// Zero rises stands for playing a dungeon stage, where the fight itself moves the tasks. The
    /// gap is how long the notice is watched after each rise, so 0 lets no frame pass and 0.3 s
    /// brings the next change quickly. The first column only labels a failure.
    /// </summary>
    [Theory]
    [InlineData("one rise", 1, 0)]
    [InlineData("eight rises in a row", 8, 0.3f)]
    [InlineData("rises after it rose", 3, 1.9f)]
    [InlineData("a dungeon stage", 0, 0)]
    public void A_task_notice_never_shows_a_count_that_a_change_has_passed(string what, int rises, float gap)
    {
        using var player = Player.With(Armies.Strong, level: 20);
        var notice = player.Game.taskUpdateItem;
        var wrong = new List<string>();
        if (rises == 0)
        {
            player.Tap("btnFuBen");
            player.Tap("btnStart_fb1");
            player.Settle();
            Assert.True(player.Fight());
        }
        for (int rise = 0; rise < rises; rise++)
        {
            player.Save.AddTaskValue(TaskType.GetSoldier, 1);
            Check();
            Watch(gap);
        }
        // Check returns true even for a wrong count, which it collects in the list, so the wait
        // runs on to its end. The settlement screen must be up after the dungeon stage and absent
        // in the other cases.
        player.Host.RunUntil(
            () => Check() && !notice.IsShowing && player.Game.IsState(Game.GAME_STATE_SETTLEMENT) == (rises == 0),
            withinSeconds: 30
        );

        Assert.True(wrong.Count == 0, $"{what}: {string.Join(", ", wrong.Distinct())}");

        void Watch(float seconds)
        {
            for (float passed = 0; passed < seconds; passed += player.Host.FrameTime)
            {
                player.Host.Step();
                Check();
            }
        }

        // Whatever task it names, the count beside it is that task's count now.
        bool Check()
        {
            if (!notice.SceneObject.ActiveSelf)
                return true;
            string[] lines = notice.txtTaskInfo.Text.Split('\n');
            var task = TaskVo.Rows.Single(row => GameDateManager.Instance.GetTaskInfo(row.id) == lines[0]);
            string now = $"{Math.Min(player.Save.GetTaskValue(task.id), task.value)}/{task.value}";
            if (lines[1] != now)
                wrong.Add($"{lines[0]} {lines[1]} while {now}");
            return true;
        }
    }

    /// <summary>
    /// Kills are reported through OnSoldierKill, apart from the typed counts. That loop includes
    /// its upper bound, so it reports one kill more than the first row's target.
    /// </summary>
    private static void FinishEveryTask(UserDBManager save)
    {
        foreach (var task in TaskVo.Rows)
            save.AddTaskValue(task.type, task.value);
        for (int kill = 0; kill <= TaskVo.Rows[0].value; kill++)
            save.OnSoldierKill();
    }

    /// <summary>
    /// Turns a place into a list of steps, which are button names except for attack and fight. The
    /// default arm serves "castle after a retreat" and would take a misspelt place as well. Each
    /// step settles before the next, because the next button belongs to the screen that the step
    /// opens.
    /// </summary>
    private static void GoTo(Player player, string place)
    {
        string[] taps = place switch
        {
            "castle" => [],
            "line-up" => ["btnStartGame"],
            "dungeon" => ["btnFuBen", "btnStart_fb1"],
            "boss" => ["BossBtn", "BossUI/btnFight"],
            "map" => ["MapBtn"],
            "map after a victory" => ["MapBtn", "attack", "fight", "MapBattleOverUI/btnBack"],
            "map line-up" => ["MapBtn", "attack"],
            "map after a retreat" => ["MapBtn", "attack", "backBtn"],
            _ => ["MapBtn", "attack", "backBtn", "BackMainBrn"],
        };
        foreach (string tap in taps)
        {
            if (tap == "attack")
                player.Attack(player.Flags[0]);
            else if (tap == "fight")
                Assert.True(player.Fight());
            else
                player.Tap(tap);
            player.Settle();
        }
    }
}

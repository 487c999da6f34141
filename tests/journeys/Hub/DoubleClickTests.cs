/*
 * Checks which of several quick clicks act on the castle, hero, task, boss and recruit buttons. A
 * test prepares a save that can pay for the clicks, opens the screen, sets Host.FrameRate and then
 * clicks through Player.Clicks, DoubleTap or raw mouse input. The same result is expected at each
 * rate, so it must not depend on how many frames a click spans: at 5 frames a second one frame
 * lasts 200 ms, longer than the whole hold.
 */
namespace Sevenfold.Journeys;

/// <summary>Double-clicks and quick clicks on the clock, alike at every frame rate. Each click is held 80 ms.</summary>
public sealed class DoubleClickTests
{
    private const string King = "jiansheng_1";
    /// <summary>
    /// Sets the length of the longest runs and also the funds, since wood, gold and cards are
    /// summed over this many levels.
    /// </summary>
    private const int Presses = 10;

    private static TaskUI Tasks => Game.instance.taskUI;

    public static TheoryData<float> FrameRates => [5, 10, 30, 60, 144];

    /// <summary>Frame rates, and runs of clicks: seconds from letting go to the next press, how many, and the levels that they buy.</summary>
    public static TheoryData<float, float, int, int> Runs
    {
        get
        {
            var runs = new TheoryData<float, float, int, int>();
            foreach (float rate in new[] { 5, 30, 60, 144 })
            {
                // The second press of a run is dropped and later ones count again: ten presses buy
                // 9 levels, three buy 2 and two buy 1. Even a gap of 0.4 s still makes a double
                // click. Six runs at four rates give 24 cases.
                foreach (
                    var (gap, presses, levels) in new[]
                    {
                        (0.3f, Presses, 9),
                        (0.4f, Presses, 9),
                        (0.06f, 2, 1),
                        (0.12f, 2, 1),
                        (0.25f, 2, 1),
                        (0.15f, 3, 2),
                    }
                )
                    runs.Add(rate, gap, presses, levels);
            }
            return runs;
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Steady_clicks_on_the_castles_upgrade_each_buy_a_level_but_the_second_of_a_double_click(
        float rate,
        float gap,
        int presses,
        int levels
    )
    {
        // need_wood is stored under the level being left, so the sum below runs over levels 7 to
        // 16.
        const int From = 7;
        // Wood for every press and no more, so that each press that acts buys a level.
        using var player = Player.With(castle: From, edit: _ =>
            UserDBKey.wood.Value = Enumerable.Range(From, Presses).Sum(level => UpCastle.Data[$"{level}"].need_wood)
        );
        player.Host.FrameRate = rate;
        player.Clicks(player.Aim("upCastleBtn"), gap, count: presses);

        Assert.Equal(From + levels, player.Save.mainCastleLevel);
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Steady_clicks_on_a_heros_upgrade_each_buy_a_level_but_the_second_of_a_double_click(
        float rate,
        float gap,
        int presses,
        int levels
    )
    {
        // Gold and cards for every level up to his last, the tenth.
        using var player = Player.With(edit: save =>
        {
            var rows = Enumerable.Range(1, Presses).Select(level => SoldierVo.Data[$"jiansheng_{level}"]).ToList();
            UserDBKey.gold.Value = rows.Sum(row => row.gold_num);
            // Puts the hero straight into the bag at level 1; price carries the cards that the
            // rows ask for in prices_num.
            save.playerVo.heroCardBag[King] = new()
            {
                id = King,
                level = 1,
                price = rows.Sum(row => row.prices_num),
            };
        });
        player.Tap("btnHero");
        player.Host.FrameRate = rate;
        player.Clicks(player.Aim("btnUpgrade"), gap, count: presses);

        Assert.Equal(1 + levels, player.Save.GetHeroLevel(King));
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_double_click_on_the_castles_upgrade_buys_one_level_and_two_clicks_apart_buy_two(float rate)
    {
        using var player = Player.With(edit: _ => UserDBKey.wood.Value = 100_000);
        player.Host.FrameRate = rate;
        var upgrade = player.Aim("upCastleBtn");
        List<int> levels = [];
        // The three short gaps buy one level each, from 1 to 4, while 0.7 s lets both clicks
        // count, from 4 to 6. The wait of a second keeps one pair from running into the next.
        foreach (float gap in new[] { 0.06f, 0.1f, 0.25f, 0.7f })
        {
            player.Clicks(upgrade, gap, count: 2);
            levels.Add(player.Save.mainCastleLevel);
            player.Wait(1);
        }

        Assert.Equal([2, 3, 4, 6], levels);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_double_click_on_claim_claims_the_task_and_stays_on_the_task_screen(float rate)
    {
        using var player = Player.With(level: 20, edit: save => save.AddTaskValue(TaskType.GetSoldier, 1000));
        var task = TaskVo.Rows.First(row => row.type == TaskType.GetSoldier);
        player.Tap("btnTask");
        player.Host.FrameRate = rate;
        // After the claim the row moves to the end and another lies under the pointer. A second
        // click that acted could hit that row's Go and leave the screen.
        player.DoubleTap("taskItem/btnGet", gap: 0.1f);
        player.Wait(1);

        Assert.Equal(CurrentTaskState.Getted, Tasks.TaskItems.Single(row => row.taskId == task.id).taskeState);
        Assert.True(player.Sees("TaskUI") && player.Game.IsState(Game.GAME_STATE_MAIN));
        Assert.False(WaitUI.ins.SceneObject.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Claim_and_then_close_a_tenth_of_a_second_later_both_act(float rate)
    {
        using var player = Player.With(level: 20, edit: save => save.AddTaskValue(TaskType.GetSoldier, 1000));
        var task = TaskVo.Rows.First(row => row.type == TaskType.GetSoldier);
        player.Tap("btnTask");
        player.Host.FrameRate = rate;
        // Both points are taken before the first press. The gap is the same 0.1 s as in the double
        // click on claim, but the second click falls on another button and so has to act.
        var (claim, close) = (player.Aim("taskItem/btnGet"), player.Aim("TaskUI/btnClose"));
        player.Host.Input.PressMouse(claim);
        player.Host.Pass(Player.ClickHold);
        player.Host.Input.ReleaseMouse(claim);
        player.Host.Pass(0.1f);
        player.Clicks(close, gap: 0);

        Assert.Equal(CurrentTaskState.Getted, Tasks.TaskItems.Single(row => row.taskId == task.id).taskeState);
        Assert.False(player.Sees("TaskUI"));
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_double_click_on_the_boss_tile_opens_the_lair_and_does_not_close_it_by_the_cross_that_opens_under_it(
        float rate
    )
    {
        using var player = Player.With(level: 30);
        player.Host.FrameRate = rate;
        // The lair's cross appears where the tile was. If the second click reached it, the lair
        // would close and BackBtn could not be tapped.
        player.DoubleTap("BossBtn", gap: 0.25f);
        player.Wait(1);

        Assert.True(player.CanTap("BossUI/BackBtn"));
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Five_recruit_clicks_a_little_apart_buy_five_cards(float rate)
    {
        using var player = Player.With(board: [], gold: 100_000);
        player.OpenLineUp();
        player.Host.FrameRate = rate;
        // The card bought comes up over the castle, with the offer of another in the place to click again.
        player.Clicks(player.Aim("btnGetNewCard"), gap: 0);
        player.Host.Pass(0.15f);
        // One click on btnGetNewCard and four on btnAngain make five purchases. Unlike the second
        // click on an upgrade, none of these may be dropped, though they are only 0.15 s apart.
        player.Clicks(player.Aim("RewardUI/btnAngain"), gap: 0.15f, count: 4);

        // A bought card may lie on the board or in the barracks, so both are counted.
        Assert.Equal(5, player.Cards.Count + player.StoredCards.Count);
    }
}

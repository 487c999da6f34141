/*
 * Plays the tutorial and the later pointed-out buttons through taps and drags, and judges them by
 * the save, the tutorial manager and what can be reached on the screen. Tests of a certain step
 * start from AtStep, which plays the steps before it; others pick a level with Player.With and set
 * the focus themselves. FollowTutorialStep does what the current step asks, so its place in a test
 * decides which step the checks see.
 */
namespace Sevenfold.Journeys;

public sealed class TutorialTests
{
    private const int Steps = 8;
    private const int MergeStep = 3;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void After_quitting_at_any_step_the_next_start_finishes_it_and_wins_the_first_fight(int step)
    {
        using var player = AtStep(step);
        // Even steps restart with a span of zero and odd ones with a span of one day, so the eight
        // cases cover both a same-day return and a later one.
        player.Restart(TimeSpan.FromDays(step % 2));
        player.FinishTutorial();

        Assert.Equal(["daobing_2", "jiansheng_1"], player.Cards.Order());
        Assert.NotEqual(0, ActorManager.Instance.GetAliveNum(isBlue: false));
        player.WaitUntil(() => player.Save.gameLevel == 2, withinSeconds: 60);
        player.Restart();
        Assert.True(Tutorial.isFinish);
        Assert.False(player.Sees("TutorialUI"));
    }

    [Fact]
    public void Stray_taps_drags_and_scrolls_change_nothing_at_any_step()
    {
        using var player = Player.New();
        for (int step = 0; step < Steps; step++)
        {
            player.Settle();
            var (gold, cards) = (player.Save.gold, player.Cards);
            string path = TutorialVo.Data[$"step_{step}"].mask_path;
            // The merge step asks for a drag and not for one button, so wanted is null there and
            // the whole grid is tapped. At other steps a point that hits the wanted object is left
            // out, because a tap there would advance the tutorial. The filter is lazy: each point
            // is hit-tested just before its own tap, on the screen the earlier taps left.
            var wanted = step == MergeStep ? null : player.Find(path);
            foreach (
                var point in ScreenPoints()
                    .Where(point => wanted is null || UiInput.HitTest(point)?.SceneObject != wanted)
            )
                player.Tap(point);

            // At the merge step the card in gezi_3 is dragged onto delectCard, which must not take
            // it. At the other steps the drag starts on the wanted object itself and ends away
            // from it, which must not count as a press.
            var from = Player.PointOf(wanted ?? player.Find("gezi_3"));
            player.Host.Input.MoveMouse(from);
            player.Host.Input.TurnWheel(-9);
            player.Drag(from, wanted is null ? Player.PointOf(player.Game.delectCard) : new Vector2(360, 1270));

            Assert.Equal(($"step_{step}", gold), (Tutorial.currentStep, player.Save.gold));
            Assert.Equal(cards, player.Cards);
            Assert.Equal(0, player.Game.heroUpgradeUI.heroList.Content.AnchoredPosition.Y);
            // Only now is the step really done. It has to come last, since the next round expects
            // currentStep to be one higher.
            player.FollowTutorialStep();
        }

        Assert.True(Tutorial.isFinish);
        Assert.Equal(Steps, player.Host.Analytics.Events("Click_Guide").Count());
    }

    [Fact]
    public void The_merge_lesson_waits_for_the_player_and_follows_a_squad_that_was_moved_by_its_head()
    {
        using var player = AtStep(MergeStep);
        player.Settle();
        // The grab point lies 1.7 units above the cell's position, so the drag starts on the
        // squad's upper part and not on the cell beneath it.
        var head = Camera.Main!.WorldToScreen(player.Find("gezi_3").Transform.Position + Vector3.UnitY * 1.7f).XY();
        player.Drag(head, Player.PointOf(player.Find("gezi_18")));
        Assert.Equal("daobing_1", player.Save.GetCardValue("gezi_18"));
        // Half a minute without input must leave the lesson open; the step is then followed from
        // gezi_18, where the squad now stands.
        player.Wait(30);
        player.FollowTutorialStep();

        Assert.Equal(["daobing_2"], player.Cards);
        Assert.True(player.Game.delectCard.ActiveSelf);
    }

    [Fact]
    public void A_button_that_is_pointed_out_and_then_hidden_takes_the_overlay_with_it()
    {
        using var player = Player.With(level: 2);
        player.OpenLineUp();
        player.Tap("backBtn");
        player.Game.tutorialUI.SetActive(true);
        // The line-up was left before the focus is set, so the overlay points at a button that is
        // out of view. Were it to stay up, it would cover btnStartGame.
        player.Game.tutorialUI.FocusBtn(player.Game.mainUI.btnBattle, showFinger: true);
        player.Settle();

        Assert.True(player.CanTap("btnStartGame"));
    }

    [Fact]
    public void The_press_that_fills_the_board_hands_the_focus_on_to_the_barracks()
    {
        using var player = Player.With(level: 3, edit: save => save.SetBattleGuide(false));
        player.OpenLineUp();
        player.Wait(2);
        // Storing cards directly takes up the free cells, so the tap on btnGetNewCard below meets
        // a full board.
        while (player.Game.HasFreeCell)
            player.Game.TryStoreCard("daobing_1");
        player.Game.tutorialUI.SetActive(true);
        player.Game.tutorialUI.FocusBtn(player.Game.mainUI.btnGetNewCard, showFinger: true);
        player.Tap("btnGetNewCard");
        Assert.False(player.CanTap("btnGetNewCard"));
        Assert.False(player.CanTap("btnBattle"));

        player.Tap("BarracksBtn");
        Assert.True(player.Sees("BarracksUI/finger"));
        player.Tap("BackBtn");
        player.Tap("BarracksBtn");
        // The finger belongs to the first opening; on the second it must be gone.
        Assert.False(player.Sees("BarracksUI/finger"));
        player.Tap("BackBtn");
        player.Tap("btnHero_xiao");
        Assert.False(player.CanTap("BarracksBtn"));
    }

    [Fact]
    public void A_step_without_a_successor_pauses_the_tutorial_until_the_hub_is_entered_again()
    {
        using var player = AtStep(6);
        var steps = (IDictionary<string, TutorialVo>)TutorialVo.Data;
        steps["step_6"] = steps["step_6"] with { next_step = DEFINE.STRING_EMPTY };
        player.FollowTutorialStep();
        // The save already names step_7 although the tutorial is neither finished nor on the
        // screen, which is what lets the restart below resume there.
        Assert.Equal(
            ("step_7", false, false),
            (player.Save.tutorialStep, Tutorial.isFinish, player.Sees("TutorialUI"))
        );

        player.Restart();
        Assert.Equal((true, false), (player.CanTap("btnBattle"), player.CanTap("backBtn")));
    }

    [Fact]
    public void Each_button_pointed_out_in_the_first_eight_levels_is_the_only_one_in_reach_and_leads_on()
    {
        using var player = Player.New();
        player.FinishTutorial();
        List<string> pointedOut = [];
        while (player.Save.gameLevel < 8)
        {
            // A round that does not begin in the main state skips the card and the button and just
            // waits for the settlement.
            if (player.Game.IsState(Game.GAME_STATE_MAIN))
            {
                player.Game.SetCardValue("gezi_3", "daobing_8");
                player.Tap("btnBattle");
            }
            player.WaitUntil(() => player.Game.IsState(Game.GAME_STATE_SETTLEMENT), withinSeconds: 90);
            player.Tap("btnGetNor");
            player.Wait(4);
            if (player.Sees("TutorialUI"))
            {
                // The overlay must leave exactly one button in reach. Single fails both when
                // nothing can be pressed and when a second button shows through.
                var button = Assert.Single(ButtonsInReach());
                pointedOut.Add(button.Name);
                player.Tap(button);
                player.Wait(1);
                Assert.False(player.Sees("TutorialUI"));
                Assert.False(Player.IsReachable(button.SceneObject));
            }
            // Dialogs may be stacked, so they are closed one at a time. First throws if neither
            // button is in reach, so a dialog that cannot be closed this way fails the test at
            // once.
            while (player.Game.IsHaveOpenUI())
                player.Tap(ButtonsInReach().First(button => button.Name is "btnClose" or "btnGet"));
        }

        // At level 2 the day's sign-in is open, so the fight button is not pointed out through it.
        Assert.Equal(["btnGetNewCard", "btnSigin", "btnGacha", "BoxBtn"], pointedOut);
    }

    private static List<BtnClick> ButtonsInReach() =>
        [.. SceneObject.FindComponents<BtnClick>().Where(button => Player.IsReachable(button.SceneObject))];

    /// <summary>
    /// Plays steps 0 to step - 1: AtStep(3) returns with three steps done and step_3 current, and
    /// AtStep(0) is a new player. The caller disposes the result.
    /// </summary>
    private static Player AtStep(int step)
    {
        var player = Player.New();
        for (int done = 0; done < step; done++)
            player.FollowTutorialStep();
        return player;
    }

    /// <summary>
    /// A grid of 10 by 18, or 180 points, from (36, 36) to (684, 1243).
    /// </summary>
    private static IEnumerable<Vector2> ScreenPoints() =>
        from x in Enumerable.Range(0, 10)
        from y in Enumerable.Range(0, 18)
        select new Vector2(36 + x * 72, 36 + y * 71);
}

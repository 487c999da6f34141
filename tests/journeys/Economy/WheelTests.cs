/*
 * Draws on the lucky wheel by tap or by direct call and checks the prize, the timing of the run
 * and what the save holds meanwhile. A draw fixes targetIndex first and then plays the steps in
 * m_pieceList while m_isStart is true. Tests that look inside a run step the host frame by frame
 * until m_isStart falls. Wheel reads the running game, so a Player must exist first.
 */
namespace Sevenfold.Journeys;

public sealed class WheelTests
{
    private static GachaUI Wheel => Game.instance.gachaUI;

    /// <summary>
    /// Needs the marker to stand exactly on one slot, as it does after a run; otherwise Single
    /// throws.
    /// </summary>
    private static Goods HighlightedPrize =>
        Goods.Of(Wheel.rewardList.Single(slot => slot.Transform.Position == Wheel.signNode.Position).gachaVo);

    [Fact]
    public void Each_draw_pays_the_slot_it_stops_on_and_only_the_first_is_free()
    {
        using var player = Player.With(level: 20, castle: 20);
        player.Tap("btnGacha");
        foreach (string button in new[] { "btnDoGacha", "btnGetVideo", "btnGetVideo" })
        {
            int start = Wheel.targetIndex;
            var gained = Goods.GainedBy(player, () =>
            {
                // The next two taps fall into the run and must neither start a second draw nor
                // close the screen, so the gain stays one prize.
                player.Tap(button);
                player.Tap("btnGetVideo");
                player.Tap("GachaUI/btnClose");
                player.Tap("RewardNorUI/btnGet");
            });
            Assert.Equal((start, HighlightedPrize), (Wheel.m_pieceList[0].index, gained));
        }

        Assert.Equal((3, 2), (player.Save.GetTaskValue("task_9"), player.Save.GetTaskValue("task_10")));
        player.Tap("GachaUI/btnClose");
        Assert.False(player.Sees("GachaUI"));
    }

    /// <summary>
    /// From slot 0 to slot 5 takes 54 steps: three laps of 8 at 10 ms, then 30 steps of 5, 10 and
    /// so on up to 150 ms. The last is step 53, and 53 % 8 = 5. The waits add up to 240 + 2,325 ms,
    /// about 2.6 s.
    /// </summary>
    [Fact]
    public void A_run_makes_three_fast_laps_and_then_slows_step_by_step()
    {
        using var player = Player.With(level: 20);
        player.Tap("btnGacha");
        Wheel.DoGacha(5);

        Assert.Equal(Enumerable.Range(0, 54).Select(step => step % 8), Wheel.m_pieceList.Select(step => step.index));
        Assert.Equal(
            [.. Enumerable.Repeat(10, 24), .. Enumerable.Range(1, 30).Select(step => step * 5)],
            Wheel.m_pieceList.Select(step => (int)MathF.Round(step.waitTime * 1000))
        );
    }

    [Fact]
    public void The_tenth_draw_without_a_hero_brings_one_even_if_the_game_is_quit_during_the_run()
    {
        // The save starts with eight draws without a hero and the draw made here is the ninth, so
        // the next one is sure to bring a hero.
        using var player = Player.With(level: 20, edit: save => save.AddGachaAdd(8));
        player.Game.GetGacha(GachaVo.Rows[0].id);
        player.Tap("RewardNorUI/btnGet");
        player.Tap("btnGacha");
        Assert.Equal("Sure in 1", Wheel.rewardList.Single(slot => slot.gachaVo.card_h > 0).txtCardHNum.Text);
        var gained = Goods.GainedBy(player, () =>
        {
            player.Tap("btnDoGacha");
            player.Restart();
        });

        Assert.Equal(new Goods(HeroCards: 1), gained);
        Assert.Equal((0, 0), (player.Save.gachaAdd, player.Save.freeGacha));
    }

    [Theory]
    [InlineData("btnDoGacha")]
    [InlineData("btnGetVideo")]
    public void A_kill_at_any_step_of_the_run_keeps_the_draw_that_was_paid_for(string button)
    {
        int freeDraws = button == "btnDoGacha" ? 1 : 0;
        // Adding the difference sets freeGacha to exactly 1 or 0, whatever a new save holds.
        using var player = Player.With(level: 20, castle: 20, edit: save =>
            save.AddGachaTimes(freeDraws - save.freeGacha)
        );
        player.Tap("btnGacha");
        var before = Goods.Of(player);
        player.Tap(button);
        var prize = Goods.Of(Wheel.rewardList[Wheel.targetIndex].gachaVo);

        // Each frame asks what a kill at that moment would leave in the save. The count is checked
        // afterwards because Assert.All also passes on an empty list.
        List<(Goods, int)> kept = [];
        for (; Wheel.m_isStart; player.Host.Step())
            kept.Add(player.ReadSaveIfKilled(save => (Goods.Of(save), save.freeGacha)));

        Assert.True(kept.Count > Wheel.m_pieceList.Count);
        Assert.All(kept, state => Assert.Equal((before + prize, 0), state));
    }

    [Fact]
    public void A_prize_chimes_when_the_wheel_stops_and_not_when_it_is_paid_for()
    {
        // The tenth draw without a hero is sure to bring one.
        using var player = Player.With(level: 20, castle: 20, edit: save => save.AddGachaAdd(9));
        player.Tap("btnGacha");
        int Chimes() => player.Host.Audio.Played.Count(name => name.EndsWith("Reward", StringComparison.Ordinal));
        int before = Chimes();

        player.Tap("btnDoGacha");
        List<int> duringTheRun = [];
        for (; Wheel.m_isStart; player.Host.Step())
            duringTheRun.Add(Chimes());

        Assert.All(duringTheRun, chimes => Assert.Equal(before, chimes));
        // The chime is due one frame after m_isStart has fallen.
        player.Host.Step();
        Assert.Equal(before + 1, Chimes());
    }

    [Fact]
    public void Slots_are_drawn_by_their_weights()
    {
        const int Draws = 20_000;
        using var player = Player.With();
        var counts = Enumerable.Range(0, Draws).CountBy(_ => player.Game.GetGachaRandomIndex()).ToDictionary();

        double total = GachaVo.Rows.Sum(row => row.weight);
        // With 20,000 draws the standard deviation of a share is at most about 0.0035, so chance
        // alone hardly reaches the tolerance of 0.02.
        Assert.All(GachaVo.Rows, (row, slot) => Assert.Equal(row.weight / total, (double)counts[slot] / Draws, 0.02));
    }

    [Fact]
    public void The_pointer_wheel_reports_where_it_rests_and_draws_on_the_lucky_wheel()
    {
        using var player = Player.With(level: 20);
        var wheel = player.Game.turntableUI;
        List<int> reported = [];
        wheel.FinalAction = reported.Add;
        wheel.ShowUI();
        player.Wait(4);
        Assert.Equal([wheel.finalItemIndex], reported);

        var gained = player.Claim("TurnTableUI/btnFree");
        Assert.Equal(HighlightedPrize, gained);
    }

    /// <summary>
    /// The samples fit slices 45 degrees wide counted from 10, with some slots named by several
    /// slices: 10 and 190 both give 3. Angles past 360 carry on, so 380 counts as 20, but -5 gives
    /// 2 and not the 5 of 355.
    /// </summary>
    [Theory]
    [InlineData(5, 0f, 9.9f, 325f, 365f)]
    [InlineData(3, 10f, 54.9f, 190f, 380f)]
    [InlineData(4, 100f, 144.9f, 280f, 324.9f)]
    [InlineData(2, 55f, 145f, 235f, -5f)]
    public void The_pointer_s_angle_names_a_slot(int slot, params float[] angles) =>
        Assert.All(angles, angle => Assert.Equal(slot, TurnTableUI.GetFinalRewardIndex(angle)));
}

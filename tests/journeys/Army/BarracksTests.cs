/*
 * Drives the barracks screen by touch: cards go from its list to the board, from the board into
 * store, or merge within the list, and the tests count both sides. Most start from InBarracks,
 * which puts a soldier on gezi_3 and a hero on gezi_10, stores the given cards and opens the
 * screen. Those two cards on the board are part of the totals checked below. Several tests restart
 * the game before the count, so that it comes from the save.
 */
namespace Sevenfold.Journeys;

public sealed class BarracksTests
{
    private const string Row = "BarracksSoldierItem";
    private const string Panel = "BarracksUI/Panel";
    /// <summary>
    /// How long the finger rests on a card before it moves. In a list long enough to scroll, a held
    /// card is lifted, while a drag without the hold scrolls the list.
    /// </summary>
    private const float Hold = 0.3f;

    /// <summary>
    /// In turn: an empty cell takes the card, an equal card merges to daobing_2, a different
    /// soldier is swapped into store, gezi_34 sends the card back without a word, and the hero on
    /// gezi_10 refuses the swap with a tip.
    /// </summary>
    [Theory]
    [InlineData("fashi_1", "gezi_4", "daobing_1 fashi_1 jiansheng_1", "", null)]
    [InlineData("daobing_1", "gezi_3", "daobing_2 jiansheng_1", "", null)]
    [InlineData("fashi_1", "gezi_3", "fashi_1 jiansheng_1", "daobing_1", null)]
    [InlineData("fashi_1", "gezi_34", "daobing_1 jiansheng_1", "fashi_1", null)]
    [InlineData("fashi_1", "gezi_10", "daobing_1 jiansheng_1", "fashi_1", Tip.HeroCannotBeStored)]
    public void A_dropped_card_is_placed_merged_swapped_or_refused(
        string card,
        string cell,
        string board,
        string stored,
        int? tip
    )
    {
        using var player = InBarracks(card);
        player.Drag(Row, cell, Hold);

        // A null tip means that no toast may show at all.
        Assert.Equal(tip is null ? null : Tips.Text(tip.Value), player.Toast);
        Assert.False(player.Sees("DraggedSquad"));
        player.Restart();
        Assert.Equal((board, stored), (string.Join(' ', player.Cards), string.Join(' ', player.StoredCards)));
    }

    [Fact]
    public void Tapped_cards_fill_the_board_and_are_counted_and_saved()
    {
        using var player = InBarracks([.. Enumerable.Repeat("fashi_1", 30)]);
        int free = player.Game.dicSoldierBlueCard.Values.Count(cell => cell is { locked: false, HasCard: false });
        // Runs one tap more than there are free cells, so the last finds no room and raises the
        // toast. With 10 free cells, 11 taps would place 10 cards and leave 20 stored. The 30
        // cards must outnumber the free cells, or the taps would run out of rows.
        for (int tap = 0; tap <= free; tap++)
            player.Tap(Row);

        Assert.Equal(Tips.Text(Tip.NoFreeCell), player.Toast);
        Assert.Equal($"{30 - free}/200", player.Game.barracksUI.TextSoldierNumbir.Text);
        player.Restart();
        // The 2 are the cards that InBarracks puts on the board.
        Assert.Equal((free + 2, 30 - free), (player.Cards.Count, player.StoredCards.Count));
    }

    [Theory]
    [InlineData(199, "gezi_3", 200, null)]
    [InlineData(200, "gezi_3", 200, Tip.BarracksFull)]
    [InlineData(0, "gezi_10", 0, Tip.HeroCannotBeStored)]
    public void A_soldier_from_the_board_is_stored_while_there_is_room(int before, string cell, int after, int? tip)
    {
        using var player = InBarracks([.. Enumerable.Repeat("fashi_1", before)]);
        player.Drag(cell, Panel);

        Assert.Equal(tip is null ? null : Tips.Text(tip.Value), player.Toast);
        // No card is lost or doubled: stored and placed cards still add up to before + 2. From 199
        // the soldier goes in and leaves 1 on the board; at 200 it is refused and both remain.
        Assert.Equal((after, before + 2 - after), (player.StoredCards.Count, player.Cards.Count));
        Assert.True(player.Game.dicSoldierBlueCard[cell].cdParent.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Cards made by a merge do not merge again in the same tap. Five cike_1 give two cike_2 and
    /// one left over, and the new pair waits for another tap. Two cike_12 are equal but cannot
    /// merge, so the red point shows while the button is idle.
    /// </summary>
    [Theory]
    [InlineData("cike_1 cike_1 cike_2", "cike_2 cike_2", true, true)]
    [InlineData("cike_1 fashi_1 cike_1 cike_1 cike_1 cike_1", "cike_1 cike_2 cike_2 fashi_1", true, true)]
    [InlineData("cike_12 cike_12", "cike_12 cike_12", true, false)]
    [InlineData("cike_1 cike_1", "cike_2", false, false)]
    public void Merging_all_joins_each_pair_once(string before, string after, bool hasEquals, bool mergesMore)
    {
        using var player = InBarracks(before.Split(' '));
        var idle = player.Game.barracksUI.compoundIdle;
        player.Tap("btnCompound");

        // The stored cards are sorted first, so the expected names must be listed in sorted order.
        Assert.Equal(after.Split(' '), player.StoredCards.Order());
        Assert.Equal(hasEquals, player.Game.barracksUI.redPoint.SceneObject.ActiveSelf);
        Assert.Equal(!mergesMore, idle.ActiveSelf);
    }

    [Theory]
    [InlineData("gezi_3", "daobing_1", true)]
    [InlineData("gezi_5", "fashi_2", true)]
    [InlineData("gezi_10", "jiansheng_1", false)]
    public void The_barracks_hand_carries_a_card_that_could_be_stored_or_shows_not_at_all(
        string cell,
        string card,
        bool shown
    )
    {
        using var player = Player.With([(cell, card)], level: 9);
        player.OpenLineUp();
        // Must be set before the tap below, as the hand is checked as soon as the screen opens.
        DEFINE.ShowBarracksMoveHand = true;
        player.Tap("BarracksBtn");
        var (screen, camera) = (player.Game.barracksUI, CameraManager.Instance.myCamera);
        Assert.Equal(shown, screen.finger.SceneObject.ActiveSelf);
        if (!shown)
            return;

        player.Wait(3);
        var from = camera.WorldToScreen(player.Game.dicSoldierBlueCard[cell].Transform.Position);
        // Collects the hand's position on each frame for one unit of game time. The checks ask
        // that it came near the card's cell and over the screen's image, not in which order.
        var reached = new List<Vector2>();
        for (float waited = 0; waited < 1; waited += player.Host.FrameTime)
        {
            player.Host.Step();
            reached.Add(new(screen.finger.Position.X, screen.finger.Position.Y));
        }
        Assert.Contains(reached, point => Vector2.Distance(point, new(from.X, from.Y)) < 30);
        Assert.Contains(reached, point => screen.image.ScreenBounds.Contains(point));
    }

    [Fact]
    public void Scrolling_a_full_list_places_nothing_and_a_held_card_does_not_scroll_it()
    {
        using var player = InBarracks([.. Enumerable.Repeat("fashi_1", 200)]);
        // A fixed point rather than a row, because different rows pass under it as the list
        // scrolls.
        var (list, start) = (player.Game.barracksUI.SoldierScrollView, Player.PointOf(player.Find(Row)));
        var cell = Player.PointOf(player.Find("gezi_4"));
        player.Drag(start, cell, Hold);
        // The held card was placed, 200 to 199, and the list is still at its top, which is 1.
        Assert.Equal((199, 1), (player.StoredCards.Count, list.NormalizedPosition.Y));

        player.Drag(start, Player.PointOf(player.Find("gezi_2")));
        // Steps until a card lies under the point while the list still runs. Only a tap on a card
        // can show that it stops the list instead of placing that card.
        while (UiInput.Receiver<BarracksSoldierItem>(UiInput.HitTest(start)?.SceneObject) is null)
            player.Host.Step();
        Assert.NotEqual(0, list.Velocity.Y);
        player.Tap(start);
        Assert.Equal((199, 0), (player.StoredCards.Count, list.Velocity.Y));
        Assert.InRange(list.NormalizedPosition.Y, 0, 0.95);
    }

    [Fact]
    public void Losing_focus_in_mid_drag_leaves_the_card_stored_and_the_next_drag_works()
    {
        using var player = InBarracks("fashi_1");
        player.Press(Player.PointOf(player.Find(Row)));
        player.Wait(Hold);
        player.MoveTo(Player.PointOf(player.Find("gezi_4")));
        Assert.True(player.Sees("DraggedSquad"));
        player.Host.Input.SetFocus(false);
        player.Wait(0.1f);
        // The finger was never lifted, yet the drag is over: two cards on the board, one stored
        // and no dragged squad.
        Assert.Equal((2, 1, false), (player.Cards.Count, player.StoredCards.Count, player.Sees("DraggedSquad")));

        // A list too short to scroll needs no hold.
        player.Host.Input.SetFocus(true);
        player.Drag(Row, "gezi_4");
        player.Tap("BackBtn_1");
        Assert.Equal((3, "0/200"), (player.Cards.Count, player.Game.mainUI.txtBarracksCapacity.Text));
        Assert.True(player.CanTap("btnBattle"));
    }

    [Fact]
    public void A_card_that_overflows_the_board_early_in_the_game_reveals_the_barracks()
    {
        using var player = Player.With(edit: save => save.SetBattleGuide(false));
        player.OpenLineUp();
        Assert.False(player.Sees("BarracksBtn"));
        // TryStoreCard uses the board while it has room, so the first card in store marks the
        // overflow.
        while (player.StoredCards.Count == 0)
            player.Game.TryStoreCard("daobing_1");
        Assert.True(player.CanTap("BarracksBtn"));

        player.Restart();
        player.OpenLineUp();
        Assert.True(player.CanTap("BarracksBtn"));
    }

    /// <summary>
    /// Opens the barracks over a board of one soldier and one hero, with the given ids in store; no
    /// ids leave the store unfilled. The caller owns the returned player and must dispose of it.
    /// </summary>
    private static Player InBarracks(params string[] stored)
    {
        var player = Player.With([("gezi_3", "daobing_1"), ("gezi_10", "jiansheng_1")], level: 9, edit: save =>
            save.playerVo.BarracksSoldierList.AddRange(stored.Select(id => CardVo.Data[id]))
        );
        player.OpenLineUp();
        player.Tap("BarracksBtn");
        player.Settle();
        return player;
    }
}

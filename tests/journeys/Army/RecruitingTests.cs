/*
 * Plays card recruiting through its buttons: the price in gold or a video, the refusal when
 * nothing fits, rewards of several cards, and the lucky pick that full luck opens. Each test
 * builds a Player with a chosen board, gold and save, taps controls by name, then reads the save,
 * the cards held and the analytics, where one adv_btn_click event stands for one video asked for.
 * The tests about lack of room start from WithNoRoomBut.
 */
using Sevenfold.Content;

namespace Sevenfold.Journeys;

public sealed class RecruitingTests
{
    /// <summary>
    /// 420 gold pays the price exactly and leaves 0 without a video. 419 is one short, so the gold
    /// stays whole and one video is asked for instead.
    /// </summary>
    [Theory]
    [InlineData(420, 0, 0)]
    [InlineData(419, 419, 1)]
    public void A_card_costs_its_price_or_else_a_video(int gold, int goldLeft, int videos)
    {
        using var player = Player.With(board: [], gold: gold);
        player.OpenLineUp();
        player.Tap("btnGetNewCard");
        player.WaitUntil(() => player.CanTap("RewardUI/btnVideo"));

        Assert.Single(player.Cards);
        Assert.Equal((goldLeft, videos), (player.Save.gold, player.Host.Analytics.Events("adv_btn_click").Count()));
    }

    [Theory]
    [InlineData(5000)]
    [InlineData(0)]
    public void Without_room_neither_gold_nor_a_video_is_taken(int gold)
    {
        // With no place left, 5000 gold would pay for a card and 0 would lead to a video, so the
        // two rows try both ways of paying.
        using var player = WithNoRoomBut(0, gold);
        player.OpenLineUp();
        player.Tap("btnGetNewCard");
        Assert.Equal(Tips.Text(Tip.BarracksFull), player.Toast);

        player.Game.ShowLuckUI();
        player.Tap("card1/btnGet");
        // The first pick is free, so one tap could not show a charge. Had the refused tap used up
        // the free pick, this second one would cost gold or a video.
        player.Tap("card1/btnGet");

        Assert.Equal(gold, player.Save.gold);
        Assert.Empty(player.Host.Analytics.Events("adv_btn_click"));
        Assert.True(player.CanTap("card1/btnGet"));
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(2, 2)]
    public void A_reward_of_several_cards_on_a_full_board_stores_all_that_fit(int room, int stored)
    {
        using var player = WithNoRoomBut(room, gold: 0);
        // The board is full, so the three cards can only go to the barracks: room for 5 takes all
        // 3, room for 2 takes 2 and ends exactly at capacity.
        player.Game.GetRandomSoliderBoxVo(3);
        Assert.Equal(PlayerVo.BarracksCapacity - room + stored, player.StoredCards.Count);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0f)] // The card is still face down.
    [InlineData(0.6f)] // The bar is still rising.
    public void Full_luck_opens_the_lucky_pick_whose_first_card_alone_is_free(float? closesAfterSeconds)
    {
        // The gold covers one card at 420 and one paid pick at 840. Luck starts one short of 100,
        // so this single purchase is enough to open the lucky pick.
        using var player = Player.With(board: [], gold: 420 + 840, edit: save => save.SetLuck(99));
        player.OpenLineUp();
        player.Tap("btnGetNewCard");
        if (closesAfterSeconds is { } seconds)
        {
            player.Wait(seconds);
            player.Tap("RewardUI/btnClose");
        }

        // Starting with card2 shows that the free pick goes by order and not by place. card1 then
        // takes the last 840, which leaves card3 to be paid with the one video counted below.
        player.Tap("card2/btnGet");
        Assert.Equal(840, player.Save.gold);
        player.Tap("card1/btnGet");
        player.Tap("card3/btnGet");
        player.Wait(0.2f);

        Assert.Equal((0, 3), (player.Save.gold, player.Cards.Count(id => CardVo.Data[id].level == 5)));
        Assert.Single(player.Host.Analytics.Events("adv_btn_click"));
        Assert.False(player.Sees("LuckUI"));
    }

    [Theory]
    [InlineData(Language.English, "Your first pick is free", "Each further pick costs gold", "video")]
    [InlineData(Language.Chinese, "第一张免费", "之后每张需花费金币", "视频")]
    public void The_lucky_picks_caption_tells_the_free_pick_and_then_how_the_buttons_are_paid(
        Language language,
        string beforeTheFreePick,
        string whileGoldLasts,
        string video
    )
    {
        // Gold for one paid pick and half of another.
        using var player = Player.With(
            board: [],
            gold: 840 + 420,
            edit: _ => UserDBKey.getCardNum.Value = 2,
            options: new HeadlessOptions { Language = language }
        );
        var hint = player.Game.luckUI.txtSelectHint;
        player.Game.ShowLuckUI();
        Assert.Equal(beforeTheFreePick, hint.Text);

        player.Tap("card2/btnGet");
        Assert.Equal(whileGoldLasts, hint.Text);
        // The cards left slide together, and show their buttons again once they rest.
        player.Wait(0.6f);
        Assert.True(player.Sees("card1/btnGet") && !player.Sees("card1/btnGet/ImgAd"));
        player.Tap("card1/btnGet");
        // 1260 less 840 leaves 420, too little for another pick, so the caption and the last
        // button turn to video.
        Assert.Equal(420, player.Save.gold);
        Assert.Contains(video, hint.Text, StringComparison.Ordinal);
        player.Wait(0.6f);
        Assert.True(player.Sees("card3/btnGet/ImgAd"));

        player.Tap("LuckUI/btnClose");
        player.Game.ShowLuckUI();
        Assert.Equal(beforeTheFreePick, hint.Text);
    }

    [Theory]
    [InlineData(50)]
    [InlineData(98)]
    public void The_card_that_first_fills_the_board_keeps_its_luck_while_the_barracks_is_pointed_out(int luck)
    {
        using var player = Player.With(level: 3, gold: 5000, edit: save =>
        {
            save.SetBattleGuide(false);
            save.SetLuck(luck);
        });
        player.OpenLineUp();
        string lastFree = "";
        // Fills the board cell by cell and remembers the last key. Emptying that cell afterwards
        // leaves exactly one free, so the next card bought is the one that fills the board.
        while (player.Game.HasFreeCell)
        {
            lastFree = player.Game.GetNewCardKey();
            player.Game.TryStoreCard("daobing_1");
        }
        player.Save.SetCardValue(lastFree, DEFINE.STRING_EMPTY);
        player.Tap("btnGetNewCard");
        player.Settle();

        Assert.False(player.Game.HasFreeCell);
        // A purchase adds 2 to 4 luck and the total wraps at 100: 50 ends at 52 to 54, while 98
        // ends at 0 to 2 and opens the lucky pick even with the smallest gain.
        Assert.InRange(player.Save.luckValue, (luck + 2) % 100, (luck + 4) % 100);
        if (luck + 2 < 100)
        {
            Assert.True(player.CanTap("BarracksBtn") && !player.CanTap("btnBattle"));
            return;
        }

        // The lucky pick comes first, and the pointer to the barracks waits for the next card that finds no room.
        player.Tap("card1/btnGet");
        Assert.Single(player.StoredCards);
        Assert.False(player.Save.HasShowSetBattleGuide);
    }

    [Fact]
    public void A_video_closed_early_costs_the_lucky_pick_no_card()
    {
        using var player = Player.With(board: [], gold: 0);
        player.Host.Ads.Presenter = HouseAdCard.Present;
        player.Game.ShowLuckUI();
        player.Tap("card1/btnGet");
        // card1 was free and there is no gold, so card2 starts a video. After the early close the
        // same card must still take a tap, and the second video is left to run out.
        player.Tap("card2/btnGet");
        player.Tap("btnCloseAd");
        player.Tap("card2/btnGet");
        player.Wait(HouseAdCard.VideoSeconds + 1.5f);

        Assert.Equal(2, player.Cards.Count);
        Assert.True(player.CanTap("card3/btnGet"));
    }

    /// <summary>
    /// Fills the board and all but the given number of barracks places. The room must lie between 0
    /// and the barracks' capacity, since Enumerable.Repeat throws on a negative count.
    /// </summary>
    private static Player WithNoRoomBut(int room, int gold) =>
        Player.With(
            [.. Enumerable.Range(0, DEFINE.CellCount).Select(index => (DEFINE.CellName(index), "daobing_1"))],
            gold: gold,
            edit: save =>
                save.playerVo.BarracksSoldierList.AddRange(
                    Enumerable.Repeat(CardVo.Data["daobing_1"], PlayerVo.BarracksCapacity - room)
                )
        );
}

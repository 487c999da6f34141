/*
 * Checks what a rewarded video does around its showing: who gets the taps, whether the reward is
 * paid, which placement is reported and which counters move. Some tests call AdsMgr directly with
 * a callback that records the payment; the others reach the video through the game's buttons and
 * read analytics, cards and saved counters afterwards. Showing a video takes game time, so a test
 * has to wait before it looks at the outcome.
 */
using Sevenfold.Content;

namespace Sevenfold.Journeys;

public sealed class VideoTests
{
    [Fact]
    public void The_house_card_keeps_the_pointer_from_the_hub_until_it_is_closed()
    {
        using var player = Player.With(level: 5);
        player.Host.Ads.Presenter = HouseAdCard.Present;
        bool paid = false;
        AdsMgr.Instance.ShowVideo(() => paid = true, "source_chest");
        player.Wait(1);

        Assert.False(player.CanTap("btnStartGame"));
        player.Tap("btnCloseAd");
        // Waits out the full length of the video after the card was closed, so that a reward still
        // running on a timer would show up as paid.
        player.Wait(HouseAdCard.VideoSeconds);
        // Opening the line-up needs taps on the hub, which shows that the pointer has been given
        // back.
        player.OpenLineUp();

        Assert.False(paid);
    }

    [Theory]
    [InlineData("btnStartGame btnGetNewCard RewardUI/btnVideo", "get_another_card", 2)]
    [InlineData("BossBtn btnFight btnBattle BossOverUI/btnCard", "source_failcollection", 1)]
    public void A_video_for_a_card_names_its_place_and_counts_for_no_achievement(
        string presses,
        string placement,
        int cards
    )
    {
        using var player = Player.With(board: [], gold: 420);
        // Buttons are parted by spaces; a slash belongs to the name of one button, as in
        // RewardUI/btnVideo.
        foreach (string button in presses.Split(' '))
            player.Tap(button);
        // The success record marks the end of the showing; the half second after it leaves time
        // for the card to arrive.
        player.WaitUntil(() => player.Host.Analytics.Events("adv_show_success").Any());
        player.Wait(0.5f);

        Assert.Equal(placement, Assert.Single(player.Host.Analytics.Events("adv_btn_click")).Values["Position"]);
        Assert.Equal(cards, player.Cards.Count);
        Assert.All(AchievementVo.Rows.Where(row => row.type == AchievementType.Video), row =>
            Assert.Equal(0, player.Save.GetAchievementValue(row.id))
        );
    }

    [Theory]
    [InlineData("SiginUI/btnGetDouble", "dailylogin", true)]
    [InlineData("btnGacha btnGetVideo", "source_luckywheel", true)]
    [InlineData("BoxBtn", "source_chest", true)]
    [InlineData("btnHero SoldierToggle btnAddHp", "soldier_add_hp", true)]
    [InlineData("btnHero SoldierToggle btnAddAttack", "soldier_add_attack", true)]
    [InlineData("OffLineUI/btnDouble", "claim_idlebox", false)]
    [InlineData("btnShop shopItemDay/btnGet", "shopfree", false)]
    [InlineData("btnStartGame btnGetNewCard", "get_new_card", false)]
    public void Every_video_that_pays_counts_once_for_the_task_and_the_achievement_but_those_for_gold_or_cards(
        string presses,
        string placement,
        bool counts
    )
    {
        // Prepares the save so that each row finds its button on offer: the sign-in count is
        // cleared for the daily login alone, and the box is filled point by point up to
        // GAME_MAIN_BOX_TOTAL.
        using var player = Player.With(level: 20, gold: 0, edit: save =>
        {
            if (placement == "dailylogin")
                UserDBKey.siginNum.Value = 0;
            UserDBKey.freeGacha.Value = 0;
            save.HasBoxShowAd = true;
            for (int point = 0; point < DEFINE.GAME_MAIN_BOX_TOTAL; point++)
                save.AddGameMainBox();
        });
        // The idle reward needs time away from the game, so this row starts it again an hour
        // later.
        if (placement == "claim_idlebox")
            player.Restart(TimeSpan.FromHours(1));
        var video = GameDateManager.Instance.GetTaskVoByType(TaskType.Video)!;
        var watched = GameDateManager.Instance.GetAchievementVoType(AchievementType.Video)!;
        foreach (string button in presses.Split(' '))
            player.Tap(button);
        player.WaitUntil(() => player.Host.Analytics.Events("adv_show_success").Any());
        // Leaves time for a late count too, which matters in the rows that expect zero.
        player.Wait(3);

        Assert.Equal(placement, Assert.Single(player.Host.Analytics.Events("adv_btn_click")).Values["Position"]);
        int count = counts ? 1 : 0;
        Assert.Equal((count, count), (player.Save.GetTaskValue(video.id), player.Save.GetAchievementValue(watched.id)));
    }

    /// <summary>
    /// At level 11, three plain results give one interstitial: the second brings it and the third
    /// begins a new pair. With a video first, one plain result follows, which is too few. At level
    /// 10 even two in a row bring none.
    /// </summary>
    [Theory]
    [InlineData(10, "btnGetNor btnGetNor", 0)]
    [InlineData(11, "btnGetNor btnGetNor btnGetNor", 1)]
    [InlineData(11, "btnGetDouble btnGetNor", 0)]
    public void Past_level_ten_every_second_result_since_a_video_ends_with_an_interstitial(
        int level,
        string presses,
        int interstitials
    )
    {
        using var player = Player.With(board: [], level: level);
        player.OpenLineUp();
        foreach (string button in presses.Split(' '))
        {
            player.Fight();
            player.Tap(button);
            player.Settle();
        }

        Assert.Equal(interstitials, player.Host.Analytics.Events("adi_show_success").Count());
    }

    [Fact]
    public void Without_a_video_the_player_is_told_so_and_is_not_paid()
    {
        using var player = Player.With(level: 5);
        // Set once the game is already running. One reward is expected from two calls, so one call
        // still gets its video while the other ends in the toast.
        player.Host.Ads.LoadError = "no fill";
        int rewards = 0;
        AdsMgr.Instance.ShowVideo(() => rewards++, "source_chest");
        player.Wait(0.1f);

        AdsMgr.Instance.ShowVideo(() => rewards++, "source_chest");
        player.Wait(0.3f);

        Assert.Equal(Tips.Text(Tip.VideoNotReady), player.Toast);
        Assert.Equal(1, rewards);
    }
}

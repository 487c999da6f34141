/*
 * Buys from the shop's gold packs, chests and daily offer, and compares what the player gains with
 * the reward tables. Goods.GainedBy measures the change around a tap, while the tests read
 * counters and labels from the live shop screen. Several steps depend on those before them,
 * because a purchase uses up diamonds, the free chest or the day's stock, and PassMidnight renews
 * the daily ones.
 */
namespace Sevenfold.Journeys;

public sealed class ShopTests
{
    private static ShopUI Shop => Game.instance.shopUI;

    private static List<ItemBoxItem> Chests => Shop.listBox[0].items;

    /// <summary>
    /// The table supplies the gold and diamonds; the one soldier card is stated here.
    /// </summary>
    private static Goods DailyGift => new(RewardVo.Data["daily_1"].gold, RewardVo.Data["daily_1"].diamond, Soldiers: 1);

    [Fact]
    public void A_gold_pack_takes_its_price_once_and_nothing_is_sold_to_an_empty_purse()
    {
        // The purse holds exactly one pack's price, so the first purchase leaves 0 and the second
        // must be refused. This needs the pack at index 1 to be gold_2.
        using var player = Player.With(level: 20, edit: _ =>
            UserDBKey.diamond.Value = RewardVo.Data["gold_2"].diamond_cost
        );
        player.Tap("btnAddGold");
        var pack = Shop.listGold[0].items[1];

        // The gain is measured around the purchase alone, so the goods must be credited before the
        // list of rewards is closed.
        Assert.Equal(
            new Goods(pack.shopVo.gold + pack.shopVo.other_gold, -pack.shopVo.diamond_cost),
            Goods.GainedBy(player, () => player.Tap(pack.btnGet))
        );
        player.Tap("RewardNorUI/btnGet");
        Assert.Equal("0", Shop.txtDiamond.Text);
        player.AssertRefused(pack.btnGet, Tip.NotEnoughDiamonds);
        player.AssertRefused(Chests[1].btnGet, Tip.NotEnoughDiamonds);
    }

    [Fact]
    public void Chests_hold_what_their_table_says_and_only_the_first_is_free_once_a_day()
    {
        using var player = Player.With(level: 20, edit: _ => UserDBKey.diamond.Value = 5000);
        player.Tap("btnShop");
        // The paid chests come first to show that they leave the free one, and its red point,
        // untouched.
        Open(Chests[2], free: false);
        Open(Chests[1], free: false);
        Assert.True(player.Sees("btnShop/RedPoint"));
        Open(Chests[0], free: true);
        Assert.False(player.Sees("btnShop/RedPoint"));
        Open(Chests[0], free: false);
        player.PassMidnight();
        Open(Chests[0], free: true);

        void Open(ItemBoxItem chest, bool free)
        {
            // Read before the tap, since opening the free chest changes the label.
            Assert.Equal(free, chest.TextFreeGet.SceneObject.ActiveSelf);
            // Goods leaves wood out, so it is compared separately, from before the tap until the
            // box is closed.
            int wood = player.Save.wood;
            var gained = Goods.GainedBy(player, () => player.Tap(chest.btnGet));
            player.Tap("GetBoxUI/btnGet");

            var box = BoxVo.Data[chest.shopVo.box_id];
            Assert.Equal(free ? 0 : -chest.shopVo.diamond_cost, gained.Diamonds);
            Assert.InRange(gained.Gold, box.min_gold, box.max_gold);
            Assert.InRange(player.Save.wood - wood, box.min_wood, box.max_wood);
            Assert.InRange(gained.Soldiers, box.solider_min, box.solider_max);
            Assert.InRange(gained.HeroCards, box.hero_min, box.hero_max);
        }
    }

    [Fact]
    public void The_daily_gift_waits_a_minute_between_videos_and_sells_out_until_midnight()
    {
        // Three of the day's five gifts count as taken, so the two claims below bring the number
        // left to 0.
        using var player = Player.With(level: 20, edit: save => save.SetShopDayNumber(3));
        player.Tap("btnShop");
        var offer = Shop.listDay[0];
        Assert.Equal(DailyGift, player.Claim("shopItemDay/btnGet"));
        // The minute's wait is still running, so this tap gives nothing and the button shows the
        // time left.
        Assert.Equal(default, Goods.GainedBy(player, () => player.Tap(offer.btnGet)));
        Assert.StartsWith("00:00:", offer.txtGet.Text, StringComparison.Ordinal);

        // A little over the minute, so that the wait has surely run out.
        player.Wait(64);
        Assert.Equal(DailyGift, player.Claim("shopItemDay/btnGet"));
        Assert.Equal(("Left today: 0", true), (offer.txtNumber.Text, offer.overNode.ActiveSelf));
        Assert.Equal(0, player.Save.GetTaskValue("task_10"));

        player.Tap("ShopUI/btnClose");
        player.PassMidnight();
        player.Tap("btnShop");
        Assert.Equal(("Left today: 5", true), (offer.txtNumber.Text, offer.btnGet.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_shortcut_pays_without_opening_the_shop_and_never_counts_below_nothing()
    {
        // All five gifts are already taken. The shortcut still pays a sixth, and the shop must
        // show 0 left rather than -1.
        using var player = Player.With(level: 20, edit: save => save.SetShopDayNumber(5));
        var gained = Goods.GainedBy(player, () =>
        {
            Shop.WatchForDailyOffer("map_fail_getNewCard");
            player.Tap("RewardNorUI/btnGet");
        });

        Assert.Equal(DailyGift, gained);
        // Single also proves that one video was shown and no more, under the placement that the
        // shortcut was given.
        Assert.Equal("map_fail_getNewCard", Assert.Single(player.Host.Ads.Shown).Placement);
        Assert.False(player.Sees("ShopUI"));
        Assert.Equal("Left today: 0", Shop.listDay[0].txtNumber.Text);
    }
}

/*
 * Drives the sign-in calendar by tapping as a player would and compares the goods gained with the
 * SiginVo table. Each test sets siginNum to 0 in the save's edit, which makes the first claim pay
 * row 0. Days reads the running game at each use, so a Player has to exist before it is called and
 * it follows the new game after a restart.
 */
namespace Sevenfold.Journeys;

public sealed class SignInTests
{
    private static SiginItem[] Days => Game.instance.SiginUI.items;

    [Theory]
    [InlineData("btnGetNor", 1)]
    [InlineData("btnGetDouble", 2)]
    public void A_week_of_sign_ins_pays_what_each_card_shows_and_then_starts_again(string button, int times)
    {
        using var player = Player.With(level: 20, castle: 20, edit: _ => UserDBKey.siginNum.Value = 0);
        for (int day = 0; day <= 7; day++)
        {
            // Rows from index 6 on all fold into the seventh card, so its prize is their sum. Day
            // 7 gives 7 % 7 = 0 and expects the first card's prize again.
            var rows = SiginVo.Rows.Where((_, index) => Math.Min(index, 6) == day % 7).ToList();
            var prize = new Goods(
                times * rows.Sum(row => row.gold),
                times * rows.Sum(row => row.diamond),
                times * rows.Sum(row => row.card_s),
                times * rows.Sum(row => row.card_h)
            );
            Assert.Equal("+" + MathUtils.GetSimpleMoney(prize.Gold / times), Days[day % 7].txtGoldValue.Text);
            Assert.Equal(prize, player.Claim(button));

            Assert.Equal(day % 7 + 1, Days.Count(card => card.gettedShow!.ActiveSelf));
            Assert.Equal(day != 6, player.Game.SiginUI.ImgTips.SceneObject.ActiveSelf);
            Assert.False(player.Sees(button) || player.Sees("btnSigin/RedPoint"));
            // The doubled claim counts once for task_10, the plain one not at all. The value is
            // the same on all eight days, so it has to start over daily.
            Assert.Equal(times - 1, player.Save.GetTaskValue("task_10"));

            player.Restart(TimeSpan.FromDays(1));
            player.Tap("OffLineUI/btnGet");
        }
    }

    [Fact]
    public void Any_card_claims_today_once_and_midnight_opens_the_next_in_the_open_calendar()
    {
        using var player = Player.With(level: 20, edit: _ => UserDBKey.siginNum.Value = 0);
        Assert.Equal(new Goods(Gold: SiginVo.Rows[0].gold), player.Claim("Day5"));
        // The event reports the card that was tapped, though the goods are those of row 0.
        Assert.Equal("5", Assert.Single(player.Host.Analytics.Events("SignIn")).Values["value"]);
        Assert.Equal(default, Goods.GainedBy(player, () => player.Tap("Day2")));

        player.PassMidnight();
        Assert.True(player.Sees("btnSigin/RedPoint"));
        Assert.Equal(new Goods(Diamonds: SiginVo.Rows[1].diamond), player.Claim("btnGetNor"));
        player.Tap("SiginUI/btnClose");
        Assert.True(player.CanTap("btnStartGame"));
    }

    [Fact]
    public void A_video_closed_early_leaves_the_day_open()
    {
        using var player = Player.With(level: 20, edit: _ => UserDBKey.siginNum.Value = 0);
        // Holding the showing keeps the video open until the test itself closes it.
        player.Host.Ads.HoldShowings();
        player.Tap("btnGetDouble");
        player.Host.Ads.Shown.Single(video => video.Placement == "dailylogin").Close();

        Assert.Equal(new Goods(Gold: SiginVo.Rows[0].gold), player.Claim("btnGetNor"));
    }
}

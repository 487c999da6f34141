/*
 * Checks the rules that hang on the clock: boss periods, login days, offline rewards, tasks, the
 * sign-in week and the shop day. DataRig supplies a clock the tests can set, Start opens the save,
 * and StartAfter opens it again once the given time has passed. Time can also run backwards, as
 * when a player sets the device's clock back.
 */
namespace Sevenfold.Tests;

public sealed class CalendarTests : IDisposable
{
    private const int Hour = 3600;

    private readonly DataRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A full period gives 5 challenges. Two are used and the refresh flag is set first, so (3, 1)
    /// means the old period goes on and (5, 0) that a new one began. Three hours into a period
    /// leave five. A clock set back by two hours shows a full eight hours but refills nothing,
    /// while one set back by three days starts a new period.
    /// </summary>
    [Theory]
    [InlineData(-8, 8 * Hour - 1, 1, false)]
    [InlineData(0, 8 * Hour, 8 * Hour, true)]
    [InlineData(8, 3 * Hour, 5 * Hour, false)]
    [InlineData(14, 100 * 24 * Hour + 3 * Hour, 5 * Hour, true)]
    [InlineData(-8, -2 * Hour, 8 * Hour, false)]
    [InlineData(14, -72 * Hour, 8 * Hour, true)]
    public void The_boss_period_is_eight_hours_in_every_zone_after_any_absence(int zone, int away, int left, bool isNew)
    {
        rig.Clock.Zone = DataRig.Zone(zone);
        var save = rig.Start();
        save.RemoveBossChallengeNumber(2);
        save.SetBossRefresh(1);

        save = rig.StartAfter(TimeSpan.FromSeconds(away));
        Assert.Equal(left, save.AdvanceBossPeriod());
        Assert.Equal(isNew ? (5, 0) : (3, 1), (save.BossChallengeNumber, save.IsRefreshBoss));

        save.RemoveBossChallengeNumber(save.BossChallengeNumber);
        // One second before the end the used-up challenges are still 0; the next second refills
        // them and starts another eight hours.
        rig.Clock.Advance(TimeSpan.FromSeconds(left - 1));
        Assert.Equal((1, 0), (save.AdvanceBossPeriod(), save.BossChallengeNumber));
        rig.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((8 * Hour, 5), (save.AdvanceBossPeriod(), save.BossChallengeNumber));
    }

    /// <summary>
    /// The clock stands one second before local midnight. Local seconds must therefore be 1 short
    /// of the day's end, which divides evenly by 86400 whatever the zone, while the time stamp has
    /// to match UTC.
    /// </summary>
    [Theory]
    [InlineData(-8)]
    [InlineData(14)]
    public void Local_seconds_follow_the_wall_clock_and_time_stamps_do_not(int zone)
    {
        rig.Clock.Zone = DataRig.Zone(zone);
        rig.Clock.UtcNow = new DateTimeOffset(2026, 12, 31, 23, 59, 59, TimeSpan.FromHours(zone)).ToUniversalTime();
        rig.Start();

        Assert.Equal("2026-12-31", DateUtils.GetCurRiQi());
        Assert.Equal(
            (1, 0),
            (DateUtils.GetDayEndTime() - DateUtils.GetCurrentSecond(), DateUtils.GetDayEndTime() % 86400)
        );
        Assert.Equal(DateUtils.Now, DateUtils.GetDateTime(DateUtils.GetCurrentSecond()));
        Assert.Equal(rig.Clock.UtcNow.ToUnixTimeMilliseconds(), DateUtils.DateTimeToTimeStamp(DateUtils.Now));
    }

    /// <summary>
    /// Three days from 30 December cross into January, where the day of the year starts again at 1;
    /// a plain difference of those numbers would go wrong. One of the years is a leap year.
    /// </summary>
    [Theory]
    [InlineData(2026)]
    [InlineData(2028)]
    public void Login_days_count_on_over_new_year(int year)
    {
        rig.Clock.UtcNow = new DateTimeOffset(year, 12, 30, 12, 0, 0, TimeSpan.Zero);
        Assert.Equal(0, rig.Start().LoginDays);
        Assert.Equal(3, rig.StartAfter(TimeSpan.FromDays(3)).LoginDays);
    }

    [Theory]
    [InlineData(1799, false)]
    [InlineData(1800, true)]
    [InlineData(-9000, false)]
    public void The_offline_reward_is_due_half_an_hour_after_the_player_was_last_seen(int away, bool isDue)
    {
        var save = rig.Start();
        // Being last seen two hours after the start keeps the two moments apart, so the half hour
        // is proved to run from SetOffLineData. Going back 9000 seconds lands before the start and
        // earns nothing.
        rig.Clock.Advance(TimeSpan.FromHours(2));
        save.SetOffLineData();
        Assert.Equal(isDue, rig.StartAfter(TimeSpan.FromSeconds(away)).showOffLine);
    }

    [Theory]
    [InlineData(23, 1)]
    [InlineData(24, 0)]
    public void Start_up_resets_the_tasks_only_a_whole_day_after_they_were_due(int hoursLate, int kills)
    {
        var save = rig.Start();
        save.OnSoldierKill();
        // The restart is placed relative to the moment the tasks were due. At 23 hours late the
        // kill still counts, at 24 it is cleared; the achievement's own count keeps it either way.
        save = rig.StartAfter(
            TimeSpan.FromSeconds(save.taskRushTime - DateUtils.GetCurrentSecond() + hoursLate * Hour)
        );
        Assert.Equal((kills, 1), (save.GetSoldierKiller(), save.playerVo.GetAchievementKiller()));
    }

    /// <summary>
    /// Without a claim a reset leaves the day at 0. After a claim it moves on by one, clears
    /// siginNum and offers the sign-in again; day 6 is followed by day 0.
    /// </summary>
    [Fact]
    public void The_sign_in_week_moves_on_only_after_a_claim_and_goes_round()
    {
        var save = rig.Start();
        save.ResetTask();
        Assert.Equal((0, false), (save.siginindex, DEFINE.ShowSignUI));

        foreach (int nextDay in new[] { 1, 2, 3, 4, 5, 6, 0 })
        {
            save.GetSiginReward();
            save.ResetTask();
            Assert.Equal((nextDay, 0, true), (save.siginindex, save.siginNum, DEFINE.ShowSignUI));
        }
    }

    /// <summary>
    /// The count changes only when CheckDaliyDate is called: one second short of 24 hours it keeps
    /// the claim, at 24 hours it returns to 0.
    /// </summary>
    [Fact]
    public void A_shop_day_lasts_24_hours_whatever_the_calendar_says()
    {
        var save = rig.Start();
        save.GetShopDaliy();
        rig.Clock.Advance(TimeSpan.FromSeconds(24 * Hour - 1));
        save.CheckDaliyDate();
        Assert.Equal(1, save.dailyTimes);

        rig.Clock.Advance(TimeSpan.FromSeconds(1));
        save.CheckDaliyDate();
        Assert.Equal(0, save.dailyTimes);
    }
}

namespace Sevenfold.Data;

// The boss fight and its eight-hour period.
public sealed partial class UserDBManager
{
    private const long BossPeriodMilliseconds = 8 * TimeSpan.MillisecondsPerHour;

    /// <summary>When this boss period began, in Unix milliseconds.</summary>
    public long BossResetTime => UserDBKey.BossResetTime.Value;

    /// <summary>Tries left in this period.</summary>
    public int BossChallengeNumber => UserDBKey.BossChallengeNumber.Value;

    public int BossHp => UserDBKey.BossHp.Value;

    public int BossCurHp => UserDBKey.BossCurHp.Value;

    /// <summary>1 once this period's line-up has been set up.</summary>
    public int IsRefreshBoss => UserDBKey.IsRefreshBoss.Value;

    /// <summary>1 while a video has paid for a try that has not been fought.</summary>
    public int IsBossAbv => UserDBKey.IsBossAbv.Value;

    private static long UtcMilliseconds => Time.WallClock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Begins a new boss period when one is due, and returns the seconds until the next.</summary>
    /// <remarks>Periods keep their beat through any absence; a clock that was set back starts the count again.</remarks>
    public int AdvanceBossPeriod()
    {
        long now = UtcMilliseconds;
        long elapsed = now - BossResetTime;
        long intoPeriod = Math.Max(0, elapsed) % BossPeriodMilliseconds;
        if (intoPeriod != elapsed)
            UserDBKey.BossResetTime.Value = now - intoPeriod;

        if (Math.Abs(elapsed) >= BossPeriodMilliseconds)
        {
            SetBossRefresh(0);
            ResetBossChallengeNumber();
        }
        return (int)Math.Ceiling(TimeSpan.FromMilliseconds(BossPeriodMilliseconds - intoPeriod).TotalSeconds);
    }

    /// <param name="times">A local date and time.</param>
    public void SetBossResetTime(DateTime times) =>
        UserDBKey.BossResetTime.Value = DateUtils.DateTimeToTimeStamp(times);

    public void RemoveBossChallengeNumber(int number) => UserDBKey.BossChallengeNumber.Subtract(number);

    public void ResetBossChallengeNumber() => UserDBKey.BossChallengeNumber.Value = DEFINE.BossNumber;

    public void SetBossHp(int hp) => UserDBKey.BossHp.Value = hp;

    public void SetBossCurHp(int curHp) => UserDBKey.BossCurHp.Value = curHp;

    public void SetBossRefresh(int isRefresh) => UserDBKey.IsRefreshBoss.Value = isRefresh;

    public void SetBossAbv(int isAbv) => UserDBKey.IsBossAbv.Value = isAbv;
}

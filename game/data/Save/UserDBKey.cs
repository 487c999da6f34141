/*
 * Declares the player's preferences as static key objects that go to Prefs on each read and write,
 * so no value is held here. A key takes its name from its field through CallerMemberName, so
 * renaming a field abandons what was stored under the old name. The constructor's argument is the
 * fallback handed to Prefs when reading. Accepts goes the other way: it finds the field by a
 * stored name through reflection and asks that key whether the value's type suits it.
 */
using System.Reflection;

namespace Sevenfold.Data;

/// <summary>The preferences that hold the player's state, with their first values. A field's name is its key on disk.</summary>
public static class UserDBKey
{
    public static readonly IntKey isNew = new();
    public static readonly IntKey FirstLoginTimeDay = new();
    public static readonly IntKey FirstLoginHour = new();
    /// <summary>
    /// -1 can't be a day of the year, so SetFirstInstallTime can tell that none is stored.
    /// </summary>
    public static readonly IntKey installTime = new(-1);

    public static readonly IntKey gold = new(2400);
    public static readonly IntKey diamond = new();
    public static readonly IntKey wood = new(10);

    /// <summary>
    /// Starts at 1 because the price is this number times 420: the first card costs 420, and from
    /// the 24th on the cap of 10000 holds.
    /// </summary>
    public static readonly IntKey getCardNum = new(1);
    public static readonly IntKey freeCard = new();
    public static readonly IntKey luckValue = new();
    public static readonly IntKey mergeTimes = new();
    public static readonly IntKey JoinLineupHeroNumber = new();
    /// <summary>
    /// The argument is the initial text, not the name, so an unstored key reads as "autoSkill".
    /// </summary>
    public static readonly TextKey autoSkill = new(nameof(autoSkill));

    public static readonly IntKey gameLevel = new(1);
    public static readonly IntKey mainCastleLevel = new(1);
    public static readonly TextKey scene = new(DEFINE.SCENE);
    public static readonly IntKey fuben_1 = new(1);
    public static readonly IntKey fuben_2 = new(1);
    public static readonly IntKey topFuben_2_level = new(1);
    public static readonly IntKey fuben_1_rotate = new(2);
    public static readonly IntKey isFirstRefreshMap = new();

    public static readonly IntKey settlementBox = new();
    public static readonly IntKey gameMainBox = new();
    public static readonly IntKey freeGacha = new(1);
    public static readonly IntKey gachaAdd = new();
    public static readonly IntKey siginNum = new();
    public static readonly IntKey siginindex = new();
    public static readonly IntKey dailyTimes = new();
    public static readonly IntKey IsShopBox = new();
    public static readonly IntKey ShopDayNumber = new();

    /// <summary>
    /// In seconds, and 0 while nothing readable is stored.
    /// </summary>
    public static readonly TimeKey offLineTime = new();
    public static readonly TimeKey taskRushTime = new();
    public static readonly TimeKey lastLoginTime = new();
    public static readonly TextKey overFuBenTime = new();
    public static readonly FloatKey onLineTime = new();
    public static readonly FloatKey OnLineTimeVideo = new(UserDBManager.ShopVideoSeconds);

    /// <summary>
    /// In milliseconds, unlike offLineTime. Unstored it reads 0, so the first AdvanceBossPeriod
    /// finds more than eight hours elapsed and begins a period.
    /// </summary>
    public static readonly TimeKey BossResetTime = new();
    public static readonly IntKey BossChallengeNumber = new(DEFINE.BossNumber);
    public static readonly IntKey BossHp = new();
    public static readonly IntKey BossCurHp = new();
    public static readonly IntKey IsRefreshBoss = new();
    public static readonly IntKey IsBossAbv = new();

    public static readonly TextKey tutorialStep = new(DEFINE.STRING_EMPTY);
    public static readonly IntKey IsGather = new(-1);
    public static readonly IntKey MapFinger = new();
    /// <summary>
    /// Kept as text, so Accepts refuses a stored 1 or 0 here, which the IntKey switches around it
    /// take.
    /// </summary>
    public static readonly BoolKey HasShowSetBattleGuide = new();
    public static readonly IntKey HasShow2Level = new();
    public static readonly IntKey HasShow3Level = new();
    public static readonly IntKey HasShowFightMapBtn = new();
    public static readonly IntKey HasShowFightFuBenBtn = new();
    public static readonly IntKey HasShowSigninBtn = new();
    public static readonly IntKey HasShowTaskBtn = new();
    public static readonly IntKey HasShowGachaBtn = new();
    public static readonly IntKey HasShowBoxBtn = new();
    public static readonly IntKey HasShowShopBtn = new();
    public static readonly IntKey HasBoxShowAd = new();

    /// <summary>Whether a stored value suits its key; the keys of other owners take anything.</summary>
    internal static bool Accepts(string key, object stored) =>
        typeof(UserDBKey).GetField(key, BindingFlags.Public | BindingFlags.Static)?.GetValue(null) is not SaveKey known
        || known.Accepts(stored);
}

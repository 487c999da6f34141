using System.Globalization;
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Kills;

/// <summary>How a counter of the ledger moves when the player pays, and when he is paid.</summary>
public enum Flow
{
    /// <summary>A purse: it falls when the player pays with it, and rises when he earns it.</summary>
    Purse,

    /// <summary>A claim used up: it rises when the player takes what it stands for.</summary>
    Claim,

    /// <summary>Goods: it rises when the player gets something.</summary>
    Goods,

    /// <summary>Neither paid nor earned: a clock, a ticket or a day's place.</summary>
    Neither,
}

/// <summary>What a save holds of everything that is paid or earned, as one line of text, and the idle clock beside it.</summary>
public static class LedgerEntry
{
    private const char Separator = ' ';
    private const char CardSeparator = ',';
    private const char CountSeparator = '*';

    /// <summary>The counters of an entry, in their order.</summary>
    public static readonly (string Name, Flow Flow, Func<UserDBManager, long> Read)[] Counters =
    [
        ("gold", Flow.Purse, save => save.gold),
        ("wood", Flow.Purse, save => save.wood),
        ("diamonds", Flow.Purse, save => save.diamond),
        ("free spins", Flow.Purse, save => save.freeGacha),
        ("free cards", Flow.Purse, save => save.freeCard),
        ("box progress", Flow.Purse, save => save.settlementBox),
        ("level", Flow.Goods, save => save.gameLevel),
        ("castle", Flow.Goods, save => save.mainCastleLevel),
        ("cards bought", Flow.Goods, save => save.getCardNum),
        ("tower floor", Flow.Goods, save => save.topFuben_2_level),
        ("troop upgrades", Flow.Goods, save =>
            Permille(save.playerVo.SoldierHP.Values.Sum() + save.playerVo.SoldierAttack.Values.Sum())
        ),
        ("cities", Flow.Goods, save => save.playerVo.MapCityList.Count),
        ("sign-ins", Flow.Claim, save => save.siginNum),
        ("daily shop", Flow.Claim, save => save.dailyTimes),
        ("tasks claimed", Flow.Claim, save => save.playerVo.taskFinish.Count),
        ("achievements claimed", Flow.Claim, save => save.playerVo.AchievementFinish.Count),
        ("spins since a prize", Flow.Neither, save => save.gachaAdd),
        ("sign-in day", Flow.Neither, save => save.siginindex),
        ("boss tries", Flow.Neither, save => save.BossChallengeNumber),
        ("boss bought", Flow.Neither, save => save.IsBossAbv),
        ("boss wounds", Flow.Neither, save => save.playerVo.BossSoldierDic.Values.Sum(unit => (long)unit.hp)),
        ("gold dungeon", Flow.Neither, save => save.fuben_1),
        ("tower dungeon", Flow.Neither, save => save.fuben_2),
        ("gold dungeon restarts", Flow.Neither, save => save.fuben_1_rotate),
        ("task progress", Flow.Neither, save => save.playerVo.taskBag.Values.Sum() + save.playerVo.soldierKill.Count),
        ("achievement progress", Flow.Neither, save =>
            save.playerVo.AchievementBag.Values.Sum(value => (long)value) + save.playerVo.AchievementKill.Count
        ),
        ("enemy cities", Flow.Neither, save => save.playerVo.MapEnemyCityList.Count),
        ("map pickups", Flow.Neither, save => save.playerVo.MapAwardList.Count),
        ("cities open", Flow.Neither, save => save.playerVo.UnlockMap.Count),
    ];

    /// <summary>The counters, in a fixed order, and then the cards and heroes.</summary>
    public static string Of(UserDBManager save) =>
        string.Join(
            Separator,
            Counters.Select(counter => counter.Read(save).ToString(CultureInfo.InvariantCulture)).Append(Cards(save))
        );

    /// <summary>The counters of an entry, and how many of each card, hero level and hero card it holds.</summary>
    public static (long[] Counters, Dictionary<string, long> Cards) Parse(string entry)
    {
        string[] parts = entry.Split(Separator);
        long[] counters = [.. parts.Take(Counters.Length).Select(Number)];
        Dictionary<string, long> cards = [];
        foreach (string card in parts[^1].Split(CardSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            string[] fields = card.Split(CountSeparator);
            cards[fields[0]] = Number(fields[1]);
        }
        return (counters, cards);
    }

    private static long Number(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    private static long Permille(float fraction) => (long)Math.Round(fraction * 1000);

    // How many copies of each soldier card, and each hero's level and cards.
    private static string Cards(UserDBManager save) =>
        string.Join(
            CardSeparator,
            Holdings
                .SoldierCards(save)
                .CountBy(card => card)
                .OrderBy(card => card.Key, StringComparer.Ordinal)
                .Select(card => $"{card.Key}{CountSeparator}{card.Value}")
                .Concat(
                    save.playerVo.heroCardBag.Values.OrderBy(hero => hero.id, StringComparer.Ordinal)
                        .SelectMany(hero =>
                            new[]
                            {
                                $"{hero.id}@level{CountSeparator}{hero.level}",
                                $"{hero.id}@cards{CountSeparator}{hero.price}",
                            }
                        )
                )
        );

    /// <summary>The seconds of idle income that the castle's store holds or is owed for the time away.</summary>
    /// <remarks>Its two clocks may lag in the save, and a lag in both gives the seconds back as time away.</remarks>
    public static float IdleSeconds() =>
        UserDBKey.onLineTime.Value + Math.Max(0, DateUtils.GetCurrentSecond() - UserDBKey.offLineTime.Value);
}

using System.Globalization;
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Kills;

/// <summary>What a save holds of everything that is paid or earned, as one line of text, and the idle clock beside it.</summary>
internal static class LedgerEntry
{
    /// <summary>The currencies, cards, levels, task and achievement counters, boss tries and map, in a fixed order.</summary>
    public static string Of(UserDBManager save)
    {
        var record = save.playerVo;
        long[] counters =
        [
            save.gold,
            save.wood,
            save.diamond,
            save.gameLevel,
            save.mainCastleLevel,
            save.getCardNum,
            save.freeGacha,
            save.gachaAdd,
            save.freeCard,
            save.settlementBox,
            save.siginindex,
            save.siginNum,
            save.BossChallengeNumber,
            save.IsBossAbv,
            record.BossSoldierDic.Values.Sum(unit => (long)unit.hp),
            save.fuben_1,
            save.fuben_2,
            save.topFuben_2_level,
            save.fuben_1_rotate,
            record.taskBag.Values.Sum() + record.soldierKill.Count,
            record.taskFinish.Count,
            record.AchievementBag.Values.Sum(value => (long)value) + record.AchievementKill.Count,
            record.AchievementFinish.Count,
            record.MapCityList.Count,
            record.MapEnemyCityList.Count,
            record.MapAwardList.Count,
            record.UnlockMap.Count,
        ];
        return string.Join(' ', counters.Select(value => value.ToString(CultureInfo.InvariantCulture)))
            + " "
            + Cards(save);
    }

    private static string Cards(UserDBManager save) =>
        string.Join(
            ',',
            Holdings
                .SoldierCards(save)
                .Order(StringComparer.Ordinal)
                .Concat(save.playerVo.heroCardBag.Values.Select(hero => $"{hero.id}:{hero.level}:{hero.price}"))
        );

    /// <summary>What a prize can bring: gold, diamonds and cards.</summary>
    public static string Goods(UserDBManager save) => $"{save.gold} {save.diamond} {Cards(save)}";

    /// <summary>The seconds of idle income that the castle's store holds or is owed for the time away.</summary>
    /// <remarks>Its two clocks may lag in the save, and a lag in both gives the seconds back as time away.</remarks>
    public static float IdleSeconds() =>
        UserDBKey.onLineTime.Value + Math.Max(0, DateUtils.GetCurrentSecond() - UserDBKey.offLineTime.Value);
}

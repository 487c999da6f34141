/*
 * Builds three sets of rows from the troops and heroes in Tuning. Cards come from one base record,
 * Card, which suits a hero as it stands and which SoldierCard overrides for each level of a troop.
 * OnSaleAfter decides when a troop's card can be bought. Ids come from the designs' own Id
 * methods, so they match those in the unit table.
 */
using static Sevenfold.Workbench.Tables.Numbers;

namespace Sevenfold.Workbench.Tables;

/// <summary>The tables about what the player collects: cards, the troop book, and each kind's growth.</summary>
internal static class CardRows
{
    private const int Never = -1;

    public static IEnumerable<CardVo> Cards() =>
        [
            .. from troop in Tuning.Troops from level in OneTo(Tuning.TopCardLevel) select SoldierCard(troop, level),
            .. Tuning.Heroes.Select(hero => Card(hero.Id(1), SoldierType.Hero, hero.Name, hero.Kind, hero.CastleLevel)),
        ];

    public static IEnumerable<SoldierBookVo> TroopBook() =>
        Tuning.Troops.Select(troop => new SoldierBookVo
        {
            id = troop.Kind,
            Name = $"{troop.NameTip}",
            bingzhongType = troop.Code,
            AttackUp = (float)Tuning.TroopBookStep,
            HPUp = (float)Tuning.TroopBookStep,
            SoldierIcon = UnitRows.Portrait(troop.Kind),
            SkillIcon = SkillRows.Icon(troop.Emblem),
            UnlockLevel = troop.Unlock,
            CardId = troop.Id(1),
        });

    /// <summary>What each hero's first upgrade adds and costs. Reach and pace do not grow.</summary>
    public static IEnumerable<UpgradeVo> Growth() =>
        Tuning.Heroes.Select(hero => new UpgradeVo
        {
            id = hero.Id(1),
            hp = Whole(hero.Stats.Hp * (Tuning.HeroGrowth - 1)),
            attack = Whole(hero.Stats.Attack * (Tuning.HeroGrowth - 1)),
            attack_range = 0,
            move_speed = 0,
            prices_num = Whole(Tuning.HeroCardsToUpgrade[1]),
            gold_num = Tidy(Tuning.HeroGoldToUpgrade[1]),
        });

    /// <summary>
    /// The chain of merges ends at the top level: level 12 has an empty next_id, because no row for
    /// level 13 exists. The shift doubles the sale value at each level, from 200 at level 1 to
    /// 409,600 at level 12.
    /// </summary>
    private static CardVo SoldierCard(Troop troop, int level)
    {
        bool merges = level < Tuning.TopCardLevel;
        return Card(troop.Id(level), SoldierType.Soldier, troop.Name, troop.Kind, OnSaleAfter(troop, level)) with
        {
            level = level,
            hero_num = troop.SquadSize(level),
            next_id = merges ? troop.Id(level + 1) : DEFINE.STRING_EMPTY,
            upgrade_type = merges ? 1 : 0,
            sell_value = Tuning.SellValue << (level - 1),
        };
    }

    private static int OnSaleAfter(Troop troop, int cardLevel)
    {
        if (cardLevel == 1)
            return troop.Unlock;

        // One card goes on sale per main level, all troops at one card level before the next. With
        // 12 troops, level 2 cards take levels 61 to 72 and the level 3 Swordsman follows at 73.
        // Reordering Troops moves these levels.
        int level =
            Tuning.MergedCardsOnSaleFrom + (cardLevel - 2) * Tuning.Troops.Length + Array.IndexOf(Tuning.Troops, troop);
        return level < Tuning.MainLevels ? level : Never;
    }

    /// <summary>
    /// The unlock value is a main level for a soldier but a castle level for a hero.
    /// </summary>
    private static CardVo Card(string id, int type, string name, string kind, int unlock) =>
        new()
        {
            id = id,
            type = type,
            name = name,
            level = 1,
            next_id = DEFINE.STRING_EMPTY,
            hero_num = 1,
            hero_id = id,
            unlock_type = 1,
            unlock_value = unlock,
            upgrade_type = 0,
            upgrade_value = 1,
            sell_value = 0,
            unlock_icon = UnitRows.Portrait(kind),
        };
}

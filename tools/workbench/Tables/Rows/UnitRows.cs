/*
 * Makes the unit table's rows for everything that stands on a battlefield. Each kind starts from
 * Unit, which fills the shared columns and leaves skills and pictures empty, then WithStats adds
 * the fighting numbers and a last step sets what only that kind has. Those helpers return changed
 * copies, so the order matters only where two of them set the same column.
 */
using Sevenfold.Content;
using static Sevenfold.Workbench.Tables.Numbers;

namespace Sevenfold.Workbench.Tables;

/// <summary>The unit table: soldiers of both sides, heroes, bosses with their statues, and props.</summary>
internal static class UnitRows
{
    public static IEnumerable<SoldierVo> All() =>
        [
            .. from troop in Tuning.Troops from level in OneTo(Tuning.TopCardLevel) select Soldier(troop, level),
            .. from troop in Tuning.Troops from level in OneTo(Tuning.TopCardLevel) select EnemySoldier(troop, level),
            .. from hero in Tuning.Heroes from level in OneTo(Tuning.TopHeroLevel) select HeroAt(hero, level),
            .. BossFight.All.SelectMany(Bosses),
            .. Prop.All.Select(PropTarget),
        ];

    public static string Portrait(string kind) => UnitContent.PortraitFolder + kind;

    /// <summary>
    /// StatsAt has already divided the card's strength by the squad size, so these are the stats of
    /// one unit and hero_num must come from the same level.
    /// </summary>
    private static SoldierVo Soldier(Troop troop, int level) =>
        Unit(troop.Id(level), troop.Code, level, troop.NameTip, SoldierType.Soldier, troop.Kind, troop.Tree)
            .WithStats(troop.StatsAt(level))
            .WithPictures(troop.Kind) with
        {
            hero_num = troop.SquadSize(level),
            limite_level = Tuning.TopCardLevel,
        };

    /// <summary>
    /// Copies the player's soldier and changes only the id and the prefab, so tuning a troop
    /// changes both sides alike.
    /// </summary>
    private static SoldierVo EnemySoldier(Troop troop, int level) =>
        Soldier(troop, level) with
        {
            id = troop.EnemyId(level),
            perfab_path = Template(EnemyCodes.Side + troop.Kind),
        };

    /// <summary>
    /// Only hit points and attack grow, by 1.55 a level: the King's 1,440 and 80 become 2,232 and
    /// 124 at level 2. The upgrade curves are read at the top level too, so they must cover it.
    /// </summary>
    private static SoldierVo HeroAt(Hero hero, int level) =>
        Unit(hero.Id(level), hero.Code, level, hero.NameTip, SoldierType.Hero, hero.Kind, hero.Tree)
            .WithStats(hero.Stats.Times(Hero.Growth(level)))
            .WithPictures(hero.Kind) with
        {
            active_skill = hero.ActiveAt(level).Id,
            passive_skill = hero.Passive.Id,
            icon_hero_skill = SkillRows.Icon(hero.Active.Id),
            limite_level = Tuning.TopHeroLevel,
            prices_num = Whole(Tuning.HeroCardsToUpgrade[level]),
            gold_num = Tidy(Tuning.HeroGoldToUpgrade[level]),
        };

    private static IEnumerable<SoldierVo> Bosses(BossFight fight)
    {
        return
        [
            Member(0, "boss", Tip.DemonLord, "boss", Tuning.Boss),
            Member(1, "leftdiaoxiang", Tip.GuardianStatue, "statue", Tuning.Statue),
            Member(2, "rightdiaoxiang", Tip.GuardianStatue, "statue", Tuning.Statue),
        ];

        // The place selects both the unit id and the code, so the order of the three members must
        // agree with UnitIds. At a strength of 100 the boss has 23,000 hit points and 90 attack,
        // and each statue 5,500 and 140. Statues also carry the boss's skill id and portrait.
        SoldierVo Member(int place, string model, int nameTip, string tree, Stats stats) =>
            Unit(
                    fight.UnitIds[place],
                    BossFight.LairCode + place,
                    fight.Chapter,
                    nameTip,
                    SoldierType.Boss,
                    model,
                    tree
                )
                .WithStats(stats.Times(fight.Strength)) with
            {
                active_skill = fight.SkillId,
                icon_hero_bar = Portrait("boss"),
            };
    }

    // A prop never loses its hit points; it only needs some to count as alive.
    private static SoldierVo PropTarget(Prop prop) =>
        Unit($"{EnemyCodes.Side}{prop.Kind}_1", prop.Code, 1, prop.NameTip, SoldierType.Prop, prop.Kind, "prop")
            .WithStats(new(Hp: 1_000, 0, Rate: 1, 0, 0, 0));

    private static SoldierVo Unit(string id, int code, int level, int nameTip, int type, string model, string tree) =>
        new()
        {
            id = id,
            level = level,
            hero_num = 1,
            bingzhongType = code,
            type = type,
            card_type = type,
            nameid = nameTip,
            active_skill = DEFINE.STRING_EMPTY,
            passive_skill = DEFINE.STRING_EMPTY,
            perfab_path = Template(model),
            behavior_path = "BehaviorTrees/" + tree,
            name_icon = DEFINE.STRING_EMPTY,
            icon_hero_bar = DEFINE.STRING_EMPTY,
            icon_hero_skill = DEFINE.STRING_EMPTY,
        };

    /// <summary>
    /// Whole never returns less than 1, so an attack of zero is kept apart; otherwise a prop would
    /// have an attack of 1. Casting to whole numbers comes after scaling, and a value beyond 32
    /// bits throws.
    /// </summary>
    private static SoldierVo WithStats(this SoldierVo unit, Stats stats) =>
        unit with
        {
            hp = Whole(stats.Hp),
            attack = stats.Attack > 0 ? Whole(stats.Attack) : 0,
            attack_speed = (float)stats.Rate,
            attack_range = (float)stats.Reach,
            Max_range = stats.Targets,
            move_speed = (float)stats.Pace,
        };

    private static SoldierVo WithPictures(this SoldierVo unit, string kind) =>
        unit with
        {
            name_icon = UnitContent.NameFolder + kind,
            icon_hero_bar = Portrait(kind),
        };

    private static string Template(string model) => UnitContent.Folder + model;
}

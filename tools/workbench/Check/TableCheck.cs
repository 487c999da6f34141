/*
 * Reads the tables through TableFiles and then asks of their rows whether the ids, tips and
 * resource paths in them lead anywhere. Run goes through five groups of checks, and one list of
 * breaks gathers what they find. Each calls a check for every row of a table with a RowCheck made
 * for that row, while Needs goes the other way and reports ids that the code asks for and the
 * table lacks. The groups only add to the list, so their order decides no more than the order of
 * the breaks.
 */
using System.Reflection;

namespace Sevenfold.Workbench.Check;

/// <summary>Checks the tables' JSON against their records, and follows every id, tip, cell and resource path in them.</summary>
public sealed partial class TableCheck
{
    private readonly ResourceLibrary library;
    private readonly TableFiles tables;
    private readonly List<Break> breaks;

    private TableCheck(ResourceLibrary library)
    {
        this.library = library;
        tables = new TableFiles(library);
        // The same list that TableFiles filled while reading, not a copy, so the faults of reading
        // come first in the result of Run.
        breaks = tables.Breaks;
    }

    public static IReadOnlyList<Break> Run(ResourceLibrary library)
    {
        var check = new TableCheck(library);
        check.Units();
        check.Cards();
        check.Campaign();
        check.Economy();
        check.Presentation();
        return check.breaks;
    }

    /// <summary>
    /// Gives the values of the public constants as text, to be compared with ids. IsLiteral leaves
    /// out static readonly fields. As the constants are found by reflection, a new one is checked
    /// without a change here.
    /// </summary>
    private static string[] ConstantsOf(Type type) =>
        [
            .. type.GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.IsLiteral)
                .Select(field => $"{field.GetRawConstantValue()}"),
        ];

    private void Units()
    {
        Each<SoldierVo>(
            (unit, check) =>
            {
                check.Row<Tips>(unit.nameid);
                check.RowOrEmpty<SkillVo>(unit.active_skill);
                check.RowOrEmpty<SkillVo>(unit.passive_skill);
                check.Resource<SceneObject>(unit.perfab_path);
                check.Resource<TreeAsset>(unit.behavior_path);
                check.SpriteOrEmpty(unit.name_icon);
                check.SpriteOrEmpty(unit.icon_hero_bar);
                check.SpriteOrEmpty(unit.icon_hero_skill);
                check.That(unit.hp > 0, nameof(unit.hp), "must be above 0");
                // These are the squad sizes that pass; a new size in the table has to be added
                // here too.
                check.That(
                    unit.hero_num is 1 or 2 or 3 or 5 or 7 or 9,
                    nameof(unit.hero_num),
                    $"no squad has places for {unit.hero_num} units"
                );
                // A hero below its top level needs a row for the next one: id "knight_3" at level
                // 3 with limit 5 asks for "knight_4". That row is checked in its turn, so the
                // chain is followed up to the limit, where nothing more is asked.
                if (unit.type == SoldierType.Hero && unit.level < unit.limite_level)
                    check.Row<SoldierVo>($"{unit.id.Split('_')[0]}_{unit.level + 1}", nameof(unit.limite_level));
            }
        );
        Each<SkillVo>(
            (skill, check) =>
            {
                check.SpriteOrEmpty(skill.icon);
                check.Row<Tips>(skill.info);
            }
        );
        // A growth row has the id of its unit, so the id itself is the reference.
        Each<UpgradeVo>((growth, check) => check.Row<SoldierVo>(growth.id));
    }

    private void Cards()
    {
        Each<CardVo>(
            (card, check) =>
            {
                check.Row<SoldierVo>(card.hero_id);
                // The next card may be empty, which ends a chain of cards; the unit and the icon
                // may not.
                check.RowOrEmpty<CardVo>(card.next_id);
                check.Resource<Sprite>(card.unlock_icon);
            }
        );
        Each<SoldierBookVo>(
            (page, check) =>
            {
                check.Row<Tips>(page.Name);
                check.Row<CardVo>(page.CardId);
                check.Resource<Sprite>(page.SoldierIcon);
                check.Resource<Sprite>(page.SkillIcon);
            }
        );
    }

    private void Economy()
    {
        // Goes from the code to the table: each constant of GetBoxType must have a row, whether or
        // not a shop or an offer names it.
        Needs<BoxVo>(ConstantsOf(typeof(GetBoxType)), nameof(GetBoxType));
        Each<BoxVo>(
            (box, check) =>
            {
                check.Row<Tips>(box.info_id);
                check.Resource<Sprite>(box.icon);
            }
        );
        Each<GachaVo>((slot, check) => check.Resource<Sprite>(slot.icon));
        Each<SiginVo>((day, check) => check.SpriteOrEmpty(day.icon));
        Each<ShopVo>(
            (page, check) =>
            {
                // The type is compared with the values of the constants, not with their names.
                check.That(
                    ConstantsOf(typeof(ShopType)).Contains(page.type),
                    nameof(page.type),
                    $"\"{page.type}\" is no {nameof(ShopType)}"
                );
                check.Rows<RewardVo>(page.arr_id);
            }
        );
        Each<RewardVo>(
            (offer, check) =>
            {
                check.RowOrEmpty<BoxVo>(offer.box_id);
                check.SpriteOrEmpty(offer.icon);
                // The icon_id is looked up as a tip only when the offer has a box; in other offers
                // it goes unchecked.
                if (offer.box_id != DEFINE.STRING_EMPTY)
                    check.Row<Tips>(offer.icon_id);
            }
        );
        Each<AchievementVo>((achievement, check) => check.Resource<Sprite>(achievement.icon_path));
    }

    private void Presentation()
    {
        // Tips and sounds are asked for by constants in the code, so a constant without a row is a
        // break even when no table refers to it.
        Needs<Tips>(ConstantsOf(typeof(Tip)), nameof(Tip));
        Needs<SoundVo>(ConstantsOf(typeof(SoundKey)), nameof(SoundKey));
        Each<Tips>((tip, check) => check.That(tip.Tips_EN != "", nameof(tip.Tips_EN), "is empty"));
        Each<Tips>((tip, check) => check.That(tip.Tips_CH != "", nameof(tip.Tips_CH), "is empty"));
        Each<SoundVo>((sound, check) => check.Resource<AudioClip>(sound.path));
        Each<TutorialVo>(
            (step, check) =>
            {
                // Every step must name an existing off_line_step, with no empty value allowed. A
                // next_step may be empty, and the last step's is not looked at.
                check.Row<TutorialVo>(step.off_line_step);
                if (!step.IsLast())
                    check.RowOrEmpty<TutorialVo>(step.next_step);
                // The tip is looked up only where word_if is 1, so other steps may hold anything
                // in tips_content.
                if (step.word_if == 1)
                    check.Row<Tips>(step.tips_content);
            }
        );
    }

    private void Each<T>(Action<T, RowCheck> checkRow)
        where T : TableRow<T>
    {
        // Runs at once, not lazily, so a check that gathers state over the rows is complete when
        // Each returns.
        foreach (var row in tables.Rows<T>())
            checkRow(row, new RowCheck(tables, library, breaks, typeof(T), row.id));
    }

    /// <summary>Rows that the code asks for by id.</summary>
    private void Needs<T>(IEnumerable<string> ids, string neededBy) =>
        breaks.AddRange(
            ids.Where(id => !tables.Has<T>(id))
                .Select(id => new Break(TableFiles.FileOf(typeof(T)), id, "id", $"is missing, but {neededBy} needs it"))
        );
}

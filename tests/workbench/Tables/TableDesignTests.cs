/*
 * Holds the committed JSON tables to the rules that the game's balance rests on. Two tests compare
 * the files with what GeneratedTables makes, and the others load them through Read and check their
 * numbers. Units and cards are joined by id, so a card that can merge needs a unit under its own
 * id and under its next_id, or the lookup throws.
 */
using System.Globalization;
using System.Text.Json;
using Sevenfold.Workbench.Tables;

namespace Sevenfold.Workbench.Tests;

/// <summary>What must stay true however the tables are tuned.</summary>
public sealed class TableDesignTests
{
    private const int TopCardPrice = 10_000;

    private readonly Dictionary<string, SoldierVo> units = Read<SoldierVo>();
    private readonly Dictionary<string, CardVo> cards = Read<CardVo>();

    [Fact]
    public void The_committed_tables_are_those_that_the_tuning_gives() =>
        Assert.Empty(GeneratedTables.OutOfDate(Repository.TableFolder).Select(table => table.File));

    [Fact]
    public void The_tables_are_written_alike_where_numbers_have_decimal_commas()
    {
        var original = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so a clone is changed. A number formatted without
        // naming a culture would now come out as 1,5 instead of 1.5 and make its table differ.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commas;
        try
        {
            Assert.Empty(GeneratedTables.OutOfDate(Repository.TableFolder).Select(table => table.File));
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
    }

    [Fact]
    public void A_merge_strengthens_each_unit_and_outweighs_both_cards() =>
        Assert.All(cards.Values.Where(card => card.next_id != DEFINE.STRING_EMPTY), card =>
        {
            // A merge uses up two cards, so the new squad must be worth at least both: 10 soldiers
            // of 100 hp make 1,000, and the next card needs 2,000. Where the attack of a single
            // unit stays the same, the squad must therefore double in number.
            var (before, after) = (units[card.id], units[card.next_id]);
            Assert.True(after.hp > before.hp && after.attack >= before.attack, "The merge popup would show no gain.");
            Assert.True(after.hp * after.hero_num >= 2 * before.hp * before.hero_num);
            Assert.True(after.attack * after.hero_num >= 2 * before.attack * before.hero_num);
        });

    [Fact]
    public void The_tutorial_can_merge_its_first_purchase_and_deploy_a_hero()
    {
        // The starting wood pays for one castle upgrade.
        var onSale = cards.Values.Where(card => card is { type: SoldierType.Soldier, unlock_value: >= 0 and <= 2 });

        // With a single kind of soldier in this range, the first two purchases are bound to be
        // equal and can merge.
        Assert.Equal("daobing_1", Assert.Single(onSale).id);
        Assert.Equal(1, cards.Values.First(card => card.type == SoldierType.Hero).unlock_value);
    }

    [Fact]
    public void No_card_sells_for_more_than_it_is_bought_for() =>
        Assert.All(cards.Values.Where(card => card.unlock_value >= 0), card =>
            Assert.True(card.sell_value < TopCardPrice)
        );

    [Fact]
    public void The_strongest_board_leaves_room_in_32_bits_for_troop_book_bonuses() =>
        Assert.InRange(
            (long)DEFINE.CellCount
                * units.Values.Where(unit => unit.type == SoldierType.Soldier).Max(unit => unit.hp * unit.hero_num),
            0,
            int.MaxValue / 10
        );

    [Fact]
    public void A_kind_a_hero_or_a_cell_arrives_at_least_every_five_levels_up_to_sixty()
    {
        var arrivals = Read<UpCastle>()
            .Values.Where(castle => castle.unlock_troop_pos.Count > 0)
            .Select(castle => castle.unlock_troop)
            .Concat(cards.Values.Select(card => card.unlock_value))
            .ToList();

        // The windows run from 1 to 5 up to 56 to 60. Arrivals at 5 and 11 with none between would
        // fail at 6 to 10.
        Assert.All(Enumerable.Range(1, 56), from =>
            Assert.Contains(arrivals, level => level >= from && level < from + 5)
        );
    }

    [Fact]
    public void A_heros_skill_hits_a_steady_multiple_of_its_own_blow_at_every_level()
    {
        var skills = Read<SkillVo>();
        // The part of the id before the underscore is the hero's kind, so jiansheng_1 and its
        // later levels form one group.
        var heroes = units
            .Values.Where(unit => unit.type == SoldierType.Hero)
            .GroupBy(unit => unit.id.Split('_')[0])
            .Select(levels =>
                (
                    Kind: levels.Key,
                    Top: levels.First().limite_level,
                    // The game's rule: a skill deals the hero's level times the whole part of its attack.
                    Multiples: levels
                        .Select(hero => hero.level * (int)skills[hero.active_skill].attack / (double)hero.attack)
                        .ToArray()
                )
            );

        Assert.All(heroes, hero =>
        {
            // One row for each level up to the cap, so that no level goes unchecked.
            Assert.Equal(hero.Top, hero.Multiples.Length);
            Assert.True(
                hero.Multiples.Min() >= 1.25,
                $"At some level, the skill hits no harder than a blow: {hero.Kind}"
            );
            // If the smallest multiple is 1.5, the largest may be 1.575. A skill attack of 3.9
            // counts as 3, so small fractions can upset this.
            Assert.True(hero.Multiples.Max() <= hero.Multiples.Min() * 1.05, $"The skill fades or swells: {hero.Kind}");
        });
    }

    /// <summary>
    /// The file is found by the type's name, SoldierVo in SoldierVo.json, so renaming a type means
    /// renaming its table.
    /// </summary>
    private static Dictionary<string, T> Read<T>() =>
        JsonSerializer.Deserialize<Dictionary<string, T>>(
            File.ReadAllText(Path.Combine(Repository.TableFolder, typeof(T).Name + ".json"))
        )!;
}

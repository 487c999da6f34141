/*
 * Checks the tables of levels, dungeons, map points and the castle: that their numbering has no
 * gaps, that what they refer to exists, and that armies fit on the board. Campaign walks the
 * tables with Needs and Each and ends with Castle. Levels and dungeons share Enemies and Board,
 * which add their breaks through the RowCheck of the row at hand. Boss stages go through Enemies
 * but not Board.
 */
using static Sevenfold.Workbench.Tables.Numbers;

namespace Sevenfold.Workbench.Check;

public sealed partial class TableCheck
{
    private void Campaign()
    {
        // The number of rows decides which ids are asked for, so a gap shows as a missing row:
        // with level_1, level_2 and level_4 there are three rows, and level_3 is reported.
        Needs<LevelConfigVo>(
            OneTo(tables.Rows<LevelConfigVo>().Count()).Select(level => $"level_{level}"),
            "the main line"
        );
        Needs<NameData>(OneTo(tables.Rows<NameData>().Count()).Select(number => $"{number}"), "the draw of names");
        Each<LevelConfigVo>(
            (level, check) =>
            {
                check.Resource<SceneObject>(Game.ArenaFolder + level.Scene_name, nameof(level.Scene_name));
                // An icon of "0" stands for none and is not looked up.
                if (level.Scene_icon != "0")
                    check.Resource<Sprite>(level.Scene_icon);
                // The list of scales may be empty; once it has items, it needs one for each enemy
                // type.
                if (level.enemy_propScale.Count > 0)
                    check.Length(level.enemy_propScale, level.enemy_type.Count);

                bool isBoss = level.LevelType == (int)LevelType.Boss;
                Enemies(check, level.enemy_type, level.enemy_maxlevel, isBoss);
                if (!isBoss)
                    Board(
                        check,
                        level.enemy_type.Count,
                        level.enemy_maxnum,
                        level.Position,
                        level.hero_id,
                        level.hero_pos
                    );
            }
        );
        Each<Dungeon>(
            (stage, check) =>
            {
                Enemies(check, stage.enemy_type, stage.enemy_maxlevel, isBoss: stage.Type == Dungeon.BossType);
                if (stage.Type != Dungeon.BossType)
                    Board(
                        check,
                        stage.enemy_type.Count,
                        stage.enemy_maxnum,
                        stage.Position,
                        stage.hero_id,
                        stage.hero_pos
                    );
            }
        );
        Each<MapVo>(
            (point, check) =>
            {
                check.Row<Tips>(point.name);
                // Asked on its own, because Rows has nothing to look up in an empty list and would
                // report nothing.
                check.That(point.dungeon_level.Count > 0, nameof(point.dungeon_level), "is empty");
                check.Rows<Dungeon>(point.dungeon_level);
                check.Length(point.reward_num, point.reward_type.Count);
                check.Resource<Sprite>(point.icon_path);
            }
        );
        Castle();
    }

    private void Castle()
    {
        Needs<UpCastle>(OneTo(tables.Rows<UpCastle>().Count()).Select(level => $"{level}"), "the castle");
        // Starts with the name of every cell, and the rows below take out the ones they open. The
        // set is shared by all the rows, so a cell opened twice fails at its second row, as does a
        // name that is no cell.
        var closed = Enumerable.Range(0, DEFINE.CellCount).Select(DEFINE.CellName).ToHashSet();
        Each<UpCastle>(
            (castle, check) =>
            {
                check.That(
                    castle.circle >= 1 && castle.circle <= castle.gold_max,
                    nameof(castle.circle),
                    "must be from 1 to gold_max"
                );
                foreach (string cell in castle.unlock_troop_pos)
                    check.That(
                        closed.Remove(cell),
                        nameof(castle.unlock_troop_pos),
                        $"\"{cell}\" is no cell that is still closed"
                    );
            }
        );
        // Must come after the rows have been walked: what is left in the set now is what none of
        // them opened.
        breaks.AddRange(
            closed.Select(cell => new Break(
                TableFiles.FileOf(typeof(UpCastle)),
                "",
                nameof(UpCastle.unlock_troop_pos),
                $"no row opens \"{cell}\""
            ))
        );
    }

    /// <summary>
    /// Takes lists instead of a row so that both tables can use it. The field names come from
    /// Dungeon, so they suit a level's breaks only while LevelConfigVo names its members alike.
    /// </summary>
    private static void Enemies(RowCheck check, List<int> codes, List<int> levels, bool isBoss)
    {
        check.That(codes.Count > 0, nameof(Dungeon.enemy_type), "is empty");
        check.Length(levels, codes.Count, nameof(Dungeon.enemy_maxlevel));
        // Zip stops at the end of the shorter list, so lists of unequal length, reported just
        // above, do not throw here.
        foreach (var (code, level) in codes.Zip(levels))
        {
            string? prefix = EnemyCodes.PrefixOf(code);
            check.That(prefix is not null, nameof(Dungeon.enemy_type), $"{code} is no enemy code");
            // The id is put together from the side, the prefix and the level; a boss's id goes
            // without the side.
            if (prefix is not null)
                check.Row<SoldierVo>(
                    $"{(isBoss ? "" : EnemyCodes.Side)}{prefix}{level}",
                    nameof(Dungeon.enemy_maxlevel)
                );
        }
    }

    private static void Board(
        RowCheck check,
        int groups,
        List<int> cards,
        List<int> cells,
        List<string> posted,
        List<int> posts
    )
    {
        check.Length(cards, groups, nameof(Dungeon.enemy_maxnum));
        // Spare cells are allowed, missing ones are not: groups of 3 and 2 cards need at least 5
        // cells.
        check.That(
            cards.Sum() <= cells.Count,
            nameof(Dungeon.Position),
            $"has {cells.Count} cells for {cards.Sum()} cards"
        );
        check.Rows<SoldierVo>(posted, nameof(Dungeon.hero_id));
        check.Length(posts, posted.Count, nameof(Dungeon.hero_pos));

        // Enemies and posted heroes draw on one set of free cells. Remove gives false for a number
        // off the board and for a cell already taken, so cells 4 and 4 give one break, at the
        // second. Enemies go first, so a clash between the two is reported under hero_pos.
        var free = Enumerable.Range(0, DEFINE.CellCount).ToHashSet();
        foreach (int cell in cells)
            check.That(free.Remove(cell), nameof(Dungeon.Position), $"{cell} is no free cell");
        foreach (int cell in posts)
            check.That(free.Remove(cell), nameof(Dungeon.hero_pos), $"{cell} is no free cell");
    }
}

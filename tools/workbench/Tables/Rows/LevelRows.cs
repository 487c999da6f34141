/*
 * Turns each main level's number into one row of the level table. Battle picks the kind of level,
 * its enemies and its pay from the level's place in its chapter, and Level lays the rest of the
 * columns over the row that the line-up makes. Nothing is stored between levels, so a row depends
 * only on its number and the tuning.
 */
namespace Sevenfold.Workbench.Tables;

/// <summary>The main line. Each chapter has the same rhythm: elites, a hard level, a bonus level, and the boss.</summary>
internal static class LevelRows
{
    private const int EliteStep = 3;
    private const int HardStep = 5;
    private const int BonusStep = 7;

    public static IEnumerable<LevelConfigVo> All() => Numbers.OneTo(Tuning.MainLevels).Select(Level);

    private static LevelConfigVo Level(int level)
    {
        var (type, lineUp, pay) = Battle(level);
        var loot = pay.At(level);
        // Arenas change every LevelsPerArena levels and start over after the last; subtracting 1
        // puts level 1 in the first block.
        return lineUp.Row<LevelConfigVo>() with
        {
            id = $"level_{level}",
            show_level = level,
            LevelType = (int)type,
            LevelValue = type is LevelType.Coin or LevelType.Wood or LevelType.Diamond ? Tuning.BonusLevelSeconds : 0,
            Gold = loot.Gold,
            Wood = loot.Wood,
            Scene_name =
                type == LevelType.Boss
                    ? Game.BossScene
                    : Tuning.Arenas[(level - 1) / Tuning.LevelsPerArena % Tuning.Arenas.Length],
            Scene_icon = "0",
            enemy_propScale =
            [
                .. lineUp.Groups.Select(_ => (float)(type == LevelType.SuperSoldier ? Tuning.EliteScale : 1)),
            ],
        };
    }

    private static (LevelType Type, LineUp LineUp, Pay Pay) Battle(int level)
    {
        // A boss level divides evenly, so chaptersDone already counts its own chapter and the
        // first boss gets chapter 1. The levels before it have 0, which makes step 3 of the first
        // chapter fall through to a normal battle.
        var (chaptersDone, step) = Math.DivRem(level, Tuning.ChapterLength);
        var prop = Prop.All[chaptersDone % Prop.All.Length];
        return step switch
        {
            0 => (LevelType.Boss, new BossFight(chaptersDone, InLair: false).LineUp, Tuning.BossLevelPay),
            EliteStep when chaptersDone > 0 => (LevelType.SuperSoldier, Muster.Elites(level), Tuning.HardLevelPay),
            HardStep => (LevelType.Hard, Muster.Army(level, Tuning.HardLevel, withHero: true), Tuning.HardLevelPay),
            BonusStep => (prop.LevelType, prop.LineUp, Tuning.NormalLevelPay),
            _ => (LevelType.Normal, Muster.Army(level, difficulty: 1), Tuning.NormalLevelPay),
        };
    }
}

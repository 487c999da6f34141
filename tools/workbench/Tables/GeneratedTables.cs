namespace Sevenfold.Workbench.Tables;

/// <summary>The tables whose rows follow from <see cref="Tuning"/>. The others are written by hand.</summary>
public static class GeneratedTables
{
    private static readonly (string Name, Func<IEnumerable<object>> Rows)[] Tables =
    [
        ("SoldierVo", UnitRows.All),
        ("CardVo", CardRows.Cards),
        ("SoldierBookVo", CardRows.TroopBook),
        ("UpgradeVo", CardRows.Growth),
        ("SkillVo", SkillRows.All),
        ("LevelConfigVo", LevelRows.All),
        ("Dungeon", DungeonRows.All),
        ("MapVo", MapRows.Points),
        ("UpCastle", ProgressRows.Castle),
        ("AchievementVo", ProgressRows.Achievements),
    ];

    /// <summary>The files of the folder that differ from what the tuning gives, each with the text it should have.</summary>
    public static IEnumerable<(string File, string Text)> OutOfDate(string folder) =>
        Tables
            .Select(table => (File: Path.Combine(folder, table.Name + ".json"), Text: TableText.Write(table.Rows())))
            .Where(table =>
                !File.Exists(table.File) || File.ReadAllText(table.File).ReplaceLineEndings("\n") != table.Text
            );
}

namespace Sevenfold.Workbench.Tables;

/// <summary>The tables whose rows follow from <see cref="Tuning"/>. The others are written by hand.</summary>
public static class GeneratedTables
{
    private static readonly (string Name, Func<string> Text)[] Tables =
    [
        Table(UnitRows.All),
        Table(CardRows.Cards),
        Table(CardRows.TroopBook),
        Table(CardRows.Growth),
        Table(SkillRows.All),
        Table(LevelRows.All),
        Table(DungeonRows.All),
        Table(MapRows.Points),
        Table(ProgressRows.Castle),
        Table(ProgressRows.Achievements),
    ];

    /// <summary>The files of the folder that differ from what the tuning gives, each with the text it should have.</summary>
    public static IEnumerable<(string File, string Text)> OutOfDate(string folder) =>
        Tables
            .Select(table => (File: Path.Combine(folder, table.Name + ".json"), Text: table.Text()))
            .Where(table =>
                !File.Exists(table.File) || File.ReadAllText(table.File).ReplaceLineEndings("\n") != table.Text
            );

    private static (string Name, Func<string> Text) Table<T>(Func<IEnumerable<T>> rows)
        where T : TableRow<T> => (typeof(T).Name, () => TableText.Write(rows()));
}

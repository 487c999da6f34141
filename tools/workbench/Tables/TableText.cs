using System.Globalization;

namespace Sevenfold.Workbench.Tables;

/// <summary>Writes rows as a table file, one row to a line, so that a change of tuning reads well as a diff.</summary>
/// <remarks>
/// Each row is written whole by the game's own writer, so the file holds every member of the record, in the order that
/// the record declares them.
/// </remarks>
internal static class TableText
{
    public static string Write<T>(IEnumerable<T> rows)
        where T : TableRow<T> => $"{{\n{string.Join(",\n", rows.Select(Line))}\n}}\n";

    private static string Line<T>(T row)
        where T : TableRow<T>
    {
        var members = JsonMapper.ToObject(JsonMapper.ToJson(row));
        foreach (string name in members.Keys.ToList())
            members[name] = Shortest(members[name]);
        return $"  \"{row.id}\": {members.ToJson()}";
    }

    // The writer widens a float before it writes it, and 0.7 would read 0.699999988079071. Every number with a fraction
    // in a table is a float, so the float's own shortest text is the same value, written as it was tuned.
    private static JsonData? Shortest(JsonData? value)
    {
        if (value is null)
            return null;
        if (value.IsDouble)
        {
            var culture = CultureInfo.InvariantCulture;
            return double.Parse(((float)value.GetDouble()).ToString(culture), culture);
        }
        if (value.IsArray)
        {
            for (int index = 0; index < value.Count; index++)
                value[index] = Shortest(value[index]);
        }
        return value;
    }
}

using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sevenfold.Workbench.Tables;

/// <summary>Writes rows as a table file, one row to a line, so that a change of tuning reads well as a diff.</summary>
internal static class TableText
{
    private static readonly JsonSerializerOptions options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>A row with the members of all the parts; a later part's member replaces an earlier one's.</summary>
    public static JsonObject Row(params object[] parts)
    {
        var row = new JsonObject();
        foreach (var (name, value) in parts.SelectMany(part => JsonSerializer.SerializeToNode(part)!.AsObject()))
            row[name] = value?.DeepClone();
        return row;
    }

    public static string Write(IEnumerable<object> rows) =>
        $"{{\n{string.Join(",\n", rows.Select(row => Line(Row(row))))}\n}}\n";

    private static string Line(JsonObject row)
    {
        var members = row.Select(member => $"\"{member.Key}\": {member.Value!.ToJsonString(options)}");
        return $"  \"{row["id"]}\": {{ {string.Join(", ", members)} }}";
    }
}

/*
 * Loads the table of every record class, tests each value against the type of its property, and
 * keeps the rows by id for Rows and Has. The constructor does all the reading: ReadTable parses a
 * file, ReadRow sifts the members of a row with Fits, and Add notes what is wrong in Breaks. A
 * fault in the data thus becomes a break while the reading goes on with what is left. Rows and Has
 * throw for a type that is not one of the record classes.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using JsonException = System.Text.Json.JsonException;

namespace Sevenfold.Workbench.Check;

/// <summary>A library's tables, read strictly: the game's own reader turns a value of the wrong type into 0 without a word.</summary>
internal sealed class TableFiles
{
    private readonly Dictionary<Type, OrderedDictionary<string, object>> tables = [];

    public TableFiles(ResourceLibrary library)
    {
        using var host = new HeadlessHost(library);
        foreach (var record in typeof(Tips).Assembly.GetTypes().Where(IsRecordClass))
        {
            // Entered before the file is looked for, so a missing or unreadable table acts as an
            // empty one and does not make Rows or Has throw.
            tables[record] = [];
            if (Assets.TryLoad<TextAsset>("GameDataConfig/" + record.Name) is { } asset)
                ReadTable(record, asset.Text);
            else
                Add(record, "", "", "is missing");
        }
    }

    /// <summary>What could not be read. A row is kept without its bad members, so that one slip is one break.</summary>
    public List<Break> Breaks { get; } = [];

    public static string FileOf(Type record) => record.Name + ".json";

    public IEnumerable<T> Rows<T>() => tables[typeof(T)].Values.Cast<T>();

    public bool Has<T>(string id) => tables[typeof(T)].ContainsKey(id);

    /// <summary>
    /// Matches a class whose direct parent is TableRow of something; a class further down the line
    /// of descent is not taken for a table.
    /// </summary>
    private static bool IsRecordClass(Type type) =>
        type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(TableRow<>);

    /// <summary>
    /// An int must be whole and within 32 bits: 3 fits, 3.5 and 3000000000 do not, though a float
    /// takes all three. A list fits when its items do, so an empty one fits any list type. True,
    /// false, null and objects fit nothing.
    /// </summary>
    private static bool Fits(JsonElement value, Type type) =>
        value.ValueKind switch
        {
            JsonValueKind.String => type == typeof(string),
            JsonValueKind.Number => type == typeof(float) || (type == typeof(int) && value.TryGetInt32(out _)),
            JsonValueKind.Array => type.GenericTypeArguments is [var element]
                && value.EnumerateArray().All(item => Fits(item, element)),
            _ => false,
        };

    /// <summary>
    /// Expects a string, an int, a float or a list of these; for a list it calls itself with the
    /// item type.
    /// </summary>
    private static string Describe(Type type) =>
        type == typeof(string) ? "a string"
        : type == typeof(int) ? "a 32-bit integer"
        : type == typeof(float) ? "a number"
        : $"a list in which each item is {Describe(type.GenericTypeArguments[0])}";

    private void ReadTable(Type record, string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            // Thrown to be caught below, so a wrong root and malformed text both end as one break
            // for the whole file. Parsing is finished before the first row is added, so malformed
            // text leaves the table empty.
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("A table is one object of rows.");

            foreach (var row in document.RootElement.EnumerateObject())
                ReadRow(record, row.Name, row.Value);
        }
        catch (JsonException exception)
        {
            Add(record, "", "", $"cannot be read: {exception.Message}");
        }
    }

    private void ReadRow(Type record, string key, JsonElement row)
    {
        // Rows are stored under their key but referred to by id, so the two must agree. A row that
        // fails is dropped, and references to it then count as broken too.
        if (row.ValueKind != JsonValueKind.Object || !row.TryGetProperty("id", out var id) || id.ToString() != key)
        {
            Add(record, key, "id", $"must be \"{key}\", the name that the row stands under");
            return;
        }

        // Gathers just the members that passed, so Deserialize meets no value of the wrong type
        // and a bad member keeps its default.
        var sound = new JsonObject();
        foreach (var member in row.EnumerateObject())
        {
            if (record.GetProperty(member.Name, BindingFlags.Public | BindingFlags.Instance) is not { } property)
                Add(record, key, member.Name, $"is not a member of {record.Name}");
            else if (!Fits(member.Value, property.PropertyType))
                Add(
                    record,
                    key,
                    member.Name,
                    $"must be {Describe(property.PropertyType)}, not {member.Value.GetRawText()}"
                );
            else
                sound[member.Name] = JsonNode.Parse(member.Value.GetRawText());
        }
        // JSON lets a name occur twice in an object; the first row stays and the later one becomes
        // a break.
        if (!tables[record].TryAdd(key, sound.Deserialize(record)!))
            Add(record, key, "id", "is used by an earlier row");
    }

    private void Add(Type record, string row, string field, string problem) =>
        Breaks.Add(new(FileOf(record), row, field, problem));
}

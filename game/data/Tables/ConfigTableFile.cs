namespace Sevenfold.Data;

/// <summary>The text of a table: one JSON object with a member for each row, whose name serves only in errors.</summary>
internal static class ConfigTableFile
{
    /// <summary>The rows in file order; a text that holds no value at all has none.</summary>
    public static IEnumerable<T> ReadRows<T>(string content)
        where T : TableRow<T>
    {
        var file = JsonMapper.ToObject(content);
        return file.GetJsonType() is JsonType.Object or JsonType.None
            ? file.Keys.Select(name => ReadRow<T>(name, file[name]))
            : throw new InvalidDataException("it is not a JSON object");
    }

    private static T ReadRow<T>(string name, JsonData? value)
        where T : TableRow<T>
    {
        T? row;
        try
        {
            row = value?.ToObject(typeof(T)) as T;
        }
        catch (Exception exception)
        {
            throw new InvalidDataException($"row \"{name}\": {exception.Message}", exception);
        }
        return row is { id.Length: > 0 } ? row : throw new InvalidDataException($"row \"{name}\" has no id");
    }
}

using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Platform.Storage;

/// <summary>The preferences on disk: one flat JSON object, in which a float always has a decimal point.</summary>
internal static class PrefsFile
{
    public const string Name = "prefs.json";

    /// <summary>False when anything is wrong with the file; the values that could be read are given all the same.</summary>
    public static bool TryRead(byte[] bytes, out Dictionary<string, object> values)
    {
        values = [];
        try
        {
            int start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
            using var document = JsonDocument.Parse(bytes.AsMemory(start));
            bool isSound = true;
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (ReadValue(member.Value) is { } value)
                    values[member.Name] = value;
                else
                    isSound = false;
            }
            return isSound;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    public static void Write(KeyValuePair<string, object>[] values, Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, NewLine = "\n" });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            if (value is int whole)
                json.WriteNumberValue(whole);
            else if (value is float number)
                json.WriteRawValue(WithDecimalPoint(number));
            else
                json.WriteStringValue((string)value);
        }
        json.WriteEndObject();
    }

    private static object? ReadValue(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String)
            return value.GetString();
        if (value.ValueKind != JsonValueKind.Number)
            return null;
        if (!value.GetRawText().Contains('.'))
            return value.TryGetInt32(out int whole) ? whole : null;
        return value.TryGetSingle(out float number) && float.IsFinite(number) ? number : null;
    }

    private static string WithDecimalPoint(float number)
    {
        string text = number.ToString(CultureInfo.InvariantCulture);
        return text.Contains('.') ? text : text.Insert(text.Contains('E') ? text.IndexOf('E') : text.Length, ".0");
    }
}

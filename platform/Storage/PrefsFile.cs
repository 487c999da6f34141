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

    // The longest text of a float, with room for the decimal point that it may lack.
    private const int LongestNumber = 32;

    /// <summary>A writer for <see cref="Write"/>, to be kept: each write only points it at its stream.</summary>
    public static Utf8JsonWriter CreateWriter() =>
        new(Stream.Null, new JsonWriterOptions { Indented = true, NewLine = "\n" });

    public static void Write(KeyValuePair<string, object>[] values, Utf8JsonWriter json, Stream stream)
    {
        json.Reset(stream);
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            if (value is int whole)
                json.WriteNumberValue(whole);
            else if (value is float number)
                WriteWithDecimalPoint(json, number);
            else
                json.WriteStringValue((string)value);
        }
        json.WriteEndObject();
        json.Flush();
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

    private static void WriteWithDecimalPoint(Utf8JsonWriter json, float number)
    {
        Span<char> text = stackalloc char[LongestNumber];
        number.TryFormat(text, out int length, provider: CultureInfo.InvariantCulture);
        if (!text[..length].Contains('.'))
        {
            int exponent = text[..length].IndexOf('E');
            int at = exponent < 0 ? length : exponent;
            text[at..length].CopyTo(text[(at + 2)..]);
            ".0".CopyTo(text[at..]);
            length += 2;
        }
        json.WriteRawValue(text[..length]);
    }
}

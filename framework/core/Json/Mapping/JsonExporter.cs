using System.Collections;
using System.Globalization;

namespace Framework;

/// <summary>Walks an object graph into a <see cref="JsonWriter"/>.</summary>
internal sealed class JsonExporter(JsonWriter writer)
{
    private const int max_nesting_depth = 100;

    private readonly CustomConversions custom = CustomConversions.Current;

    public static JsonException TooDeep(object? value) =>
        new($"Max allowed object depth reached while trying to export from type {value?.GetType().FullName}");

    /// <summary>Writes null or one of JSON's own scalar types; false for anything else.</summary>
    public static bool TryWriteScalar(object? value, JsonWriter writer)
    {
        switch (value)
        {
            case null or string:
                writer.Write((string?)value);
                return true;
            case int or long:
                writer.Write(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                return true;
            case float or double:
                writer.Write(Convert.ToDouble(value, CultureInfo.InvariantCulture));
                return true;
            case bool flag:
                writer.Write(flag);
                return true;
            default:
                return false;
        }
    }

    public void WriteValue(object? value, int depth = 0)
    {
        if (depth > max_nesting_depth)
            throw TooDeep(value);
        if (TryWriteScalar(value, writer))
            return;

        // A type's own class is private to the runtime, so no exporter could be registered for that.
        var type = value is Type ? typeof(Type) : value!.GetType();
        if (value is IJsonWrapper tree)
            tree.ToJson(writer);
        else if (value is IList list)
            WriteList(list, depth);
        else if (value is IDictionary dictionary)
            WriteDictionary(dictionary, depth);
        else if (!TypeShape.IsVector(type) && custom.custom_exporters_table.GetValueOrDefault(type) is { } exporter)
            exporter(value, writer);
        else if (!TryWriteConvertible(value))
            WriteRecord(value, depth);
    }

    // An enumeration has the type code of the integers that it is based on.
    private bool TryWriteConvertible(object value)
    {
        var culture = CultureInfo.InvariantCulture;
        switch (Type.GetTypeCode(value.GetType()))
        {
            case TypeCode.UInt64:
                writer.Write(Convert.ToUInt64(value, culture));
                return true;
            case >= TypeCode.SByte and <= TypeCode.Int64:
                writer.Write(Convert.ToInt64(value, culture));
                return true;
            case TypeCode.Decimal:
                writer.Write((decimal)value);
                return true;
            case TypeCode.Char or TypeCode.DateTime:
                writer.Write(Convert.ToString(value, culture));
                return true;
            default:
                return false;
        }
    }

    private void WriteList(IList list, int depth)
    {
        writer.WriteArrayStart();

        // A list of numbers can be very long, and boxing each one would be most of the cost.
        if (list is List<int> numbers && depth < max_nesting_depth)
        {
            numbers.ForEach(writer.Write);
        }
        else
        {
            foreach (object? element in list)
                WriteValue(element, depth + 1);
        }
        writer.WriteArrayEnd();
    }

    private void WriteDictionary(IDictionary dictionary, int depth)
    {
        writer.WriteObjectStart();
        foreach (DictionaryEntry entry in dictionary)
        {
            writer.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "");
            WriteValue(entry.Value, depth + 1);
        }
        writer.WriteObjectEnd();
    }

    private void WriteRecord(object record, int depth)
    {
        writer.WriteObjectStart();
        foreach (var member in TypeShape.Of(record.GetType()).Exported)
        {
            writer.WritePropertyName(member.Name);
            WriteValue(member.GetValue(record), depth + 1);
        }
        writer.WriteObjectEnd();
    }
}

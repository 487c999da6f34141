namespace Framework;

// The tree as text. It is written afresh each time, because a child can change without its parents knowing.
public sealed partial class JsonData
{
    /// <summary>Compact JSON text; empty for a value that has no kind yet.</summary>
    public string ToJson()
    {
        if (type == JsonType.None)
            return "";

        var writer = new JsonWriter();
        ToJson(writer);
        return writer.ToString();
    }

    /// <summary>Writes the value with validation off, so that a scalar may stand alone.</summary>
    public void ToJson(JsonWriter writer)
    {
        bool validated = writer.Validate;
        writer.Validate = false;
        try
        {
            Write(this, writer, depth: 0);
        }
        finally
        {
            writer.Validate = validated;
        }
    }

    private static void Write(JsonData? value, JsonWriter writer, int depth)
    {
        if (depth > JsonReader.MaxDepth)
            throw JsonExporter.TooDeep(value);

        if (value is { IsObject: true })
        {
            writer.WriteObjectStart();
            foreach (var (name, member) in value.Members)
            {
                writer.WritePropertyName(name);
                Write(member, writer, depth + 1);
            }
            writer.WriteObjectEnd();
        }
        else if (value is { IsArray: true })
        {
            writer.WriteArrayStart();
            foreach (var element in value.Elements)
                Write(element, writer, depth + 1);
            writer.WriteArrayEnd();
        }
        else
        {
            JsonExporter.TryWriteScalar(value?.Content, writer);
        }
    }
}

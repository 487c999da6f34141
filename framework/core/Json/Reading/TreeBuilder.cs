namespace Framework;

/// <summary>Builds a tree of wrappers from a reader's tokens.</summary>
internal static class TreeBuilder
{
    /// <summary>The value that starts at the reader's current token; null for a JSON null or an array's end.</summary>
    public static IJsonWrapper? Build(WrapperFactory factory, JsonReader reader)
    {
        if (reader.Token is JsonToken.Null or JsonToken.ArrayEnd)
            return null;

        var node = factory();
        if (reader.Token == JsonToken.ArrayStart)
            FillArray(node, factory, reader);
        else if (reader.Token == JsonToken.ObjectStart)
            FillObject(node, factory, reader);
        else if (reader.Token != JsonToken.PropertyName && reader.Value is { } scalar && !node.TrySetScalar(scalar))
            throw new JsonException($"The number {scalar} is out of range");
        return node;
    }

    public static IJsonWrapper? BuildNext(WrapperFactory factory, JsonReader reader)
    {
        reader.Read();
        return Build(factory, reader);
    }

    /// <summary>Stores a boxed bool, double, int, long or a string; false for anything else.</summary>
    public static bool TrySetScalar(this IJsonWrapper node, object? scalar)
    {
        switch (scalar)
        {
            case string text:
                node.SetString(text);
                return true;
            case int small:
                node.SetInt(small);
                return true;
            case long large:
                node.SetLong(large);
                return true;
            case double real:
                node.SetDouble(real);
                return true;
            case bool flag:
                node.SetBoolean(flag);
                return true;
            default:
                return false;
        }
    }

    private static void FillArray(IJsonWrapper array, WrapperFactory factory, JsonReader reader)
    {
        array.SetJsonType(JsonType.Array);
        while (reader.Read() && reader.Token != JsonToken.ArrayEnd)
            array.Add(Build(factory, reader));
    }

    private static void FillObject(IJsonWrapper members, WrapperFactory factory, JsonReader reader)
    {
        members.SetJsonType(JsonType.Object);
        while (reader.Read() && reader is { Token: JsonToken.PropertyName, Value: { } name })
            members[name] = BuildNext(factory, reader);
    }
}

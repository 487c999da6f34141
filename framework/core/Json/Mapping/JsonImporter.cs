using System.Collections;
using System.ComponentModel;
using System.Globalization;

namespace Framework;

/// <summary>Reads tokens straight into objects, with no tree in between: the inverse of <see cref="JsonExporter"/>.</summary>
internal sealed class JsonImporter(JsonReader reader)
{
    private readonly CustomConversions custom = CustomConversions.Current;

    /// <summary>The next value; null for a JSON null, and where no value starts.</summary>
    public object? ReadValue(Type type)
    {
        reader.Read();
        return ReadCurrent(type);
    }

    // Type converters are slow to load, and the two usual kinds of key need none.
    private static object ParseKey(string name, Type type) =>
        type == typeof(string) ? name
        : type == typeof(int) ? int.Parse(name, CultureInfo.InvariantCulture)
        : TypeDescriptor.GetConverter(type).ConvertFromInvariantString(name)!;

    private object? ReadCurrent(Type type) =>
        reader.Token switch
        {
            JsonToken.ArrayStart or JsonToken.ObjectStart when type == typeof(JsonData) => TreeBuilder.Build(
                static () => new JsonData(),
                reader
            ),
            JsonToken.ArrayStart => ReadArray(TypeShape.Of(type)),
            JsonToken.ObjectStart => ReadObject(TypeShape.Of(type)),
            not JsonToken.PropertyName when reader.Value is { } scalar => ScalarImporter.Import(scalar, type, custom),
            _ => null,
        };

    private IList ReadArray(TypeShape shape)
    {
        if (!shape.IsList)
            throw new JsonException($"Type {shape.Type.FullName} can't act as an array");

        var items = shape.Type.IsArray ? new List<object?>() : (IList)Activator.CreateInstance(shape.Type)!;
        while (reader.Read() && reader.Token != JsonToken.ArrayEnd)
            items.Add(ReadCurrent(shape.ElementType));
        if (!shape.Type.IsArray)
            return items;

        var array = Array.CreateInstance(shape.ElementType, items.Count);
        for (int i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        return array;
    }

    private object ReadObject(TypeShape shape)
    {
        object instance = Activator.CreateInstance(shape.Type)!;
        while (reader.Read() && reader is { Token: JsonToken.PropertyName, Value: string name })
        {
            if (shape.IsDictionary)
                ((IDictionary)instance).Add(ParseKey(name, shape.KeyType), ReadValue(shape.ElementType));
            else if (shape.Find(name) is { } member)
                ReadMember(instance, member);
            else if (reader.SkipNonMembers)
                TreeBuilder.BuildNext(static () => JsonMockWrapper.Shared, reader);
            else
                throw new JsonException($"The type {shape.Type.FullName} doesn't have the property '{name}'");
        }
        return instance;
    }

    private void ReadMember(object record, PropertyMetadata member)
    {
        object? value = ReadValue(member.Type);
        if (member.CanWrite)
        {
            member.SetValue(record, value);
        }
        else if (value is IList items && member.GetValue(record) is IList { IsFixedSize: false } existing)
        {
            foreach (object? item in items)
                existing.Add(item);
        }
    }
}

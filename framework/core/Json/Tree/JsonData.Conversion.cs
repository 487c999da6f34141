using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Framework;

// Turning a tree into records, as configuration tables are loaded.
public sealed partial class JsonData
{
    /// <summary>A new instance of the type, filled from this value.</summary>
    /// <remarks>
    /// The target type says which slot to read, so a scalar of another kind gives zero, false or null. These rules are
    /// looser than those of <see cref="JsonMapper.ToObject{T}(string)"/>.
    /// </remarks>
    /// <exception cref="JsonException">The tree is nested deeper than a reader would allow, or holds itself.</exception>
    public object? ToObject(Type oldType) => ToObject(oldType, depth: 0);

    private static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static object? ConvertItem(JsonData? item, Type type, int depth) =>
        (item ?? throw new JsonException($"A collection of {type} can't be filled from a null")).ToObject(type, depth);

    /// <summary>The dictionary key that a member name stands for; null when keys of the type are not supported.</summary>
    private static object? ConvertKey(string name, Type type) =>
        type == typeof(string) ? name
        : type == typeof(int) ? int.Parse(name, CultureInfo.InvariantCulture)
        : type == typeof(float) ? (object)ParseFloat(name)
        : null;

    /// <param name="depth">How many containers hold this value. A tree built by hand may hold itself.</param>
    private object? ToObject(Type oldType, int depth)
    {
        if (depth > JsonReader.MaxDepth)
            throw new JsonException($"The tree is nested more than {JsonReader.MaxDepth} levels deep, or holds itself");
        if (oldType.IsArray)
            return ToArray(oldType, depth + 1);
        if (oldType.IsEnum)
            return Enum.Parse(oldType, ToString()!);

        return Type.GetTypeCode(oldType) switch
        {
            TypeCode.Boolean => inst_boolean,
            TypeCode.Int32 => inst_int,
            TypeCode.Int64 => IsInt ? inst_int : inst_long,
            TypeCode.Double => IsInt ? inst_int
            : IsLong ? inst_long
            : inst_double,
            TypeCode.Single => ParseFloat(ToString()!),
            TypeCode.String => inst_string,
            _ => ToInstance(oldType, depth + 1),
        };
    }

    private Array ToArray(Type type, int depth)
    {
        var items = ElementsFor(type);
        var array = Array.CreateInstanceFromArrayType(type, items.Count);
        for (int i = 0; i < items.Count; i++)
            array.SetValue(ConvertItem(items[i], type.GetElementType()!, depth), i);
        return array;
    }

    /// <param name="depth">The depth of the members, elements or values.</param>
    private object? ToInstance(Type type, int depth)
    {
        object instance;
        try
        {
            instance = ReflectionHelper.CreateInstance(type);
        }
        catch (Exception failure)
        {
            Report.Error("not support parse type " + type.Name);
            Report.Exception(failure);
            return null;
        }

        var shape = TypeShape.Of(type);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            FillDictionary((IDictionary)instance, shape, depth);
        else if (type.IsGenericType && instance is IList list)
            FillList(list, shape, depth);
        else
            FillRecord(instance, shape, depth);
        return instance;
    }

    private void FillDictionary(IDictionary dictionary, TypeShape shape, int depth)
    {
        foreach (var (name, value) in MembersFor(shape.Type))
        {
            if (ConvertKey(name, shape.KeyType) is { } key)
                dictionary.Add(key, ConvertItem(value, shape.ElementType, depth));
        }
    }

    private void FillList(IList list, TypeShape shape, int depth)
    {
        foreach (var element in ElementsFor(shape.Type))
            list.Add(ConvertItem(element, shape.ElementType, depth));
    }

    private void FillRecord(object record, TypeShape shape, int depth)
    {
        foreach (var (name, value) in MembersFor(shape.Type))
        {
            if (shape.IsAmbiguous(name))
                throw new AmbiguousMatchException($"{shape.Type} has more than one property named {name}.");
            if (shape.Find(name) is { CanWrite: true } member)
                member.SetValue(record, value?.ToObject(member.Type, depth));
        }
    }

    private List<JsonData?> ElementsFor(Type type) => IsArray ? Elements : throw Unfit(type);

    private OrderedDictionary<string, JsonData?> MembersFor(Type type) => IsObject ? Members : throw Unfit(type);

    private JsonException Unfit(Type target) => new($"A JSON value of kind {type} can't become a {target}");
}

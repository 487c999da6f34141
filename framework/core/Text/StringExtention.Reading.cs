/*
 * Turns a text into an object of a type known only at run time. The other GetValue and TryGetValue
 * forms end in the untyped TryGetValue, which tries a scalar, then a composite, then the type's
 * own marked method. Collections are split into pieces, and each piece goes back through GetValue,
 * so a bad element becomes its type's default while its neighbours survive. The scalar parsers
 * signal bad text by throwing, and TryGetValue is where that is caught.
 */
using System.Collections;
using System.Globalization;

namespace Framework;

// From a text to a value of a given type.
public static partial class StringExtention
{
    /// <summary>
    /// Func cannot express an out parameter, hence a delegate of its own. It declares no default
    /// separator, so ReadWith has to pass one.
    /// </summary>
    private delegate bool CompositeParser<T>(string text, out T value, char separator);

    /// <inheritdoc cref="TryGetValue(string, Type, object)"/>
    public static object? GetValue(this string? value, Type? type) => value.TryGetValue(type, type?.DefaultForType());

    /// <inheritdoc cref="TryGetValue(string, Type, object)"/>
    public static T? GetValue<T>(this string? value) => value.TryGetValue<T>(default);

    /// <inheritdoc cref="TryGetValue(string, Type, object)"/>
    public static T? TryGetValue<T>(this string? value, T? defultValue) =>
        (T?)value.TryGetValue(typeof(T), defultValue);

    /// <summary>
    /// The value that the text stands for; an enumeration is read as its number. An empty text gives the type's default,
    /// and so, with a warning, does a bad one. Only a type that cannot be read at all gives the caller's default.
    /// </summary>
    public static object? TryGetValue(this string? value, Type? type, object? defultValue)
    {
        if (type is null)
            return "";
        if (string.IsNullOrEmpty(value))
            return type.DefaultForType();

        try
        {
            // The test is for null alone, so a parsed 0 or false counts as read. Null from both
            // readers means that neither handles the type, not that the text was bad.
            if ((ReadScalar(value, type) ?? ReadComposite(value, type)) is { } read)
                return read;
            if (type.CanConvertFromString())
                return value.ParseFromStringableObject(type);
        }
        catch (Exception)
        {
            Report.Warning("字符转换 解析失败，返回默认值");
            return type.DefaultForType();
        }

        // Reached when no reader knows the type and it has no marked method, as with char: "5"
        // then gives the caller's default.
        Report.Warning("字符转换 没有适合的转换类型，返回默认值");
        return defultValue;
    }

    private static object? ReadScalar(string text, Type type)
    {
        var culture = CultureInfo.InvariantCulture;
        var code = Type.GetTypeCode(type);
        // An enumeration has the type code of its underlying integer, so "2" yields a bare 2.
        // Integers accept "1e3" as 1000, while "300" for a byte overflows, throws, and ends as the
        // type's default.
        return code switch
        {
            TypeCode.String => text,
            TypeCode.Boolean => bool.Parse(text),
            TypeCode.Single => float.Parse(text, NumberStyles.Float, culture),
            TypeCode.Double => double.Parse(text, NumberStyles.Float, culture),
            // A decimal holds every 64-bit integer exactly, and rounds halves to even.
            >= TypeCode.SByte and <= TypeCode.UInt64 => Convert.ChangeType(
                decimal.Parse(text, NumberStyles.Float, culture),
                code,
                culture
            ),
            _ => null,
        };
    }

    private static object? ReadComposite(string text, Type type) =>
        type switch
        {
            _ when type == typeof(Vector2) => ReadWith<Vector2>(ParseVector2, text),
            _ when type == typeof(Vector3) => ReadWith<Vector3>(ParseVector3, text),
            _ when type == typeof(Vector4) => ReadWith<Vector4>(ParseVector4, text),
            _ when type == typeof(Quaternion) => ReadWith<Quaternion>(ParseQuaternion, text),
            _ when type == typeof(Color) => ReadWith<Color>(ParseColor, text),
            _ when type == typeof(Hashtable) => ReadMap(text, typeof(Dictionary<string, string>)),
            _ when type == typeof(ArrayList) => ReadList(text, typeof(List<string>)),
            _ when IsFormOf(type, typeof(Dictionary<,>)) => ReadMap(text, type),
            _ when IsFormOf(type, typeof(List<>)) => ReadList(text, type),
            { IsArray: true } => ReadArray(text, type.GetElementType()!),
            _ => null,
        };

    /// <summary>
    /// The parser's verdict is dropped and its out value returned: "1,2" read as a Vector3 gives
    /// the zero vector without an exception.
    /// </summary>
    private static T ReadWith<T>(CompositeParser<T> parse, string text)
    {
        parse(text, out var value, Spriter1);
        return value;
    }

    private static IDictionary ReadMap(string text, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var types = type.GetGenericArguments();
        // ParseMap drops repeated key texts, but different texts can convert to equal keys.
        // "1:a,1.0:b" with int keys makes Add throw, and TryGetValue then returns the default for
        // the whole map.
        foreach (var (key, value) in text.ParseMap())
            map.Add(ReadElement(key, types[0])!, ReadElement(value, types[1]));
        return map;
    }

    private static IList ReadList(string text, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var elementType = type.GetGenericArguments()[0];
        // Empty entries are already gone here: "1,,3" gives a List<int> of two elements.
        foreach (string item in text.ParseList())
        {
            list.Add(ReadElement(item, elementType));
            Report.Info($"{item}  {elementType.Name}");
        }
        return list;
    }

    private static Array ReadArray(string text, Type elementType)
    {
        // Empty parts keep their place, unlike in ReadList: "1,,3" as int[] has three elements,
        // the middle one the default. Parts are not trimmed either, so texts keep their blanks.
        string[] parts = text.Split(Spriter1);
        var array = Array.CreateInstance(elementType, parts.Length);
        for (int i = 0; i < parts.Length; i++)
            array.SetValue(ReadElement(parts[i], elementType), i);
        return array;
    }

    // A collection of an enumeration takes no bare numbers.
    private static object? ReadElement(string text, Type type) =>
        type.IsEnum ? Enum.ToObject(type, text.GetValue(type)!) : text.GetValue(type);
}

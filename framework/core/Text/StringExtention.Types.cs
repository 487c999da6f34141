/*
 * Resolves type names to types and finds the marked methods through which a type joins the text
 * conversions. GetTypeByString tries the short names, then the generic forms, then arrays, and
 * last a search by full name, calling itself for element and argument types. MethodMarked does the
 * reflection behind both the checks and the calls, so a type can be tested before it is used. The
 * two lookup sets are frozen once built.
 */
using System.Collections.Frozen;
using System.Reflection;

namespace Framework;

// Types by name, and the types that take part in the conversions through marked methods of their own.
public static partial class StringExtention
{
    /// <summary>
    /// Lookup is case-sensitive: "int" is found here, "Int" is not.
    /// </summary>
    private static readonly FrozenDictionary<string, Type> namedTypes = new Dictionary<string, Type>
    {
        ["int"] = typeof(int),
        ["float"] = typeof(float),
        ["string"] = typeof(string),
        ["double"] = typeof(double),
        ["byte"] = typeof(byte),
        ["bool"] = typeof(bool),
        ["short"] = typeof(short),
        ["uint"] = typeof(uint),
        ["ushort"] = typeof(ushort),
        ["sbyte"] = typeof(sbyte),
        ["Vector2"] = typeof(Vector2),
        ["Vector3"] = typeof(Vector3),
        ["Vector4"] = typeof(Vector4),
        ["Quaternion"] = typeof(Quaternion),
        ["Color"] = typeof(Color),
    }.ToFrozenDictionary();

    /// <summary>
    /// Must stay below namedTypes in the same file: static fields are initialised in textual order,
    /// and this one reads the other's values.
    /// </summary>
    private static readonly FrozenSet<Type> convertableTypes =
    [
        .. namedTypes.Values,
        typeof(long),
        typeof(ulong),
        typeof(Dictionary<,>),
        typeof(KeyValuePair<,>),
        typeof(List<>),
        typeof(Enum),
        typeof(Array),
    ];

    /// <summary>The type of a short name, of a list, dictionary or array of such, or of a full name; else null.</summary>
    public static Type? GetTypeByString(this string str)
    {
        if (namedTypes.TryGetValue(str, out var named))
            return named;

        // FindBetween hands back the whole text when a marker is missing, so a result that differs
        // from the input shows that both were found.
        string arguments = str.FindBetween("<", ">");
        if (arguments != str && str.StartsWith("List", StringComparison.Ordinal))
            return Close(typeof(List<>), arguments);
        if (arguments != str && str.StartsWith("Dictionary", StringComparison.Ordinal))
            return Close(typeof(Dictionary<,>), arguments);

        // For "int[]" the element is int, and "System.Int32" plus "[]" is looked up in its
        // assembly. The suffix is kept as written, so "int[,]" gives a two-dimensional array. An
        // unknown element gives null.
        if (str.IndexOf('[') is > 0 and var bracket && str.Contains(']'))
            return str[..bracket].GetTypeByString() is { } element
                ? element.Assembly.GetType(element.FullName + str[bracket..])
                : null;
        return AssemblyManager.FindType(str);
    }

    /// <summary>
    /// A type outside the set needs both marked methods; one direction is not enough.
    /// </summary>
    public static bool IsConvertableType(this Type type) =>
        convertableTypes.Contains(type) || (type.CanConvertFromString() && type.CanConvertToString());

    public static bool CanConvertFromString(this Type type) => MethodMarked<FromString>(type) is not null;

    /// <summary>
    /// ToString is the attribute class here, not the method.
    /// </summary>
    public static bool CanConvertToString(this Type type) => MethodMarked<ToString>(type) is not null;

    /// <summary>
    /// The marked method is invoked without a target, so it must be static and take one string.
    /// What it throws arrives wrapped in a TargetInvocationException.
    /// </summary>
    public static object? ParseFromStringableObject(this string str, Type type) =>
        MethodMarked<FromString>(type)?.Invoke(null, [str]);

    /// <summary>
    /// A static method ignores the invocation target, so the object travels as the argument. A
    /// result that is not a string becomes null.
    /// </summary>
    public static string? ToStringableObjectConvertToString(this object obj, Type type) =>
        MethodMarked<ToString>(type)?.Invoke(obj, [obj]) as string;

    /// <summary>
    /// True for decimal and DateTime too, as neither is a primitive.
    /// </summary>
    public static bool IsStruct(this Type type) => type is { IsValueType: true, IsPrimitive: false, IsEnum: false };

    /// <summary>
    /// GetMethods returns public methods only and leaves out static ones inherited from a base, so
    /// each type needs its own marks. The first match wins.
    /// </summary>
    private static MethodInfo? MethodMarked<TMark>(Type type)
        where TMark : Attribute => Array.Find(type.GetMethods(), method => method.HasAttribute(typeof(TMark)));

    /// <summary>
    /// The generic check comes first because GetGenericTypeDefinition throws on other types. A
    /// class derived from List&lt;&gt; does not match.
    /// </summary>
    private static bool IsFormOf(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// MakeGenericType throws on a null or surplus argument, so both are ruled out first:
    /// "List&lt;int,int&gt;" has two arguments for one place and gives null.
    /// </summary>
    private static Type? Close(Type definition, string argumentNames)
    {
        var arguments = Array.ConvertAll(argumentNames.SplitAndTrim(Spriter1), GetTypeByString);
        return arguments.Length == definition.GetGenericArguments().Length && arguments.All(type => type is not null)
            ? definition.MakeGenericType(arguments!)
            : null;
    }
}

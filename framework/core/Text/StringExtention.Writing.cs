using System.Collections;
using System.Globalization;

namespace Framework;

// From a value to its text.
public static partial class StringExtention
{
    /// <summary>The text of a value, by its run-time type; empty for null and for an empty collection.</summary>
    public static string ConverToString(this object? value) =>
        value switch
        {
            null => "",
            Vector2 vector => vector.Vector2ToString(),
            Vector3 vector => vector.Vector3ToString(),
            Vector4 vector => vector.Vector4ToString(),
            Quaternion rotation => rotation.QuaternionToString(),
            Color color => color.ColorToString(),
            DictionaryEntry entry => PairText(entry.Key, entry.Value),
            _ when IsFormOf(value.GetType(), typeof(KeyValuePair<,>)) => PairText(
                value.GetPropertyByReflect("Key"),
                value.GetPropertyByReflect("Value")
            ),
            IEnumerable items when IsPlainCollection(items) => ElementsText(items, Spriter1),
            _ when value.GetType().CanConvertToString() => value.ToStringableObjectConvertToString(value.GetType())
                ?? "",
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };

    /// <summary>The elements, each as <see cref="ConverToString"/> writes it, with the separator between them.</summary>
    public static string Join<T>(this IEnumerable<T> source, string sp) =>
        string.Join(sp, source.Select(item => item.ConverToString()));

    public static string Vector2ToString(this Vector2 value) => Bracketed(value.X, value.Y);

    public static string Vector3ToString(this Vector3 value) => Bracketed(value.X, value.Y, value.Z);

    public static string Vector4ToString(this Vector4 value) => Bracketed(value.X, value.Y, value.Z, value.W);

    public static string QuaternionToString(this Quaternion value) => value.AsVector4().Vector4ToString();

    /// <summary>Three channels from 0 to 1, for reading by eye: it is not the form that <see cref="ParseColor"/> takes.</summary>
    public static string ColorToString(this Color value) => Bracketed(value.R, value.G, value.B);

    public static string ArrConvertToString(this Array value, char split1 = Spriter1) => ElementsText(value, split1);

    public static string ListConvertToString<T>(this List<T> value, char split1 = Spriter1) =>
        ElementsText(value, split1);

    /// <param name="split1">Has no effect: a pair is always written with ":".</param>
    public static string KVPConvertToString<TKey, TValue>(
        this KeyValuePair<TKey, TValue> value,
        char split1 = Spriter2
    ) => PairText(value.Key, value.Value);

    /// <param name="split2">Has no effect: a pair is always written with ":".</param>
    public static string DictConvertToString<TKey, TValue>(
        this Dictionary<TKey, TValue> value,
        char split1 = Spriter1,
        char split2 = Spriter2
    )
        where TKey : notnull => ElementsText(value, split1);

    private static bool IsPlainCollection(IEnumerable items) =>
        items is Array or ArrayList or Hashtable
        || IsFormOf(items.GetType(), typeof(List<>))
        || IsFormOf(items.GetType(), typeof(Dictionary<,>));

    private static string Bracketed(params float[] components) =>
        FBracket1 + ElementsText(components, Spriter1) + BBracket1;

    private static string PairText(object? key, object? value) =>
        key.ConverToString() + Spriter2 + value.ConverToString();

    private static string ElementsText(IEnumerable items, char separator) => items.Cast<object?>().Join($"{separator}");
}

using System.Globalization;

namespace Framework;

// Reading the composite texts: "(1,2,3)", "a,b" and "a:1,b:2".
public static partial class StringExtention
{
    /// <summary>Between elements.</summary>
    public const char Spriter1 = ',';

    /// <summary>Between a key and its value.</summary>
    public const char Spriter2 = ':';

    public const char FBracket1 = '(';
    public const char BBracket1 = ')';

    private const int ShortestColorText = 9;

    /// <inheritdoc cref="ParseVector4"/>
    public static bool ParseVector2(this string str, out Vector2 result, char spriter = Spriter1)
    {
        bool parsed = ParseComponents(str, spriter, count: 2, out var components);
        result = components.AsVector2();
        return parsed;
    }

    /// <inheritdoc cref="ParseVector4"/>
    public static bool ParseVector3(this string str, out Vector3 result, char spriter = Spriter1)
    {
        bool parsed = ParseComponents(str, spriter, count: 3, out var components);
        result = components.AsVector3();
        return parsed;
    }

    /// <summary>Reads exactly the type's number of components. A bad one is reported, and those before it stay set.</summary>
    public static bool ParseVector4(this string str, out Vector4 result, char spriter = Spriter1) =>
        ParseComponents(str, spriter, count: 4, out result);

    /// <inheritdoc cref="ParseVector4"/>
    public static bool ParseQuaternion(this string str, out Quaternion result, char spriter = Spriter1)
    {
        bool parsed = str.ParseVector4(out var components, spriter);
        result = components.AsQuaternion();
        return parsed;
    }

    /// <summary>Reads all four channels, each from 0 to 255; anything else is false, and transparent black.</summary>
    public static bool ParseColor(this string str, out Color color, char colorSpriter = Spriter1)
    {
        string text = WithoutBrackets(str);
        color = Color.Clear;
        if (text.Length < ShortestColorText)
            return false;
        if (
            Array.ConvertAll(text.Split(colorSpriter), part => ReadFloat(part) / 255)
            is not [{ } r, { } g, { } b, { } a]
        )
            return false;

        color = new Color(r, g, b, a);
        return true;
    }

    public static List<string> ParseList(this string? strList, char listSpriter = Spriter1) =>
        [.. NonEmptyParts(strList?.Trim() ?? "", listSpriter)];

    /// <summary>The trimmed pairs. An entry that is no pair is skipped, and the first value of a key wins.</summary>
    public static Dictionary<string, string> ParseMap(
        this string? strMap,
        char keyValueSpriter = Spriter2,
        char mapSpriter = Spriter1
    )
    {
        Dictionary<string, string> map = [];
        foreach (string entry in (strMap ?? "").Split(mapSpriter))
        {
            if (entry.SplitAndTrim(keyValueSpriter) is [var key, var value])
                map.TryAdd(key, value);
        }
        return map;
    }

    /// <summary>A random number between the two of "1~5", in either order. A single number stands for itself.</summary>
    public static float GetRandom(this string str)
    {
        float[] ends = Array.ConvertAll(str.Split('~'), GetValue<float>);
        return Rng.Range(ends.Min(), ends.Max());
    }

    private static bool ParseComponents(string text, char separator, int count, out Vector4 components)
    {
        components = Vector4.Zero;
        string[] parts = WithoutBrackets(text).Split(separator);
        if (parts.Length != count)
            return false;

        for (int i = 0; i < count; i++)
        {
            if (ReadFloat(parts[i]) is not { } component)
            {
                Report.Error($"\"{parts[i]}\" in \"{text}\" is not a number.");
                return false;
            }
            components[i] = component;
        }
        return true;
    }

    private static string WithoutBrackets(string text) => text.Trim().RemoveString($"{FBracket1}", $"{BBracket1}");

    private static float? ReadFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : null;
}

/*
 * Supplies stateless string helpers, several of which are also building blocks of the conversions.
 * SplitAndTrim serves ParseMap and Close, RemoveString strips the brackets from vectors and
 * colours, and FindBetween isolates type arguments. A change to how these treat empty or missing
 * parts therefore changes which data texts can be read. ToInt, ToFloat and ToDateTime stand apart
 * from GetValue: they share ParseOr, which replaces a failed parse with the caller's fallback and
 * logs nothing.
 */
using System.Globalization;
using System.Text;

namespace Framework;

/// <summary>Small operations on texts, and conversions between texts and values.</summary>
/// <remarks>The small operations follow the player's culture; the conversions are for data, and follow none.</remarks>
public static partial class StringExtention
{
    private const char FirstChineseCharacter = '\u4e00';
    private const char LastChineseCharacter = '\u9fa5';

    /// <summary>
    /// Read anew at each use, so a change of culture takes effect at once.
    /// </summary>
    private static CultureInfo PlayerCulture => CultureInfo.CurrentCulture;

    public static bool IsNullOrEmpty(this string? selfStr) => string.IsNullOrEmpty(selfStr);

    public static bool IsNullOrEmptyR(this string? str) => string.IsNullOrEmpty(str);

    public static bool IsNotNullAndEmpty(this string? selfStr) => !string.IsNullOrEmpty(selfStr);

    /// <summary>
    /// The text must not be null, since Trim is called on it. Blanks alone give false.
    /// </summary>
    public static bool IsTrimNotNullAndEmpty(this string selfStr) => selfStr.Trim().Length > 0;

    /// <summary>
    /// Both bounds are included. Ideographs outside this range, and Chinese punctuation, do not
    /// count.
    /// </summary>
    public static bool HasChinese(this string input) =>
        input.AsSpan().ContainsAnyInRange(FirstChineseCharacter, LastChineseCharacter);

    /// <summary>
    /// Looks for the space character only; tabs and line breaks do not count.
    /// </summary>
    public static bool HasSpace(this string input) => input.Contains(' ');

    public static string[] Split(string selfStr, char splitSymbol) => selfStr.Split(splitSymbol);

    /// <summary>
    /// Empty parts are kept, so positions and counts hold: "a:" split at ":" is still a pair, with
    /// an empty value. Without any separator the text is split at white space.
    /// </summary>
    public static string[] SplitAndTrim(this string str, params char[] separator) =>
        str.Split(separator, StringSplitOptions.TrimEntries);

    /// <summary>
    /// The text needs at least one character, as str[0] throws on an empty one. ToSpacedCamelCase
    /// inherits this condition.
    /// </summary>
    public static string UppercaseFirst(this string str) => char.ToUpper(str[0], PlayerCulture) + str[1..];

    public static string LowercaseFirst(this string str) => char.ToLower(str[0], PlayerCulture) + str[1..];

    /// <summary>
    /// The pair has to go first; replacing "\r" first would turn one "\r\n" into two line breaks.
    /// </summary>
    public static string ToUnixLineEndings(this string str) => str.Replace("\r\n", "\n").Replace('\r', '\n');

    /// <summary>
    /// Null and empty values are dropped before trimming, so one made of blanks stays as an empty
    /// entry.
    /// </summary>
    public static string ToCSV(this string?[] values) =>
        string.Join(", ", values.Where(IsNotNullAndEmpty).Select(value => value!.Trim()));

    /// <summary>The trimmed parts between commas. An empty part is dropped; one of blanks stays, as an empty text.</summary>
    public static string[] ArrayFromCSV(this string values) => NonEmptyParts(values, Spriter1);

    /// <summary>"helloWorld" as "Hello World".</summary>
    public static string ToSpacedCamelCase(this string text)
    {
        var spaced = new StringBuilder();
        foreach (char character in text.UppercaseFirst())
        {
            // The pattern needs a last character that is no space, so nothing is put before the
            // first letter and existing spaces are not doubled. Each capital counts by itself:
            // "parseURL" becomes "Parse U R L".
            if (char.IsUpper(character) && spaced is [.., not ' '])
                spaced.Append(' ');
            spaced.Append(character);
        }
        return spaced.ToString();
    }

    /// <summary>
    /// Numbers and dates among the arguments take the player's format, and literal braces must be
    /// doubled.
    /// </summary>
    public static string FillFormat(this string selfStr, params object?[] args) =>
        string.Format(PlayerCulture, selfStr, args);

    public static string AddPrefix(this string selfStr, string toPrefix) => toPrefix + selfStr;

    /// <summary>
    /// The result is a builder, so further calls in the chain are StringBuilder's own.
    /// </summary>
    public static StringBuilder Append(this string selfStr, string toAppend) =>
        new StringBuilder(selfStr).Append(toAppend);

    /// <summary>
    /// Only the appended part is a format; braces in the leading text stay as they are.
    /// </summary>
    public static StringBuilder AppendFormat(this string selfStr, string toAppend, params object?[] args) =>
        selfStr.Append(toAppend.FillFormat(args));

    /// <summary>What follows the last "/".</summary>
    public static string LastWord(this string selfUrl) => selfUrl[(selfUrl.LastIndexOf('/') + 1)..];

    /// <summary>
    /// Reads whole numbers only: "2.5" gives the default here, whereas GetValue&lt;int&gt; rounds
    /// it to 2.
    /// </summary>
    public static int ToInt(this string? selfStr, int defaulValue = 0) => ParseOr(selfStr, defaulValue);

    public static float ToFloat(this string? selfStr, float defaulValue = 0) => ParseOr(selfStr, defaulValue);

    /// <summary>
    /// Whether the day or the month is read first depends on the player's culture.
    /// </summary>
    public static DateTime ToDateTime(this string? selfStr, DateTime defaultValue = default) =>
        ParseOr(selfStr, defaultValue);

    public static string ReplaceFirst(this string input, string oldValue, string newValue, int startAt = 0)
    {
        // The index found counts from the start of the input even when startAt is larger: "aXbX"
        // with "X", "-" and 2 finds 3 and gives "aXb-". A startAt outside the text throws.
        int at = input.IndexOf(oldValue, startAt, StringComparison.Ordinal);
        return at < 0 ? input : input[..at] + newValue + input[(at + oldValue.Length)..];
    }

    /// <summary>
    /// Targets are removed in the order given, each from what the last one left. One pass is made
    /// per target, so "aabb" without "ab" leaves "ab". An empty target throws.
    /// </summary>
    public static string RemoveString(this string str, params string[] targets) =>
        targets.Aggregate(str, (rest, target) => rest.Replace(target, ""));

    /// <summary>What lies between the first opening marker and the next closing one; the whole text without either.</summary>
    public static string FindBetween(this string str, string front, string behined) =>
        str.Split(front, count: 2) is [_, var rest] && rest.Split(behined, count: 2) is [var between, _]
            ? between
            : str;

    /// <summary>What follows the first marker; the whole text without one.</summary>
    public static string FindAfter(this string str, string front) => str.Split(front, count: 2)[^1];

    /// <summary>Logs a few of the operations at work.</summary>
    public static void Example() =>
        Report.Info($"{"helloWorld".ToSpacedCamelCase()} {"(1, 2, 3)".GetValue<Vector3>().ConverToString()}");

    private static T ParseOr<T>(string? text, T fallback)
        where T : IParsable<T> => T.TryParse(text, PlayerCulture, out var value) ? value : fallback;

    /// <summary>
    /// Empty parts are removed before trimming, so "a, ,b," gives "a", an empty text and "b".
    /// ParseList trims the whole text beforehand, which is why blanks alone give it an empty list.
    /// </summary>
    private static string[] NonEmptyParts(string text, char separator) =>
        Array.ConvertAll(text.Split(separator, StringSplitOptions.RemoveEmptyEntries), part => part.Trim());
}

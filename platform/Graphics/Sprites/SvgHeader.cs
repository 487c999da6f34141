/*
 * Gets a drawing's size and border by matching patterns in its text, without an XML parser. Read
 * cuts out the first svg tag, Numbers turns one named attribute of it into floats, and list
 * patterns check how many came back.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Platform.Graphics;

/// <summary>What layout needs of a drawing, read from its root tag without parsing the rest.</summary>
internal readonly partial record struct SvgHeader(Vector2 Size, Insets Border)
{
    public static SvgHeader Read(string svg)
    {
        string root = RootTag().Match(svg).Value;
        // Without a root tag the match is empty, so Numbers yields nothing and this throws too. A
        // viewBox of "0 0 64 32" gives 64 by 32.
        if (Numbers(root, "viewBox") is not [_, _, > 0 and var width, > 0 and var height])
            throw new FormatException("An SVG sprite needs a viewBox with a width and a height.");

        var border = Numbers(root, "data-border") switch
        {
            [] => default,
            [var left, var bottom, var right, var top] => new Insets(left, bottom, right, top),
            _ => throw new FormatException("data-border takes four numbers: left, bottom, right and top."),
        };
        return new SvgHeader(new Vector2(width, height), border);
    }

    /// <summary>
    /// A missing attribute gives an empty array, and the name must match in full, case included. A
    /// value with a unit, such as 10px, makes float.Parse throw a FormatException.
    /// </summary>
    private static float[] Numbers(string tag, string attribute) =>
        [
            .. Attributes()
                .Matches(tag)
                .Where(match => match.Groups["name"].Value == attribute)
                .SelectMany(match =>
                    match.Groups["value"].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                )
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];

    [GeneratedRegex(@"<svg\s[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex("""(?<name>[\w-]+)\s*=\s*["'](?<value>[^"']*)["']""")]
    private static partial Regex Attributes();
}

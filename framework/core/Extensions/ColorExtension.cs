namespace Framework;

/// <summary>Colours from text.</summary>
public static class ColorExtension
{
    public static readonly Color White = Color.White;

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or an HTML colour name; anything else is opaque black.</summary>
    public static Color HtmlStringToColor(this string? htmlString)
    {
        if (Color.TryParse(htmlString, out var color))
            return color;

        return System.Drawing.Color.FromName(htmlString ?? "") is { IsKnownColor: true, IsSystemColor: false } named
            ? Color.FromBytes(named.R, named.G, named.B, named.A)
            : Color.Black;
    }

    /// <summary>Logs an operation at work.</summary>
    public static void Example() => Report.Info($"{"#C5563CFF".HtmlStringToColor()}");
}

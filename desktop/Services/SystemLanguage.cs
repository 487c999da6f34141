using SDL;
using Sevenfold.Desktop.Raster;
using static SDL.SDL3;

namespace Sevenfold.Desktop.Services;

/// <summary>The player's language: that of <c>LANG</c> where it is set, else the one that the system shows.</summary>
internal static class SystemLanguage
{
    // By POSIX, the first of these that is set decides the language of messages.
    private static readonly string[] localeVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static Language Read(SystemTypeface typeface)
    {
        string? posixLocale = localeVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(IsSet);
        var language = Choose(posixLocale, PreferredLocales());
        if (language is Language.English or Language.Other || typeface.CanShow('中'))
            return language;

        Report.Warning("No Chinese font is installed, so the game is in English.");
        return Language.English;
    }

    /// <param name="posixLocale">As in <c>LANG</c>, "zh_CN.UTF-8"; null where none is set.</param>
    /// <param name="preferred">The system's languages and regions, the player's first choice first.</param>
    public static Language Choose(string? posixLocale, IEnumerable<(string? Language, string? Region)> preferred)
    {
        // "C" and "POSIX" name no language.
        if (posixLocale?.Split('.', '@')[0] is { } name && name is not ("" or "C" or "POSIX"))
        {
            string[] parts = name.Split('_', '-');
            return Of(parts[0], parts.ElementAtOrDefault(1));
        }

        return preferred.Select(locale => Of(locale.Language, locale.Region)).FirstOrDefault(Language.English);
    }

    private static bool IsSet(string? value) => !string.IsNullOrEmpty(value);

    private static unsafe List<(string?, string?)> PreferredLocales()
    {
        int count = 0;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        var found = new List<(string?, string?)>(count);
        for (int i = 0; i < count; i++)
            found.Add((PtrToStringUTF8(locales[i]->language), PtrToStringUTF8(locales[i]->country)));
        SDL_free(locales);
        return found;
    }

    // macOS gives the script before the region, as in "Hans_CN".
    private static Language Of(string? language, string? region) =>
        (language?.ToLowerInvariant(), region?.Split('_', '-')[0].ToUpperInvariant()) switch
        {
            ("zh", "CN" or "SG" or "HANS") => Language.ChineseSimplified,
            ("zh", "TW" or "HK" or "MO" or "HANT") => Language.ChineseTraditional,
            ("zh", _) => Language.Chinese,
            ("en", _) => Language.English,
            _ => Language.Other,
        };
}

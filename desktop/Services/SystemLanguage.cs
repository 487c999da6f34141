using SDL;
using Sevenfold.Desktop.Raster;
using static SDL.SDL3;

namespace Sevenfold.Desktop.Services;

/// <summary>The language of the system's locale; on Linux, of <c>LANG</c>.</summary>
internal static class SystemLanguage
{
    public static unsafe Language Read()
    {
        int count = 0;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        var language =
            count > 0
                ? Of(PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country))
                : Language.English;
        SDL_free(locales);
        if (language is Language.English or Language.Other || SystemTypeface.CanShow('中'))
            return language;

        Report.Warning("No Chinese font is installed, so the game is in English.");
        return Language.English;
    }

    private static Language Of(string? language, string? region) =>
        (language, region) switch
        {
            ("zh", "CN" or "SG") => Language.ChineseSimplified,
            ("zh", "TW" or "HK" or "MO") => Language.ChineseTraditional,
            ("zh", _) => Language.Chinese,
            ("en", _) => Language.English,
            _ => Language.Other,
        };
}

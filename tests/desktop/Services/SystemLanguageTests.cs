/*
 * Gives SystemLanguage.Choose a POSIX locale and a list of preferred ones, and compares the
 * language that it picks.
 */
using Sevenfold.Desktop.Services;

namespace Sevenfold.Desktop.Tests.Services;

public sealed class SystemLanguageTests
{
    /// <summary>
    /// A set locale wins even if it leads to Other, as fr_FR does over zh-CN, but C and POSIX name
    /// no language and leave the choice to the list.
    /// </summary>
    [Theory]
    [InlineData("zh_CN.UTF-8", "en-US", Language.ChineseSimplified)]
    [InlineData("en_GB.UTF-8", "zh-CN", Language.English)]
    [InlineData("zh_TW@stroke", "", Language.ChineseTraditional)]
    [InlineData("fr_FR", "zh-CN", Language.Other)]
    [InlineData(null, "zh-CN en-US", Language.ChineseSimplified)]
    [InlineData(null, "zh-Hant_TW", Language.ChineseTraditional)]
    [InlineData(null, "zh-Hans_CN", Language.ChineseSimplified)]
    [InlineData(null, "zh", Language.Chinese)]
    [InlineData("C.UTF-8", "zh-HK", Language.ChineseTraditional)]
    [InlineData("POSIX", "de-DE", Language.Other)]
    [InlineData(null, "", Language.English)]
    public void LANG_decides_where_it_is_set_and_else_the_systems_first_language(
        string? posixLocale,
        string preferred,
        Language expected
    )
    {
        // zh-Hant_TW splits at its first hyphen into zh and Hant_TW, zh alone gets a null second
        // part, and an empty string makes an empty list.
        var locales = preferred
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(locale => locale.Split('-', 2))
            .Select(parts => ((string?)parts[0], parts.ElementAtOrDefault(1)));

        Assert.Equal(expected, SystemLanguage.Choose(posixLocale, locales));
    }
}

/*
 * Checks how LocaleLanguage turns a locale name into a language name, and which environment
 * variable it takes that locale from. The first test fixes the mapping itself, and the second
 * fixes the order of the variables.
 */
using Quillmoor.Engine.Services;

namespace Quillmoor.Engine.Tests.Services;

public sealed class LocaleLanguageTests
{
    /// <summary>
    /// The territory matters for Chinese, where CN and SG give simplified and TW, HK and Hant give
    /// traditional. For Portuguese, BR and PT agree. Encodings after a dot and modifiers after @
    /// have no effect, and RU_ru shows that letter case is ignored.
    /// </summary>
    [Theory]
    [InlineData("en_US.UTF-8", "English")]
    [InlineData("ru_RU.UTF-8", "Russian")]
    [InlineData("de_DE@euro", "German")]
    [InlineData("tr_TR.UTF-8", "Turkish")]
    [InlineData("es_MX", "Spanish")]
    [InlineData("ja_JP.eucJP", "Japanese")]
    [InlineData("pt_BR.UTF-8", "Portuguese")]
    [InlineData("pt-PT", "Portuguese")]
    [InlineData("zh_CN.UTF-8", "ChineseSimplified")]
    [InlineData("zh_SG", "ChineseSimplified")]
    [InlineData("zh_TW.Big5", "ChineseTraditional")]
    [InlineData("zh_HK.UTF-8", "ChineseTraditional")]
    [InlineData("zh-Hant", "ChineseTraditional")]
    [InlineData("zh", "Chinese")]
    [InlineData("ar_EG.UTF-8", "Arabic")]
    [InlineData("ko_KR.UTF-8", "Korean")]
    [InlineData("fr_CA", "French")]
    [InlineData("it_IT", "Italian")]
    [InlineData("uk_UA.UTF-8", "Ukrainian")]
    [InlineData("be_BY.UTF-8", "Belarusian")]
    [InlineData("C.UTF-8", "English")]
    [InlineData("POSIX", "English")]
    [InlineData("eo", "Unknown")]
    [InlineData("xx_YY", "Unknown")]
    [InlineData("RU_ru", "Russian")]
    public void A_locale_gives_its_language_name(string locale, string expected) =>
        Assert.Equal(expected, LocaleLanguage.FromLocale(locale));

    /// <summary>
    /// An empty value counts as unset, so the second case moves on to LC_MESSAGES. LANGUAGE may
    /// hold a list, and "pt_BR:pt:en" gives Portuguese from its front.
    /// </summary>
    [Theory]
    [InlineData("ru_RU.UTF-8", "de_DE.UTF-8", "fr_FR.UTF-8", "it", "Russian")]
    [InlineData("", "de_DE.UTF-8", "fr_FR.UTF-8", "it", "German")]
    [InlineData(null, null, "fr_FR.UTF-8", "it", "French")]
    [InlineData(null, null, null, "pt_BR:pt:en", "Portuguese")]
    [InlineData(null, null, null, null, "Unknown")]
    public void The_first_locale_variable_set_decides(string? all, string? messages, string? lang, string? language, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang, ["LANGUAGE"] = language,
        };

        // The lookup is passed in as a function, so the variables of the real process play no
        // part.
        Assert.Equal(expected, LocaleLanguage.FromEnvironment(name => environment.GetValueOrDefault(name)));
    }
}

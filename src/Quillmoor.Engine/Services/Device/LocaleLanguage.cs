/*
 * Picks the first locale variable that is not blank and reduces its value to a language code,
 * which a table turns into an English name. Chinese takes a separate path, because its script or
 * region decides between simplified and traditional. Whatever the table lacks becomes Unknown, so
 * callers get a name rather than null.
 */
namespace Quillmoor.Engine.Services;

/// <summary>Turns the POSIX locale settings into the English language names the game compares against.</summary>
public static class LocaleLanguage
{
    public const string Unknown = "Unknown";

    /// <summary>The variables looked at, first one set wins.</summary>
    public static readonly IReadOnlyList<string> Variables = ["LC_ALL", "LC_MESSAGES", "LANG", "LANGUAGE"];

    /// <summary>
    /// Keys must be lower case, since FromLocale lowers the code and the comparison is ordinal.
    /// Several codes may share a name, as nb, nn and no do.
    /// </summary>
    private static readonly Dictionary<string, string> NamesByCode = new(StringComparer.Ordinal)
    {
        ["af"] = "Afrikaans", ["ar"] = "Arabic", ["be"] = "Belarusian", ["bg"] = "Bulgarian", ["ca"] = "Catalan",
        ["cs"] = "Czech", ["da"] = "Danish", ["de"] = "German", ["el"] = "Greek", ["en"] = "English",
        ["es"] = "Spanish", ["et"] = "Estonian", ["eu"] = "Basque", ["fi"] = "Finnish", ["fo"] = "Faroese",
        ["fr"] = "French", ["he"] = "Hebrew", ["iw"] = "Hebrew", ["hi"] = "Hindi", ["hu"] = "Hungarian",
        ["id"] = "Indonesian", ["is"] = "Icelandic", ["it"] = "Italian", ["ja"] = "Japanese", ["ko"] = "Korean",
        ["lt"] = "Lithuanian", ["lv"] = "Latvian", ["nb"] = "Norwegian", ["nn"] = "Norwegian", ["no"] = "Norwegian",
        ["nl"] = "Dutch", ["pl"] = "Polish", ["pt"] = "Portuguese", ["ro"] = "Romanian", ["ru"] = "Russian",
        ["sk"] = "Slovak", ["sl"] = "Slovenian", ["sv"] = "Swedish", ["th"] = "Thai", ["tr"] = "Turkish",
        ["uk"] = "Ukrainian", ["vi"] = "Vietnamese",
    };

    /// <summary>
    /// Regions are stored in upper case to match the upper-cased qualifier that ChineseVariant
    /// looks up.
    /// </summary>
    private static readonly HashSet<string> TraditionalChineseRegions = new(StringComparer.Ordinal) { "TW", "HK", "MO" };
    private static readonly HashSet<string> SimplifiedChineseRegions = new(StringComparer.Ordinal) { "CN", "SG" };

    /// <param name="environment">Reads an environment variable; the process environment when null.</param>
    public static string FromEnvironment(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        foreach (var variable in Variables)
        {
            var value = environment(variable);
            // Only blank values are passed over. A set but unrecognised one ends the search:
            // LC_ALL=xx gives Unknown even when LANG is ru_RU.
            if (string.IsNullOrWhiteSpace(value)) continue;
            // LANGUAGE is a priority list such as "pt_BR:pt:en"; its first entry is the wish.
            return FromLocale(value.Split(':')[0]);
        }
        return Unknown;
    }

    /// <summary>A locale such as "ru_RU.UTF-8", "zh_TW", "pt-BR" or "de_DE@euro".</summary>
    public static string FromLocale(string locale)
    {
        // Drops the encoding and modifier first: "de_DE@euro" becomes "de_DE", then "de", then
        // German. "C.UTF-8" becomes "C", which the next check catches.
        var bare = locale.Split('.', '@')[0];
        if (bare is "C" or "POSIX") return "English";
        var parts = bare.Split('_', '-');
        var language = parts[0].ToLowerInvariant();
        // Must come before the table lookup, which has no zh entry and would answer Unknown.
        if (language == "zh") return ChineseVariant(parts.Skip(1));
        return NamesByCode.GetValueOrDefault(language, Unknown);
    }

    /// <summary>
    /// The first recognised qualifier decides and others are skipped: "zh-Hant-CN" is traditional
    /// because Hant precedes CN, and "zh_TW" is traditional by region. With none recognised, as in
    /// plain "zh", the answer is the neutral "Chinese".
    /// </summary>
    private static string ChineseVariant(IEnumerable<string> qualifiers)
    {
        foreach (var qualifier in qualifiers)
        {
            if (qualifier.Equals("Hans", StringComparison.OrdinalIgnoreCase)) return "ChineseSimplified";
            if (qualifier.Equals("Hant", StringComparison.OrdinalIgnoreCase)) return "ChineseTraditional";
            var region = qualifier.ToUpperInvariant();
            if (SimplifiedChineseRegions.Contains(region)) return "ChineseSimplified";
            if (TraditionalChineseRegions.Contains(region)) return "ChineseTraditional";
        }
        return "Chinese";
    }
}

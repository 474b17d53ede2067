namespace Quillmoor.Game.Frontend;

/// <summary>The panel's languages as their speakers write them, for the main menu's language button.</summary>
internal static class LanguageNames
{
    private static readonly Dictionary<string, string> Names = new(StringComparer.Ordinal)
    {
        ["English"] = "English", ["Russian"] = "Русский", ["German"] = "Deutsch", ["Turkish"] = "Türkçe",
        ["Spanish"] = "Español", ["Japanese"] = "日本語", ["Portuguese"] = "Português", ["Chinese"] = "中文",
        ["Arabic"] = "العربية", ["Korean"] = "한국어", ["French"] = "Français", ["Italian"] = "Italiano",
    };

    /// <summary>A language as its speakers write it; a language the panel does not offer shows as English.</summary>
    public static string Native(string language) => Names.GetValueOrDefault(language, "English");
}

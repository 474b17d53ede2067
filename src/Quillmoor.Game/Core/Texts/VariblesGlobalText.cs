namespace Quillmoor.Game.Core;

/// <summary>
/// The process-wide table of player-facing texts. Screens copy a key's current value when they
/// open, so a new language shows once the screens are opened again.
/// </summary>
public partial class VariblesGlobalText
{
    /// <summary>The language name the last build applied.</summary>
    public string SelectLanguage = "";

    /// <summary>
    /// Fills the whole table: English first, then the wording of the player's choice or, when the
    /// player has chosen nothing (""), of the device language. Returns the language name applied.
    /// </summary>
    public static string BuildTable(string chosenLanguage, string deviceLanguage)
    {
        // Always start from English so a partial translation never inherits the previous language.
        FillEnglish();

        string language = LanguageFor(chosenLanguage, deviceLanguage);
        var translation = TextCoverage.Find(language);
        if (translation is not null)
        {
            foreach (var (key, text) in translation.Texts)
                Slot(key) = text;
        }
        return language;
    }

    /// <summary>The language a build applies: the player's choice, or when there is none ("") the device language.</summary>
    public static string LanguageFor(string chosenLanguage, string deviceLanguage) =>
        chosenLanguage == "" ? DeviceLanguageName(deviceLanguage) : chosenLanguage;

    /// <summary>The current text of a key; "" for the keys that carry no text.</summary>
    public static string Get(int key) => Slot(key);

    /// <summary>Back to the state before the first build of a run: every key unset.</summary>
    public static void ClearTable()
    {
        for (int key = 1; key <= TextKeys.Last; key++)
            Slot(key) = "";
    }

    private static void FillEnglish()
    {
        for (int key = 1; key <= TextKeys.Last; key++)
            Slot(key) = EnglishTexts.ByKey.GetValueOrDefault(key, "");
    }

    // Every Chinese variant counts as one language, and that one has no translation.
    private static string DeviceLanguageName(string deviceLanguage) =>
        deviceLanguage is "Chinese" or "ChineseSimplified" or "ChineseTraditional" ? "Chinese" : deviceLanguage;
}

namespace Quillmoor.Game.Frontend;

/// <summary>
/// A translation overwrites the keys from 1 up to <see cref="LastKey"/>; every key above it stays
/// English.
/// </summary>
public sealed record Translation(int LastKey, IReadOnlyDictionary<int, string> Texts);

/// <summary>
/// The languages the game is translated into, by the platform's English language name. Any other
/// name (English itself, Turkish, Chinese, Korean, …) plays in English.
/// </summary>
public static class TextCoverage
{
    public static readonly IReadOnlyDictionary<string, Translation> ByLanguage =
        new Dictionary<string, Translation>(StringComparer.Ordinal)
        {
            ["Russian"] = new(152, RussianTexts.ByKey),
            ["German"] = new(132, GermanTexts.ByKey),
            ["French"] = new(132, FrenchTexts.ByKey),
            ["Italian"] = new(132, ItalianTexts.ByKey),
            ["Spanish"] = new(132, SpanishTexts.ByKey),
            ["Japanese"] = new(132, JapaneseTexts.ByKey),
            ["Arabic"] = new(132, ArabicTexts.ByKey),
            ["Portuguese"] = new(109, PortugueseTexts.ByKey),
        };

    public static Translation? Find(string languageName) =>
        ByLanguage.TryGetValue(languageName, out var translation) ? translation : null;
}

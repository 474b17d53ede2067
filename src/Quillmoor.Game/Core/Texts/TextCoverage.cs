namespace Quillmoor.Game.Core;

/// <summary>
/// A translation overwrites the table's keys from 1 up to <see cref="LastKey"/>; every table key
/// above it stays English. The game's own keys after the table are worded in every translation.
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
            ["Russian"] = new(152, TextFiles.Load("russian")),
            ["German"] = new(132, TextFiles.Load("german")),
            ["French"] = new(132, TextFiles.Load("french")),
            ["Italian"] = new(132, TextFiles.Load("italian")),
            ["Spanish"] = new(132, TextFiles.Load("spanish")),
            ["Japanese"] = new(132, TextFiles.Load("japanese")),
            ["Arabic"] = new(132, TextFiles.Load("arabic")),
            ["Portuguese"] = new(109, TextFiles.Load("portuguese")),
        };

    public static Translation? Find(string languageName) =>
        ByLanguage.TryGetValue(languageName, out var translation) ? translation : null;
}

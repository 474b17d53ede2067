namespace Quillmoor.Game.Core;

/// <summary>
/// The English wording of every assigned key. It is laid down first on every build, so any key a
/// translation leaves out shows English.
/// </summary>
public static class EnglishTexts
{
    public static readonly IReadOnlyDictionary<int, string> ByKey = TextFiles.Load("english");
}

using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters;

/// <summary>Every chapter's rules, one registration line each, looked up by the scene name.</summary>
public static class ChapterBook
{
    public static readonly IReadOnlyList<ChapterRules> All =
    [
        Game0.Game0Chapter.Rules,
        Game1.Game1Chapter.Rules,
        Game2.Game2Chapter.Rules,
        GameBonus.GameBonusChapter.Rules,
        GameSquid.GameSquidChapter.Rules,
        GameSquidRedLine.GameSquidRedLineChapter.Rules,
        Halloween.HalloweenChapter.Rules,
    ];

    private static readonly Dictionary<string, ChapterRules> byScene = All.ToDictionary(c => c.Scene, StringComparer.Ordinal);
    private static readonly ChapterRules notAChapter = ChapterRules.None("");

    /// <summary>The rules of the scene; a scene that is not a chapter gets rules that ask for nothing.</summary>
    public static ChapterRules Of(string scene) => byScene.GetValueOrDefault(scene) ?? notAChapter;

    /// <summary>
    /// The rules of the level in play, by `VariblesGlobal.sceneName`: the bootstrap sets it, and a
    /// test room borrows a chapter's rules by setting it.
    /// </summary>
    public static ChapterRules Current => Of(VariblesGlobal.sceneName);

    /// <summary>The chapter whose win scene this is; null for any other scene.</summary>
    public static ChapterRules? ClosingSceneOf(string scene) => All.FirstOrDefault(c => c.WinScene == scene);

    public static bool IsChapter(string scene) => byScene.ContainsKey(scene);

    /// <summary>The chapter the chapter list writes as this `SelectChapter` value; null for a value it never writes.</summary>
    public static ChapterRules? Numbered(int chapter) => All.FirstOrDefault(c => c.Number == chapter);
}

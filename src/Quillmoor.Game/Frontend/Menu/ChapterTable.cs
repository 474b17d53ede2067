using Quillmoor.Game.Chapters.Game0;
using Quillmoor.Game.Chapters;

namespace Quillmoor.Game.Frontend;

/// <summary>The chapters as the chapter list numbers them: the scene each one plays and its two mission texts.</summary>
public static class ChapterTable
{
    public const int Bonus = 3;
    public const int Squid = 4;
    public const int Halloween = 666;

    public static readonly IReadOnlyList<int> Chapters = [0, 1, 2, Bonus, Squid, Halloween];

    /// <summary>The chapter scene for a `SelectChapter` value; null for a value the menu never writes.</summary>
    public static string? SceneOf(int chapter) => ChapterBook.Numbered(chapter)?.Scene;

    /// <summary>The big mark on a chapter's card, the same its title shows as it opens.</summary>
    public static string MarkOf(int chapter) => ChapterBook.Numbered(chapter)?.Mark ?? throw new ArgumentOutOfRangeException(nameof(chapter), chapter, "the chapter list offers no such chapter");

    /// <summary>The main and the additional mission text, read from the text table now; null for an unknown chapter.</summary>
    public static (string Main, string Extra)? MissionTexts(int chapter) => ChapterBook.Numbered(chapter)?.Missions?.Invoke();

    /// <summary>Where the victory button of the main-task panel leads from a chapter scene: its own win scene, else chapter 0's.</summary>
    public static string WinSceneOf(string chapterScene) => ChapterBook.Of(chapterScene).WinScene ?? Game0Chapter.Rules.WinScene!;
}

using Quillmoor.Game.Core;

namespace Quillmoor.Game.Frontend;

/// <summary>The chapters as the chapter list numbers them: the scene each one plays and its two mission texts.</summary>
public static class ChapterTable
{
    public const int Bonus = 3;
    public const int Squid = 4;
    public const int Halloween = 666;

    public static readonly IReadOnlyList<int> Chapters = [0, 1, 2, Bonus, Squid, Halloween];

    /// <summary>The chapter scene for a `SelectChapter` value; null for a value the menu never writes.</summary>
    public static string? SceneOf(int chapter) => chapter switch
    {
        0 or 1 or 2 => "Game" + chapter,
        Bonus => "GameBonus",
        Squid => "GameSquid",
        Halloween => "halloween",
        _ => null,
    };

    /// <summary>The main and the additional mission text, read from the text table now; null for an unknown chapter.</summary>
    public static (string Main, string Extra)? MissionTexts(int chapter) => chapter switch
    {
        0 => (VariblesGlobalText.Text68, VariblesGlobalText.Text70),
        1 => (VariblesGlobalText.Text110, VariblesGlobalText.Text111),
        2 or Bonus or Squid => (VariblesGlobalText.Text131, VariblesGlobalText.Text132),
        Halloween => (VariblesGlobalText.Text145, VariblesGlobalText.Text146),
        _ => null,
    };

    /// <summary>Where the victory button of the main-task panel leads from a chapter scene.</summary>
    public static string WinSceneOf(string chapterScene) => chapterScene switch
    {
        "Game0" or "Game1" or "Game2" or "GameBonus" => chapterScene + "Win",
        "halloween" => "finalhalloween",
        _ => "Game0Win",
    };
}

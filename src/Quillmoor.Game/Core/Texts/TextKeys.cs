namespace Quillmoor.Game.Core;

/// <summary>
/// The fixed key numbers of the text table; other screens refer to a text only by its key. The
/// table's own keys run from 1 to <see cref="Count"/>; the keys after it up to <see cref="Last"/>
/// are the desktop game's additions, worded in English and in every translated language.
/// </summary>
public static class TextKeys
{
    public const int Count = 152;

    /// <summary>A chapter's title as it opens, with the chapter's mark from the chapter list in place of "{0}" ("CHAPTER {0}").</summary>
    public const int ChapterTitle = 153;

    /// <summary>What lost the level, as the game-over panel tells it: a boy's call, the clock, the neighbour's ear.</summary>
    public const int GameOverPhoneCall = 154, GameOverTimeRanOut = 155, GameOverNoiseHeard = 156;

    public const int Last = GameOverNoiseHeard;

    /// <summary>Keys that exist as fields but carry no text in any language.</summary>
    public static readonly IReadOnlySet<int> Unassigned = new HashSet<int> { 116, 130, 133, 134 };

    public static bool IsAssigned(int key) => key is >= 1 and <= Last && !Unassigned.Contains(key);

    /// <summary>A key the game adds after the table's own.</summary>
    public static bool IsAddition(int key) => key is > Count and <= Last;
}

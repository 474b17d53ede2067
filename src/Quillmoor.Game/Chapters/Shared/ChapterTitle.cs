using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>The title a chapter opens with: the card's mark, worded in the player's language ("CHAPTER 1").</summary>
public static class ChapterTitle
{
    public static string Of(ChapterRules chapter) =>
        string.Format(VariblesGlobalText.Get(TextKeys.ChapterTitle),
            chapter.Mark ?? throw new InvalidOperationException($"chapter \"{chapter.Scene}\" has no mark to title it with"));
}

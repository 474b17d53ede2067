using Quillmoor.Engine.Maths;
using Quillmoor.Game.Chapters;

namespace Quillmoor.Game.Core;

/// <summary>The level's progress as the heads-up counters and the task panel show it: the count, then the chapter's goal.</summary>
public static class LevelProgress
{
    /// <summary>Delivered boys against the drop-off's goal ("1/3"); null where the chapter has no drop-off.</summary>
    public static string? Boys() =>
        ChapterBook.Current.DropOffGoal is { } goal ? Numbers.Text(VariblesGlobal.ColsDropBoys) + goal : null;

    /// <summary>Collected mushrooms against the chapter's goal ("4/15"); null where the chapter collects none.</summary>
    public static string? Mushrooms() =>
        ChapterBook.Current.MushroomGoal is { } goal ? Numbers.Text(VariblesGlobal.ColsMushrooms) + "/" + Numbers.Text(goal) : null;
}

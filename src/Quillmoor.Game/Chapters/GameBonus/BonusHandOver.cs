using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>
/// What the bonus chapter's two drop-offs, the car and the warehouse, do with a boy carried to
/// them: the message, the sound, one more counted over 4, the hands emptied; the fourth wins.
/// </summary>
public static class BonusHandOver
{
    public const int Goal = 4;

    /// <summary>The hand-over itself: the message, and the boy counted if one is carried.</summary>
    public static void TakeBoy(Behaviour at)
    {
        InfoBox.Show(at, VariblesGlobalText.Text91);
        CatchCounter.Deliver(at, Goal);
    }

    /// <summary>The fourth boy handed over loads the win scene at once.</summary>
    public static void CheckWin(Behaviour at)
    {
        // At least: a second hand-over in the frame that counted the fourth must not hold the win back.
        if (VariblesGlobal.ColsDropBoys >= Goal) at.LoadScene(GameBonusChapter.Rules.WinScene!);
    }
}

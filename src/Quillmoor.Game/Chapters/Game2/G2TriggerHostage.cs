using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>The boarded-up back bedroom, chapter 2's drop-off: the fourth boy carried in ends the chapter.</summary>
public sealed class G2TriggerHostage : HostageRoom
{
    // The clock is not stopped here: the scene change ends the level.
    protected override void Entered()
    {
        if (VariblesGlobal.ColsDropBoys > Goal - 1) LoadScene(Game2Chapter.Rules.WinScene!);
    }
}

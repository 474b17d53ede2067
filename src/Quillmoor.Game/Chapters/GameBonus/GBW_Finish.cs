using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>The closing scene "GameBonusWin": it comes in from black, saved and with the goods used up, and the win panel comes at 9 s.</summary>
public sealed class GBW_Finish : ClosingCountdown
{
    public GBW_Finish() => TimeLeft = 9f;

    protected override void Create()
    {
        ClosingScene.Open(this);
        ClosingScene.FadeIn(this);
        VariblesGlobal.PauseGame = false;
    }
}

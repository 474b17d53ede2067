using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>The closing scene "Game2Win": saved, the goods used up, the world held still, and the win panel after 10 s.</summary>
public sealed class G2WinPromo : ClosingCountdown
{
    public G2WinPromo() => TimeLeft = 10f;

    protected override void Create()
    {
        ClosingScene.Open(this);
        VariblesGlobal.PauseGame = true;
    }
}

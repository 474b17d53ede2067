using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>
/// A closing scene that holds its staging for <see cref="TimeLeft"/> seconds and then shows the
/// win panel, once. The chapter sets the time and what its scene does at its creation (usually
/// <see cref="ClosingScene.Open"/> first).
/// <para>Chapter 2's <c>G2WinPromo</c> (10 s) and the bonus chapter's <c>GBW_Finish</c> (9 s).</para>
/// </summary>
public abstract class ClosingCountdown : Behaviour, IFrameStep
{
    public float TimeLeft;
    public int State;

    public void Step()
    {
        TimeLeft -= Time.DeltaTime;
        if (TimeLeft > 0f || State != 0) return;
        State = 1;
        ClosingScene.ShowWinPanel(this);
    }
}

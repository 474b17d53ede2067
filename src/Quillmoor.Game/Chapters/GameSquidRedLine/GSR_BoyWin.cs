using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Chapters.GameSquidRedLine;

/// <summary>A runner's figure in the ending: he stands idle, each one at his own point of the cycle.</summary>
public sealed class GSR_BoyWin : Behaviour
{
    // Also right after its creation.
    protected override void OnActivated()
    {
        if (Owner.GetInChildren<Animator>() is not { } animator) return;
        animator.SetBool("walk", false);
        animator.SetBool("idle", true);
        animator.Play("Base Layer.idle", Rng.Value());
    }
}

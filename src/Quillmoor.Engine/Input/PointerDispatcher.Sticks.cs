using System.Numerics;
using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Input;

// A stick that is no longer on a live canvas (its canvas hidden, as an ending hides the heads-up
// display, or its object gone) lets go: no finger can reach it and nothing feeds it, so it must
// not keep pushing the player with the last value it had.
internal sealed partial class PointerDispatcher
{
    private HashSet<UiGraphic> sticksShown = new();
    private HashSet<UiGraphic> sticksShownBefore = new();

    private void LetGoOfHiddenSticks()
    {
        foreach (var stick in sticksShownBefore)
            if (!sticksShown.Contains(stick)) LetGo(stick);
        (sticksShownBefore, sticksShown) = (sticksShown, sticksShownBefore);
        sticksShown.Clear();
    }

    private void LetGo(UiGraphic stick)
    {
        foreach (var (id, capture) in captures.ToArray())
            if (capture is StickCapture s && s.Stick == stick || capture == stick) captures.Remove(id);
        switch (stick)
        {
            case FixedJoystick move:
                move.HeldBy = null;
                move.Value = Vector2.Zero;
                break;
            case FloatingJoystick { IsHeld: true } look:
                look.HeldBy = null;
                look.VirtualActive = false;
                look.Direction = Vector2.Zero;
                Guarded(look, "stick release", look.RaiseReleased);
                break;
        }
    }
}

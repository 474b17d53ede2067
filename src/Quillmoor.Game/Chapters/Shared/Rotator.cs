using System.Numerics;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>Turns its object about its own axes at <see cref="speed"/> degrees per second (wheels, fans); several axes add up.</summary>
public sealed class Rotator : Behaviour, IFrameStep
{
    public float speed;
    public bool ForwardX, ForwardY, ForwardZ;
    public bool ReverseX, ReverseY, ReverseZ;

    public void Step()
    {
        float turn = speed * Time.DeltaTime;
        var axes = new Vector3(Sign(ForwardX, ReverseX), Sign(ForwardY, ReverseY), Sign(ForwardZ, ReverseZ));
        if (axes == Vector3.Zero || turn == 0f) return;
        Owner.Rotate(axes * turn);
    }

    private static float Sign(bool forward, bool reverse) => (forward ? 1f : 0f) - (reverse ? 1f : 0f);
}

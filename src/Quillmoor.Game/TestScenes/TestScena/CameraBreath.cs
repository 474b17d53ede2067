using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.TestScenes.TestScena;

/// <summary>A slow rise and fall of the view and a slight sway, as of someone standing still in the dark and breathing.</summary>
internal sealed class CameraBreath : Behaviour, IFrameStep
{
    private Vector3 rest;
    private Vector3 restAngles;
    private float t;

    protected override void Create()
    {
        rest = Owner.LocalPosition;
        restAngles = Owner.LocalEulerAngles;
    }

    public void Step()
    {
        t += Time.DeltaTime;
        Owner.LocalPosition = rest + new Vector3(0, MathF.Sin(t * 1.3f) * 0.012f, 0);
        Owner.LocalEulerAngles = restAngles + new Vector3(MathF.Sin(t * 0.9f) * 0.4f, MathF.Sin(t * 0.37f) * 0.8f, 0);
    }
}

/*
 * Scatters the four pieces of a broken pumpkin and then clears them away. Create gives each piece
 * one random push along the owner's axes, and Step counts TimerDestroy down through free physics,
 * a freeze and a sinking phase until the owner is destroyed.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The four pieces of a smashed pumpkin: pushed apart once, frozen where they lie at 3 s left,
/// sinking into the ground for the last 2 s, and gone at 5 s.
/// </summary>
public sealed class PumkinBoom : Behaviour, IFrameStep
{
    public const float FreezeAt = 3f, SinkFrom = 2f, SinkPerFrame = 0.003f;

    public SceneObject? O1, O2, O3, O4;
    /// <summary>
    /// Starting values only: Create replaces all four with random draws before it pushes.
    /// </summary>
    public float Speed1 = 100f, Speed2 = 100f, Speed3 = 100f, Speed4 = 100f;
    public float TimerDestroy = 5f;
    public int State;

    protected override void Create()
    {
        Speed1 = Rng.Range(100, 300);
        Speed2 = Rng.Range(100, 300);
        Speed3 = Rng.Range(100, 300);
        Speed4 = Rng.Range(100, 300);
        Push(O4, -Owner.Right * Speed1);
        Push(O1, Owner.Right * Speed2);
        Push(O2, -Owner.Forward * Speed3);
        Push(O3, Owner.Forward * Speed4);
    }

    private static void Push(SceneObject? piece, System.Numerics.Vector3 force) => piece?.Get<RigidBody>()?.AddForce(force);

    public void Step()
    {
        TimerDestroy -= Time.DeltaTime;
        // The time test stays true on later steps, so State limits the freeze to one pass.
        if (TimerDestroy <= FreezeAt && State == 0)
        {
            State = 1;
            foreach (var piece in new[] { O1, O2, O3, O4 })
                if (piece?.Get<RigidBody>() is { } body) body.IsKinematic = true;
        }
        if (TimerDestroy <= 0f)
        {
            Owner.SetActive(false);
            Destroy(Owner);
            return;
        }
        // With the 5 s start the pieces lie still from 3 s to 2 s left, and only then sink.
        if (TimerDestroy > SinkFrom) return;
        var down = new System.Numerics.Vector3(0f, -SinkPerFrame, 0f);
        Owner.Translate(down);
        O1?.Translate(down);
        O2?.Translate(down);
        O3?.Translate(down);
    }
}

using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;

namespace Quillmoor.Game.Content.World;

/// <summary>Throws the pieces of a smashed thing apart at its creation: every body below it gets an outward, upward push.</summary>
public sealed class DebrisBurst : Behaviour
{
    /// <summary>Where the pieces fly away from, in the debris object's frame.</summary>
    public Vector3 Centre;
    public float Speed = 2.5f;

    protected override void Create()
    {
        var centre = Owner.TransformPoint(Centre);
        foreach (var piece in Owner.Children)
        {
            if (piece.Get<RigidBody>() is not { } body) continue;
            var away = piece.Position - centre;
            away.Y = 0f;
            if (away.LengthSquared() < 1e-6f) away = new Vector3(Rng.Range(-1f, 1f), 0f, Rng.Range(-1f, 1f));
            var push = Vector3.Normalize(away) * Speed * Rng.Range(0.5f, 1f) + new Vector3(0f, Speed * Rng.Range(0.3f, 0.8f), 0f);
            // A push off-centre, so that the pieces tumble as they fly. (Impulses wait for the body's
            // first physics step; a velocity set before it would be lost.)
            var offCentre = piece.Position + new Vector3(Rng.Range(-0.1f, 0.1f), Rng.Range(-0.1f, 0.1f), Rng.Range(-0.1f, 0.1f));
            body.AddImpulseAtPoint(push * body.Mass, offCentre);
        }
    }
}

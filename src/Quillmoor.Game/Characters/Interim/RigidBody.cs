using System.Numerics;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Engine.Physics;

// Interim stand-in for the engine's physics body until the physics layer is merged: it keeps
// the forces it was given so the characters' strike can be checked.
public sealed class RigidBody : Component
{
    public float Mass { get; set; } = 1f;
    public Vector3 PendingForce { get; private set; }

    public void AddForce(Vector3 force) => PendingForce += force;
}

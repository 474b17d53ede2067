using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>
/// The view of a player hit by the stun gun: it starts at the player's eyes and flies off, pushed
/// once along the world's −z with a strength drawn between 500 and 700.
/// </summary>
public sealed class G1CameraElectroshoker : Behaviour
{
    public const float LeastPush = 500f;
    public const float MostPush = 700f;
    public static readonly Vector3 PushAlong = new(0f, 0f, -1f);

    protected override void Create()
    {
        if (Find("CameraFPS") is { } eyes)
        {
            Owner.Position = eyes.Position;
            Owner.Rotation = eyes.Rotation;
        }
        Owner.Get<RigidBody>()?.AddForce(PushAlong * Rng.Range(LeastPush, MostPush));
    }
}

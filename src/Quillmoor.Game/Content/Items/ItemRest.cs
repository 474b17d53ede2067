using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.Content.Items;

/// <summary>
/// Lets an item that was put somewhere drop onto the surface below it, so that what the player
/// puts down lies on the floor. It stays still until something moves it again; an item parked out
/// of the level, or one that a settling body carries, is left alone.
/// </summary>
public sealed class ItemRest : Behaviour, IFixedStep
{
    public const float Gravity = 9.81f;
    public const float LongestFall = 3f;
    public const float OutOfLevel = -50f;
    public const float RayLift = 0.25f;

    private int settledVersion = int.MinValue;
    private bool falling;
    private float fallSpeed;
    private float fallTime;

    public void FixedStep()
    {
        if (Owner.Has<mRigidBody>() || Owner.Has<FallUntilLanded>() || Owner.Has<RigidBody>())
        {
            settledVersion = Owner.TransformVersion;
            return;
        }
        if (!falling)
        {
            if (Owner.TransformVersion == settledVersion || Owner.Position.Y < OutOfLevel) return;
            falling = true;
            fallSpeed = 0f;
            fallTime = 0f;
        }
        Fall();
        settledVersion = Owner.TransformVersion;
    }

    private void Fall()
    {
        float dt = Time.FixedDeltaTime;
        fallTime += dt;
        fallSpeed += Gravity * dt;
        float step = fallSpeed * dt;
        float gap = BottomGap();
        var own = Owner;
        // From a little above the item's middle: an item put down with its middle at the floor's
        // surface (a key dropped at a boy's feet) would start the ray inside the floor and miss it.
        var from = own.Position + new Vector3(0f, RayLift, 0f);
        if (Scene.Physics.Raycast(from, -Vector3.UnitY, RayLift + gap + step, out var hit, TriggerQuery.Ignore,
                c => !c.IsPartOf(own)))
        {
            own.Position = new Vector3(own.Position.X, hit.Point.Y + gap, own.Position.Z);
            falling = false;
            return;
        }
        own.Position -= new Vector3(0f, step, 0f);
        if (fallTime >= LongestFall) falling = false;
    }

    private float BottomGap() => Owner.Get<Collider>() is { } c ? MathF.Max(0f, Owner.Position.Y - c.WorldBounds().Min.Y) : 0f;
}

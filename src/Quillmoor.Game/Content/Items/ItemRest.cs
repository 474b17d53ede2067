using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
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
        if (Scene.Physics.Raycast(own.Position, -Vector3.UnitY, gap + step, out var hit, TriggerQuery.Ignore, c => !c.IsPartOf(own))
            || SunkIn(own, gap, out hit))
        {
            own.Position = new Vector3(own.Position.X, hit.Point.Y + gap, own.Position.Z);
            falling = false;
            return;
        }
        own.Position -= new Vector3(0f, step, 0f);
        if (fallTime >= LongestFall) falling = false;
    }

    // An item put down with its middle at or under a surface (a key dropped at a boy's feet) starts
    // the ray inside the floor, which then misses it: looked for from a little above, it is found.
    // Only a surface at or under the item's middle counts, not whatever is just above it.
    private bool SunkIn(SceneObject own, float gap, out RayHit hit) =>
        Scene.Physics.Raycast(own.Position + new Vector3(0f, RayLift, 0f), -Vector3.UnitY, RayLift + gap, out hit, TriggerQuery.Ignore, c => !c.IsPartOf(own))
        && hit.Point.Y <= own.Position.Y + 0.001f;

    private float BottomGap() => Owner.Get<Collider>() is { } c ? MathF.Max(0f, Owner.Position.Y - c.WorldBounds().Min.Y) : 0f;
}

using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Core;

/// <summary>
/// The temporary physics body of a settling object. Until the engine's rigid bodies arrive this
/// is a plain fall under gravity that stops on the first solid surface below; swapping in the
/// engine body is this one method.
/// </summary>
public static class SettleBody
{
    public static Component Attach(SceneObject obj) => obj.Add(new FallUntilLanded());
}

/// <summary>Falls under gravity and stops on the first solid collider below its own box.</summary>
public sealed class FallUntilLanded : Behaviour, IFixedStep
{
    private const float Gravity = 9.81f;
    private float fallSpeed;

    public bool Landed { get; private set; }

    public void FixedStep()
    {
        if (Landed) return;
        fallSpeed += Gravity * Time.FixedDeltaTime;
        float step = fallSpeed * Time.FixedDeltaTime;
        float halfHeight = Owner.Get<BoxCollider>() is { } box ? box.Size.Y * 0.5f * Owner.LossyScale.Y : 0f;

        var self = Owner.Get<Collider>();
        if (Scene.Physics.Raycast(Owner.Position, -Vector3.UnitY, halfHeight + step, out var hit,
                TriggerQuery.Ignore, c => c != self && c.Owner.Get<FallUntilLanded>() is null))
        {
            Owner.Position = hit.Point + new Vector3(0f, halfHeight, 0f);
            Landed = true;
            return;
        }
        Owner.Position -= new Vector3(0f, step, 0f);
    }
}

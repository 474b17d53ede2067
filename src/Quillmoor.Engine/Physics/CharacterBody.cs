using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Physics;

/// <summary>Which sides of the walking body touched something during its last move.</summary>
[Flags]
public enum CollisionFlags { None = 0, Sides = 1, Above = 2, Below = 4 }

/// <summary>One collider the walking body ran into during a move.</summary>
public readonly record struct CharacterHit(CharacterBody Body, Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection, float MoveLength, CollisionFlags Side)
{
    public SceneObject Object => Collider.Owner;
    public RigidBody? OtherBody => Collider.Body;
}

/// <summary>Told of every collider the walking body on this object touched during a move, right after the move.</summary>
public interface ICharacterHitHandler { void OnCharacterHit(CharacterHit hit); }

/// <summary>
/// The capsule-shaped walking body of the player. It goes only where <see cref="Move"/> sends it:
/// it slides along walls, climbs steps up to <see cref="StepOffset"/> and slopes up to
/// <see cref="SlopeLimit"/>, and reports which sides touched. Gravity is the mover's business.
/// It is also a solid collider for everything else: bodies bounce off it, triggers see it.
/// Moving its object directly (a teleport) is kept: the next move starts from there.
/// </summary>
public sealed class CharacterBody : CapsuleCollider
{
    private readonly CharacterMover mover = new();

    /// <summary>Highest step the body climbs without help.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Steepest slope in degrees the body walks up; steeper ones act as walls.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The gap the body keeps from what it touches.</summary>
    public float SkinWidth { get; set; } = 0.01f;

    /// <summary>Sides touched during the last move.</summary>
    public CollisionFlags Flags { get; private set; }

    /// <summary>Touched something below during the last move.</summary>
    public bool IsGrounded => (Flags & CollisionFlags.Below) != 0;

    /// <summary>Actual displacement of the last move divided by the physics step (during hit handlers: of the move before).</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// Moves the body by <paramref name="displacement"/> as far as the level allows. A switched-off
    /// or inactive body does not move and reports nothing.
    /// </summary>
    public CollisionFlags Move(Vector3 displacement)
    {
        if (!IsLive) return CollisionFlags.None;
        var scene = Owner.Scene;
        var start = ComputeWorldShape();
        var result = mover.Move(this, scene.Physics, start, displacement, IsGrounded);
        var offset = Owner.Position - start.Center;
        Owner.Position = result.Center + offset;
        Flags = result.Flags;
        // Handlers still see the velocity of the move before (a push takes the speed the body came in with).
        foreach (var hit in mover.Hits)
            scene.Physics.Handlers.ForEach<ICharacterHitHandler>(Owner, "walking-body contact", h => h.OnCharacterHit(hit));
        Velocity = (result.Center - start.Center) / Clock.FixedStepTime;
        return Flags;
    }

    internal bool IsOwnPart(Collider c)
    {
        if (c == this) return true;
        for (var o = c.Owner; o is not null; o = o.Parent)
            if (o == Owner) return true;
        return false;
    }

    protected internal override Component CloneForCopy()
    {
        var copy = (CharacterBody)base.CloneForCopy();
        copy.Flags = CollisionFlags.None;
        copy.Velocity = Vector3.Zero;
        return copy;
    }
}

using System.Numerics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Player.Movement;

namespace Quillmoor.Game.Characters;

/// <summary>
/// A grown-up standing in the player's way steps aside: when the player comes within
/// <see cref="Reach"/> walking towards him, he walks a step to the side (the side he already
/// stands off the player's line, else the other, else back along it) and then carries on with
/// what he was doing. In a doorway or a narrow hall the player would otherwise have no way past.
/// </summary>
internal sealed class MakingWay(SceneObject self, NavAgent? agent, SceneObject player)
{
    public const float Reach = 1.4f;
    public const float StepLength = 1.1f;
    public const float MostSeconds = 1.5f;

    // The player walks towards him: within 45 degrees of straight at him, faster than a shuffle.
    private static readonly float Towards = MathF.Cos(45f * MathF.PI / 180f);
    private const float Walking = 0.5f;
    private const float Body = 0.3f;

    private readonly FirstPersonController? walker = player.Get<FirstPersonController>();
    private readonly List<Collider> found = new();
    private Vector3 aside;
    private float left;

    /// <summary>Whether he is stepping aside this frame (his own step waits meanwhile).</summary>
    public bool Step(float deltaTime)
    {
        if (agent is null || walker is null) return false;
        if (left > 0f)
        {
            left -= deltaTime;
            if (left <= 0f || Flat(self.Position - aside).Length() < 0.15f) left = 0f;
            return left > 0f;
        }
        var push = Flat(walker.m_MoveDir);
        var toHim = Flat(self.Position - player.Position);
        if (push.Length() < Walking || toHim.Length() > Reach || toHim.Length() < 1e-3f) return false;
        push = Vector3.Normalize(push);
        if (Vector3.Dot(push, Vector3.Normalize(toHim)) < Towards) return false;
        if (!TryChooseAside(push, toHim, out aside)) return false;
        agent.SetDestination(aside);
        left = MostSeconds;
        return true;
    }

    private bool TryChooseAside(Vector3 push, Vector3 toHim, out Vector3 place)
    {
        var side = new Vector3(-push.Z, 0f, push.X);
        // Off the line the way he already leans from it.
        if (Vector3.Dot(side, toHim) < 0f) side = -side;
        foreach (var way in new[] { side, -side, push })
            if (Clear(self.Position + way * StepLength + push * 0.3f, out place)) return true;
        place = default;
        return false;
    }

    private bool Clear(Vector3 wanted, out Vector3 place)
    {
        place = default;
        var navigation = self.Scene.Navigation;
        if (!navigation.SamplePosition(wanted, 0.3f, out var onSurface)) return false;
        var path = new NavPath();
        if (!navigation.CalculatePath(self.Position, onSurface, path) || path.Status != NavPathStatus.Complete) return false;
        found.Clear();
        self.Scene.Physics.OverlapSphere(onSurface + new Vector3(0f, Body + 0.3f, 0f), Body, found, TriggerQuery.Ignore);
        foreach (var c in found)
            if (c.StopsWalkingBody && !IsOf(c.Owner, self) && !IsOf(c.Owner, player)) return false;
        place = onSurface;
        return true;
    }

    private static bool IsOf(SceneObject o, SceneObject root)
    {
        for (var p = o; p is not null; p = p.Parent)
            if (p == root) return true;
        return false;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}

using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Navigation;

/// <summary>
/// Walks its object over the walkable surface towards a destination at <see cref="Speed"/>,
/// turning it to face where it goes. Colliders do not stop it (it walks into closed doors and
/// touches them); obstacles shape its path. Stop halts and drops the path; the next destination
/// or warp sets it walking again. Every call is harmless on a switched-off agent or one that
/// stands off the surface: it answers false or does nothing. Advances in the late slot of the frame.
/// </summary>
public sealed class NavAgent : Component, IAdvancedComponent
{
    /// <summary>How far from the surface an agent that is switched on or placed still finds it.</summary>
    public const float PlacementReach = 2f;

    // Destinations closer than this to the one the path was made for only move the path's end.
    private const float ReplanDistance = 0.25f;

    private NavPath path = new();
    private int corner;
    private bool hasDestination;
    private bool placed;
    private Vector3 plannedFor;
    private int plannedObstacleVersion;
    private Vector3 lastPosition;

    public int AdvancePhase => 0;

    /// <summary>Units per second along the path; changes apply at once.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees per second the object turns towards its motion.</summary>
    public float AngularSpeed { get; set; } = 720f;

    /// <summary>The agent stops this far before the end of its path.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Height of the object's origin above the surface.</summary>
    public float BaseOffset { get; set; }

    public Vector3 Destination { get; private set; }

    /// <summary>Walking a path now.</summary>
    public bool HasPath => hasDestination && corner < path.CornerList.Count;

    /// <summary>Status of the current path (invalid without one).</summary>
    public NavPathStatus PathStatus => hasDestination ? path.Status : NavPathStatus.Invalid;

    /// <summary>Corners of the current path, for debugging.</summary>
    public IReadOnlyList<Vector3> PathCorners => path.Corners;

    /// <summary>Switched on, active and standing on the walkable surface.</summary>
    public bool IsOnNavMesh => IsLive && placed;

    /// <summary>Motion of the last advance, units per second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Distance left along the path (0 without one).</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath) return 0f;
            float sum = Vector3.Distance(Feet, path.CornerList[corner]);
            for (int i = corner + 1; i < path.CornerList.Count; i++) sum += Vector3.Distance(path.CornerList[i - 1], path.CornerList[i]);
            return sum;
        }
    }

    private NavigationWorld Navigation => Owner.Scene.Navigation;
    private Vector3 Feet => Owner.Position - new Vector3(0f, BaseOffset, 0f);

    /// <summary>Walks to <paramref name="target"/>; false (and nothing changes) when the agent is off or off the surface.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!Ready()) return false;
        Destination = target;
        if (hasDestination && path.Status != NavPathStatus.Invalid && plannedObstacleVersion == Navigation.ObstacleVersion
            && Vector3.Distance(target, plannedFor) < ReplanDistance && !MovedByOthers())
        {
            MovePathEnd(target);
            return true;
        }
        hasDestination = true;
        Plan();
        return true;
    }

    /// <summary>Halts now and drops the path; a later destination or warp walks again.</summary>
    public void Stop() => ResetPath();

    /// <summary>Drops the path; the agent stands where it is.</summary>
    public void ResetPath()
    {
        hasDestination = false;
        path.Clear();
        corner = 0;
        Velocity = Vector3.Zero;
    }

    /// <summary>Puts the agent at the surface point nearest to <paramref name="position"/> and drops its path; false when none is near.</summary>
    public bool Warp(Vector3 position)
    {
        if (!IsLive) return false;
        ResetPath();
        if (!Navigation.SamplePosition(position, PlacementReach, out var onSurface)) { placed = false; return false; }
        placed = true;
        Owner.Position = new Vector3(position.X, onSurface.Y + BaseOffset, position.Z);
        lastPosition = Owner.Position;
        return true;
    }

    /// <summary>A path from the agent to <paramref name="target"/> into <paramref name="result"/>; false when the agent is off or off the surface.</summary>
    public bool CalculatePath(Vector3 target, NavPath result)
    {
        if (!Ready()) { result.Clear(); return false; }
        return Navigation.CalculatePath(Feet, target, result);
    }

    public void Advance(float deltaTime)
    {
        if (!IsLive) return;
        if (!placed && !TryPlace()) return;
        if (!hasDestination) { Velocity = Vector3.Zero; lastPosition = Owner.Position; return; }
        Navigation.RefreshObstacles();
        if (plannedObstacleVersion != Navigation.ObstacleVersion || MovedByOthers()) Plan();

        var from = Feet;
        var pos = from;
        float budget = Speed * deltaTime;
        var corners = path.CornerList;
        while (budget > 0f && corner < corners.Count)
        {
            float left = Vector3.Distance(pos, corners[^1]);
            if (corner == corners.Count - 1 && StoppingDistance > 0f && left <= StoppingDistance) { corner = corners.Count; break; }
            var target = corners[corner];
            float d = Vector3.Distance(pos, target);
            if (d <= budget) { pos = target; budget -= d; corner++; }
            else { pos += (target - pos) / d * budget; budget = 0f; }
        }
        Owner.Position = pos + new Vector3(0f, BaseOffset, 0f);
        lastPosition = Owner.Position;
        Velocity = deltaTime > 0f ? (pos - from) / deltaTime : Vector3.Zero;
        Face(pos - from, deltaTime);
    }

    private void Face(Vector3 motion, float deltaTime)
    {
        motion.Y = 0f;
        if (motion.LengthSquared() < 1e-10f) return;
        float want = MathF.Atan2(motion.X, motion.Z) * Rotations.Rad2Deg;
        float have = Rotations.ToEuler(Owner.Rotation).Y;
        float turn = Rotations.Normalize180(want - have);
        float most = AngularSpeed * deltaTime;
        if (MathF.Abs(turn) > most) turn = MathF.Sign(turn) * most;
        Owner.Rotation = Rotations.Euler(0f, have + turn, 0f);
    }

    private void Plan()
    {
        Navigation.CalculatePath(Feet, Destination, path);
        plannedFor = Destination;
        plannedObstacleVersion = Navigation.ObstacleVersion;
        corner = path.CornerList.Count > 1 ? 1 : path.CornerList.Count;
        lastPosition = Owner.Position;
    }

    private void MovePathEnd(Vector3 target)
    {
        if (path.Status != NavPathStatus.Complete || path.CornerList.Count == 0) return;
        var end = path.CornerList[^1];
        path.CornerList[^1] = new Vector3(target.X, end.Y, target.Z);
        if (corner >= path.CornerList.Count && Vector3.Distance(Feet, path.CornerList[^1]) > 1e-3f) corner = path.CornerList.Count - 1;
    }

    /// <summary>The game moved the object (a freeze at a position, a push): the path starts over from there.</summary>
    private bool MovedByOthers() => Vector3.DistanceSquared(Owner.Position, lastPosition) > 0.01f;

    private bool Ready() => IsLive && (placed || TryPlace());

    private bool TryPlace()
    {
        if (!Navigation.SamplePosition(Feet, PlacementReach, out var onSurface)) return false;
        placed = true;
        var p = Owner.Position;
        bool onItsCell = (p.X - onSurface.X) * (p.X - onSurface.X) + (p.Z - onSurface.Z) * (p.Z - onSurface.Z) <= Navigation.Settings.CellSize * Navigation.Settings.CellSize;
        Owner.Position = onItsCell ? new Vector3(p.X, onSurface.Y + BaseOffset, p.Z) : onSurface + new Vector3(0f, BaseOffset, 0f);
        lastPosition = Owner.Position;
        return true;
    }

    protected override void OnEnabledChanged()
    {
        ResetPath();
        placed = false;
        if (Enabled && Owner is not null && IsLive) TryPlace();
    }

    protected internal override void OnOwnerActivated() => placed = false;

    protected internal override Component CloneForCopy()
    {
        var copy = (NavAgent)base.CloneForCopy();
        copy.ResetCopy();
        return copy;
    }

    private void ResetCopy()
    {
        placed = false;
        hasDestination = false;
        corner = 0;
        path = new NavPath();
    }
}

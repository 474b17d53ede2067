using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Navigation;

/// <summary>
/// Walks its object over the walkable surface towards a destination at <see cref="Speed"/>,
/// turning it to face where it goes. Colliders do not stop it (it walks into closed doors and
/// touches them); obstacles shape its path. Stop halts and drops the path; the next destination
/// or warp sets it walking again. Every call is harmless on a switched-off agent or one that
/// stands off the surface: it answers false or does nothing. Advances in the late slot of the frame.
/// <para>
/// Agents keep apart (<see cref="NavAvoidance"/>): no two live agents stand within the sum of
/// their <see cref="Radius"/>. A standing agent, one without a path to walk, can be nudged: it
/// yields a little to one that walks into it, never off the surface, and stays where it was
/// nudged to. A walker whose place is taken by a standing agent stops when it touches it. A
/// switched-off agent takes no part and is walked through.
/// </para>
/// <para>
/// A walker that gets no nearer for <see cref="NavProgress.StuckSeconds"/> plans again; still
/// stuck, it plans around the place it could not pass, and then steps aside, so it never walks
/// on the spot.
/// </para>
/// </summary>
public sealed partial class NavAgent : Component, IAdvancedComponent
{
    /// <summary>How far from the surface an agent that is switched on or placed still finds it.</summary>
    public const float PlacementReach = 2f;

    // Destinations closer than this to the one the path was made for only move the path's end.
    private const float ReplanDistance = 0.25f;

    // Avoidance is gentle this close to the end of the path, so that the agent still gets there.
    private const float NearEndDistance = 1f;

    // Within this of its end a walker held back by standing agents nearer the end has arrived (a crowd).
    private const float CrowdReach = 2f;

    // How far round the place it could not pass a stuck agent plans, and for how long.
    private const float DetourRadius = 0.7f;
    private const float DetourSeconds = 8f;

    // Slower than this an agent is not watched for progress.
    private const float MovingSpeed = 0.2f;

    // Least time between two plans made because the way ahead left the surface.
    private const float ReplanPause = 0.3f;

    private NavPath path = new();
    private int corner;
    private bool hasDestination;
    private bool placed;
    private Vector3 plannedFor;
    private int plannedObstacleVersion;
    private Vector3 lastPosition;
    private NavProgress progress = new();
    private Vector3 detourSpot;
    private float detourFor;
    private float replanPause;
    private bool endTaken;
    private bool offLine;

    public int AdvancePhase => 0;

    /// <summary>How far the agent keeps others off: two agents stand at least the sum of their radii apart.</summary>
    public float Radius { get; set; } = 0.35f;

    /// <summary>0 (most important) to 99: of two agents that meet, the one with the higher value gives way most. Equal values share.</summary>
    public int Priority { get; set; } = 50;

    internal int Id { get; private set; }
    internal Vector3 FeetNow => Feet;
    internal bool WalksNow => HasPath;
    internal bool NearEndNow { get; private set; }

    /// <summary>Stopped short of an end near <paramref name="end"/> because others stood round it.</summary>
    internal bool CrowdedAround(Vector3 end) =>
        endTaken && !HasPath && (Destination.X - end.X) * (Destination.X - end.X) + (Destination.Z - end.Z) * (Destination.Z - end.Z) < 0.25f;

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
        bool sameGoal = hasDestination && Vector3.Distance(target, plannedFor) < ReplanDistance;
        if (sameGoal && path.Status != NavPathStatus.Invalid && plannedObstacleVersion == Navigation.ObstacleVersion && !MovedByOthers())
        {
            MovePathEnd(target);
            return true;
        }
        if (!sameGoal)
        {
            progress.Reset();
            detourFor = 0f;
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
        progress.Reset();
        detourFor = 0f;
        endTaken = false;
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

    private void Plan()
    {
        bool around = detourFor > 0f && Navigation.CalculatePathAround(Feet, Destination, detourSpot, DetourRadius, path)
            && path.Status == NavPathStatus.Complete;
        if (!around) Navigation.CalculatePath(Feet, Destination, path);
        endTaken = false;
        offLine = false;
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
        if (endTaken) return;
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

    protected internal override void OnAttached() => Id = Owner.Scene.Navigation.Register(this);

    protected internal override void OnTornDown() => Owner.Scene.Navigation.Unregister(this);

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
        progress = new NavProgress();
    }
}

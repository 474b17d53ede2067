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
public sealed class NavAgent : Component, IAdvancedComponent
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

    public void Advance(float deltaTime)
    {
        if (!IsLive) return;
        if (!placed && !TryPlace()) return;
        if (detourFor > 0f) detourFor -= deltaTime;
        if (replanPause > 0f) replanPause -= deltaTime;
        if (!hasDestination) { Stand(deltaTime); return; }
        Navigation.RefreshObstacles();
        if (plannedObstacleVersion != Navigation.ObstacleVersion)
        {
            Plan();
            progress.Rebase(RemainingDistance);
        }
        else if (MovedByOthers()) Plan();
        if (!HasPath) { Stand(deltaTime); return; }

        var from = Feet;
        float budget = Speed * deltaTime;
        var pos = WalkPath(from, budget);
        // Pushed off its line, the agent may find the straight way to its corner cut by a wall.
        if (offLine && replanPause <= 0f && !Navigation.StaysOnSurface(from, pos, out _))
        {
            replanPause = ReplanPause;
            Plan();
            pos = WalkPath(from, budget);
        }
        var heading = deltaTime > 0f ? (pos - from) / deltaTime : Vector3.Zero;
        float left = RemainingFrom(pos);
        bool lastStretch = HasPath && corner >= path.CornerList.Count - 1 && left <= CrowdReach;
        NearEndNow = HasPath && left <= NearEndDistance;
        var avoid = NavAvoidance.Steer(this, Navigation.Agents, pos, HasPath ? heading : Vector3.Zero,
            lastStretch ? path.CornerList[^1] : null, NearEndNow, deltaTime);
        pos = Pushed(pos, avoid.Push, walking: true);
        MoveTo(from, pos, deltaTime, face: true);
        if (avoid.EndTaken && HasPath && lastStretch) Arrive(crowded: true);
        // An agent held at (almost) no speed is not stuck: it is told to wait.
        if (HasPath && Speed > MovingSpeed && progress.Stuck(RemainingDistance, deltaTime)) Unstick();
    }

    // No path to walk: the agent only gives way to others. One stopped by a crowd walks on to its end once the crowd has gone.
    private void Stand(float deltaTime)
    {
        NearEndNow = false;
        progress.Reset();
        if (endTaken && hasDestination && !NavAvoidance.Touched(this, Navigation.Agents))
        {
            endTaken = false;
            MovePathEnd(Destination);
            if (HasPath) return;
        }
        var from = Feet;
        var avoid = NavAvoidance.Steer(this, Navigation.Agents, from, Vector3.Zero, null, false, deltaTime);
        var pos = Pushed(from, avoid.Push, walking: false);
        MoveTo(from, pos, deltaTime, face: false);
    }

    private Vector3 WalkPath(Vector3 pos, float budget)
    {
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
        return pos;
    }

    /// <summary>
    /// Where the push of avoidance takes the agent without leaving the surface: the whole push,
    /// else the push along one axis (sliding along a wall), else none. The path's own walk is
    /// trusted: its end may lie a little off the surface, at a target by a wall.
    /// </summary>
    private Vector3 Pushed(Vector3 at, Vector3 push, bool walking)
    {
        if (push.LengthSquared() < 1e-10f) return at;
        Span<Vector3> tries = stackalloc Vector3[3];
        tries[0] = at + push;
        tries[1] = at + new Vector3(push.X, 0f, 0f);
        tries[2] = at + new Vector3(0f, 0f, push.Z);
        foreach (var t in tries)
        {
            if (!Navigation.StaysOnSurface(at, t, out float height)) continue;
            var p = t;
            // Walking keeps the path's height (it follows the line of a flight); a nudge lands on the surface.
            if (!walking || MathF.Abs(height - p.Y) > Navigation.Settings.StepHeight * 0.75f) p.Y = height;
            offLine = walking;
            return p;
        }
        return at;
    }

    private void MoveTo(Vector3 from, Vector3 pos, float deltaTime, bool face)
    {
        if (pos != from) Owner.Position = pos + new Vector3(0f, BaseOffset, 0f);
        lastPosition = Owner.Position;
        Velocity = deltaTime > 0f ? (pos - from) / deltaTime : Vector3.Zero;
        if (face) Face(pos - from, deltaTime);
    }

    /// <summary>Ends the walk where the agent stands; crowded, a repeated destination does not send it on.</summary>
    private void Arrive(bool crowded)
    {
        corner = path.CornerList.Count;
        endTaken = crowded;
        progress.Reset();
    }

    // Ways out for a stuck walker, one more each time it is still stuck: plan again (the way may
    // have cleared); plan around the place ahead it cannot pass; step aside and try again.
    private void Unstick()
    {
        if (RemainingDistance <= NearEndDistance + Radius) { Arrive(crowded: true); return; }
        var feet = Feet;
        var ahead = corner < path.CornerList.Count ? path.CornerList[corner] - feet : Vector3.Zero;
        ahead.Y = 0f;
        var direction = ahead.LengthSquared() > 1e-6f ? Vector3.Normalize(ahead) : Vector3.UnitZ;
        if (progress.Attempts >= 2)
        {
            detourSpot = feet + direction * DetourRadius;
            detourFor = DetourSeconds;
        }
        Plan();
        if (progress.Attempts >= 3) StepAside(feet, direction);
        progress.Rebase(RemainingDistance);
    }

    private void StepAside(Vector3 feet, Vector3 direction)
    {
        var right = new Vector3(direction.Z, 0f, -direction.X);
        // Alternate sides from one try to the next, then back off.
        float side = progress.Attempts % 2 == 0 ? 1f : -1f;
        foreach (var step in new[] { right * side, -right * side, -direction })
        {
            var to = feet + step;
            if (!Navigation.StaysOnSurface(feet, to, out float height)) continue;
            path.CornerList.Insert(Math.Min(corner, path.CornerList.Count), new Vector3(to.X, height, to.Z));
            return;
        }
    }

    private float RemainingFrom(Vector3 pos)
    {
        var corners = path.CornerList;
        if (corner >= corners.Count) return 0f;
        float sum = Vector3.Distance(pos, corners[corner]);
        for (int i = corner + 1; i < corners.Count; i++) sum += Vector3.Distance(corners[i - 1], corners[i]);
        return sum;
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

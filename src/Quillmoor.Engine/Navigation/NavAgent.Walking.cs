using System.Numerics;
using Quillmoor.Engine.Maths;

namespace Quillmoor.Engine.Navigation;

// One advance: the walk along the path, avoidance's push kept on the surface, arrival in a crowd
// and the ways out for a walker that gets no nearer.
public sealed partial class NavAgent
{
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
}

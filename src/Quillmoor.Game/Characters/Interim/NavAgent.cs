/*
 * Moves its owner in a straight, level line to a destination, without looking for obstacles.
 * SetDestination stores the target and raises hasPath, Advance walks while that flag is up, and
 * Stop, ResetPath, Warp or arrival lower it.
 */
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Navigation;

// Interim stand-in for the engine's navigation agent until the navigation layer is merged: it
// walks straight at its destination on the level it stands on and reports every path complete.
public enum NavPathStatus { Complete, Partial, Invalid }

public sealed class NavPath
{
    /// <summary>
    /// Invalid until CalculatePath has filled it, so a fresh path never reads as complete.
    /// </summary>
    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;
}

public sealed class NavAgent : Component, IAdvancedComponent
{
    private bool hasPath;

    public float Speed { get; set; } = 3.5f;
    public float AngularSpeed { get; set; } = 720f;
    public Vector3 Destination { get; private set; }
    public bool HasPath => hasPath;
    public int AdvancePhase => 0;

    public bool SetDestination(Vector3 target)
    {
        // A disabled agent refuses and keeps its former destination and path.
        if (!Enabled) return false;
        Destination = target;
        hasPath = true;
        return true;
    }

    public void Stop() => hasPath = false;
    public void ResetPath() => hasPath = false;

    public bool Warp(Vector3 position)
    {
        Owner.Position = position;
        hasPath = false;
        return true;
    }

    public bool CalculatePath(Vector3 target, NavPath path)
    {
        // The target plays no part; the answer depends on Enabled alone.
        path.Status = Enabled ? NavPathStatus.Complete : NavPathStatus.Invalid;
        return Enabled;
    }

    public void Advance(float deltaTime)
    {
        if (!hasPath) return;
        var pos = Owner.Position;
        // The owner's own height replaces the target's, so the walk never climbs or sinks.
        var to = new Vector3(Destination.X, pos.Y, Destination.Z) - pos;
        float len = to.Length();
        // Ends the walk on the call after landing, and keeps a zero length out of the division and
        // the rotation below.
        if (len < 1e-4f) { hasPath = false; return; }
        float step = Speed * deltaTime;
        // At speed 3.5 and 0.02 s the step is 0.07: from 10 away he moves 0.07, from 0.05 away he
        // lands on the target instead of passing it.
        Owner.Position = len <= step ? pos + to : pos + to / len * step;
        Owner.Rotation = Rotations.LookRotation(to, Vector3.UnitY);
    }
}

using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Behaviours;

/// <summary>
/// Runs the routines of one scene. A routine runs synchronously up to its first wait when it is
/// started; afterwards it resumes in the routine slot of the frame once its wait is over. It is
/// dropped when its behaviour's object is deactivated or removed; a scene load drops them all.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly Scene scene;
    private readonly List<Routine> running = new();

    internal RoutineScheduler(Scene scene) => this.scene = scene;

    public int Count => running.Count(r => !r.IsDone);

    internal Routine Start(Behaviour owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body);
        if (!owner.IsLive)
        {
            routine.IsDone = true;
            return routine;
        }
        Advance(routine);
        if (!routine.IsDone) running.Add(routine);
        return routine;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var r in running)
            if (r.Owner == owner) r.IsDone = true;
    }

    /// <summary>The routine slot of the frame.</summary>
    internal void RunDue()
    {
        if (running.Count == 0) return;
        var clock = scene.Platform.Clock;
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = running[i];
            if (r.IsDone) continue;
            if (r.Owner.IsRemoved || !r.Owner.Owner.ActiveInHierarchy || r.Owner.Owner.IsRemoved) { r.IsDone = true; continue; }
            if (!IsWaitOver(r, clock)) continue;
            Advance(r);
        }
        running.RemoveAll(static r => r.IsDone);
    }

    private static bool IsWaitOver(Routine r, Clock clock)
    {
        if (clock.FrameCount <= r.WaitStartedFrame) return false;
        var w = r.Current;
        if (w is null) return true;
        return w.WaitKind switch
        {
            Wait.Kind.NextFrame => true,
            Wait.Kind.Seconds => clock.Now - r.WaitStartedAt >= w.Duration - 1e-6,
            Wait.Kind.Until => w.Condition!(),
            _ => true,
        };
    }

    private void Advance(Routine r)
    {
        var platform = scene.Platform;
        try
        {
            if (!r.Body.MoveNext()) { r.IsDone = true; return; }
            r.Current = r.Body.Current;
            r.WaitStartedAt = platform.Clock.Now;
            r.WaitStartedFrame = platform.Clock.FrameCount;
        }
        catch (Exception e)
        {
            r.IsDone = true;
            Faults.Report(platform, r.Owner, "routine", e);
        }
    }
}

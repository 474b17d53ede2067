using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Engine.Hosting;

// The order of one frame. Every slot is fixed; tests pin it.
//  1. the clock advances (capped frame time) and the advertising service delivers queued events
//  2. creation pass: behaviours spawned, added or first activated since the last pass
//  3. input: canvas first (buttons, sticks, blockers), then taps on the world object under the pointer
//  4. fixed steps (0..n): fixed-step handlers, then physics moves bodies and reports triggers and contacts
//  5. per-frame steps, in creation order; behaviours created later in this frame start next frame
//  6. routines whose wait is over
//  7. navigation agents move, animators advance and fire their events, audio sources advance
//  8. creation pass again, so that what was spawned this frame is set up before it is drawn
//  9. removals: delayed ones that are due, then the teardown of everything removed
// 10. draw
// 11. a scene load requested during the frame
// While the world is paused a frame runs only creation, canvas input, removals, draw and the load
// (Platform.Pause.cs).
public sealed partial class Platform
{
    /// <summary>Slot 1 of each frame, after the clock advanced: services that deliver queued events hook in here.</summary>
    public event Action<float>? FrameStarted;

    /// <summary>Runs one frame. <paramref name="realElapsed"/> is the real time since the last frame.</summary>
    public void Frame(float realElapsed)
    {
        if (Pause.IsPaused) { PausedFrame(); return; }
        var scene = CurrentScene;
        int fixedSteps = Clock.BeginFrame(realElapsed);

        Services.Ads.Advance(Clock.DeltaTime);
        Services.Ads.DeliverPendingEvents();
        FrameStarted?.Invoke(Clock.DeltaTime);

        scene.RunCreationPass();

        Pointers.Dispatch(scene);

        for (int i = 0; i < fixedSteps; i++) RunFixedStep(scene);

        RunFrameSteps(scene);

        scene.Routines.RunDue();

        scene.RunLateSystems(Clock.DeltaTime);

        scene.RunCreationPass();

        scene.Removals.Flush();

        Draw?.Invoke(scene);
        Input.EndFrame();

        if (requestedScene is { } next) LoadSceneNow(next);
    }

    private void RunFixedStep(Scenes.Scene scene)
    {
        var list = scene.FixedSteps;
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var handler = list[i];
            var b = (Behaviour)handler;
            if (!b.IsLive) continue;
            try { handler.FixedStep(); }
            catch (Exception e) { Faults.Report(this, b, "fixed step", e); }
        }
        scene.Physics.Step(Clock.FixedDeltaTime);
    }

    private void RunFrameSteps(Scenes.Scene scene, bool onlyThoseWhilePaused = false)
    {
        var list = scene.FrameSteps;
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var handler = list[i];
            if (onlyThoseWhilePaused && handler is not IStepsWhilePaused) continue;
            var b = (Behaviour)handler;
            if (!b.IsLive) continue;
            try { handler.Step(); }
            catch (Exception e) { Faults.Report(this, b, "frame step", e); }
        }
    }
}

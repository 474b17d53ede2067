namespace Quillmoor.Engine.Hosting;

// A paused frame. Game time stands still, so nothing that steps with it or waits on it moves:
// no fixed or per-frame steps (but those marked IStepsWhilePaused), no physics, routines, agents,
// animators or audio, no delayed removals. The canvas still takes touches and keys (so the panel
// that paused can be closed), what that spawns is set up, removals and a requested scene load
// happen, and the picture is drawn.
public sealed partial class Platform
{
    public WorldPause Pause { get; }

    private void PausedFrame()
    {
        var scene = CurrentScene;
        Clock.BeginPausedFrame();
        Services.Ads.DeliverPendingEvents();

        scene.RunCreationPass();
        Pointers.Dispatch(scene, worldToo: false);
        RunFrameSteps(scene, onlyThoseWhilePaused: true);
        scene.RunCreationPass();
        scene.Removals.Flush();

        Draw?.Invoke(scene);
        Input.EndFrame();
        if (requestedScene is { } next) LoadSceneNow(next);
    }
}

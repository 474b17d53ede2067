using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// A selection screen that covers itself with the loading panel when a choice is made and loads
/// the next scene in the frame step after, so the panel is on screen while that scene loads.
/// </summary>
public abstract class LoadNextScreen : Behaviour, IFrameStep
{
    public bool ClickStart;

    private Engine.Scenes.SceneObject? loadingPanel;

    /// <summary>The scene to load once the choice is made; null loads nothing.</summary>
    protected abstract string? NextScene { get; }

    protected void BeginLoad()
    {
        loadingPanel = this.ShowLoadingPanel();
        ClickStart = true;
    }

    public void Step()
    {
        if (!ClickStart) return;
        ClickStart = false;
        if (NextScene is { } next && this.TryLoadScene(next)) return;
        // Nothing loads, so the screen must not stay covered.
        Destroy(loadingPanel);
    }
}

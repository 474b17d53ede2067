using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Hosting;

/// <summary>
/// Whether the world stands still. It is paused while the app is in the background, or while any
/// object that holds the pause is live in the current scene: a settings panel holds it from its
/// creation and lets go when it is closed, deactivated or left behind by a scene load, with no
/// release call that could be forgotten.
/// </summary>
public sealed class WorldPause(Platform platform)
{
    private readonly List<SceneObject> holders = new();

    /// <summary>The app is in the background (the desktop window lost focus or was minimised).</summary>
    public bool InBackground { get; set; }

    /// <summary>The world is paused while <paramref name="holder"/> is active in the current scene.</summary>
    public void HoldWhile(SceneObject holder)
    {
        if (!holders.Contains(holder)) holders.Add(holder);
    }

    public bool IsPaused
    {
        get
        {
            holders.RemoveAll(h => h.IsRemoved || h.Scene != platform.CurrentScene);
            return InBackground || holders.Exists(h => h.ActiveInHierarchy);
        }
    }
}

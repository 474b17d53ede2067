using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Core;

/// <summary>The heads-up canvas that messages, panels and icons go under.</summary>
public static class HudCanvas
{
    /// <summary>
    /// The canvas the level bootstrap recorded, while it still belongs to the current scene;
    /// otherwise this scene's "Canvas". Scenes without a bootstrap (the win scenes, the menus)
    /// inherit the previous level's canvas, which is gone by then.
    /// </summary>
    public static SceneObject? Of(Behaviour from) =>
        VariblesGlobal._Canvas is { Exists: true } canvas && canvas.Scene == from.Scene
            ? canvas
            : from.Scene.FindCanvasObject();

    /// <summary>Shows or hides the whole heads-up display, as openings and endings do while they play.</summary>
    public static void SetShown(Behaviour from, bool shown)
    {
        if (Of(from)?.Get<Canvas>() is { } canvas) canvas.Enabled = shown;
    }
}

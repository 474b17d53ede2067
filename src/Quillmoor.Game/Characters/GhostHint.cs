using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The see-through figure that shows in easy mode where a kind of boy goes. Every boy of the kind
/// shares the one figure of the level, and the first boy made hides it at once, so the figure is
/// looked up whether it shows or not.
/// </summary>
public static class GhostHint
{
    /// <summary>The level's hint of this name, hidden unless the game is played very easy; null when the level has none.</summary>
    public static SceneObject? Find(Behaviour boy, string name)
    {
        var ghost = boy.Scene.FindIncludingInactive(name).FirstOrDefault(o => !o.IsRemoved);
        if (VariblesGlobal.GameMode != 0) ghost?.SetActive(false);
        return ghost;
    }
}

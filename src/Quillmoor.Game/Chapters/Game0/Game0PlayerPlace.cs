using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.Hud;
using Quillmoor.Game.Content.Rig;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>The player's rig, in the front yard looking at the house, and the level's heads-up canvas.</summary>
internal static class Game0PlayerPlace
{
    public static SceneObject Build(Scene scene)
    {
        var canvas = scene.Spawn(LevelHudTemplate.Path);
        scene.Spawn(PlayerRig.Path, Game0Layout.PlayerStart, Rotations.Euler(0f, 0f, 0f));
        return canvas;
    }
}

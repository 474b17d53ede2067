using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.Levels;

/// <summary>
/// A rig "FPSController" with only what the level bootstrap looks for on it, the cameras and the
/// code label, and no walking body or controller: for fixtures that test a level's start and its
/// objects without a player who acts on them.
/// </summary>
public static class BootstrapRig
{
    public static SceneObject Build(Scene scene, System.Numerics.Vector3 feet)
    {
        var rig = scene.CreateObject("FPSController").At(feet).Tagged("Player");
        var view = rig.AddChild("FirstPersonCharacter").At(0f, 1.6f, 0f);
        view.Add(new Camera());
        var hands = view.AddChild("CameraFPS");
        hands.Add(new Camera { Overlay = true });
        hands.AddChild("FPS_textcode").At(0.3f, -0.28f, 0.7f)
            .Add(new Label3D { Size = 0.03f, Color = new Color32(200, 190, 170) });
        return rig;
    }
}

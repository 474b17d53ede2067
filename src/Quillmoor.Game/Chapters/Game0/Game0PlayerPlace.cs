using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.UI;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>The player's rig and heads-up canvas at the start of the chapter.</summary>
internal static class Game0PlayerPlace
{
    public static SceneObject Build(Scene scene)
    {
        var canvas = LevelHud.Build(scene);
        var rig = scene.CreateObject("FPSController").At(Game0Layout.PlayerStart).Tagged("Player");
        var view = rig.AddChild("FirstPersonCharacter").At(0f, 0.7f, 0f);
        view.Add(new Camera());
        view.Add(new AudioListener());
        var hands = view.AddChild("CameraFPS");
        hands.Add(new Camera { Overlay = true });
        hands.AddChild("FPS_textcode").At(0.3f, -0.28f, 0.7f).Add(new Label3D { Size = 0.03f, Color = new Color32(200, 190, 170) });
        return canvas;
    }
}

using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.World.TestLevel;

/// <summary>
/// The player as the world objects need him until the real rig is merged: "FPSController" tagged
/// "Player" with its one body, the eye camera "FirstPersonCharacter", the hand camera "CameraFPS"
/// and the code note "FPS_textcode" the level bootstrap writes to.
/// </summary>
internal static class RigStandIn
{
    public const float EyeHeight = 1.6f;

    public static SceneObject Build(Scene scene, Vector3 at, float yaw)
    {
        var rig = scene.CreateObject("FPSController").At(at).Turned(0f, yaw).Tagged("Player");
        rig.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) });
        var eye = rig.AddChild("FirstPersonCharacter").At(0f, EyeHeight, 0f);
        eye.Add(new Camera());
        eye.Add(new AudioListener());
        var hands = eye.AddChild("CameraFPS");
        hands.Add(new Camera { Overlay = true });
        hands.AddChild("FPS_textcode").At(0.25f, -0.25f, 0.6f).Add(new Label3D { Size = 0.05f, Color = new Color32(30, 30, 30) });
        return rig;
    }
}

using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Characters.TestLevel;

/// <summary>
/// A bare player rig for the test level: "FPSController" tagged "Player" with its one body and the
/// eye camera "FirstPersonCharacter". The characters only need where the player is.
/// </summary>
internal static class PlayerStandIn
{
    public const float EyeHeight = 1.6f;

    public static SceneObject Build(Scene scene, Vector3 at)
    {
        var rig = scene.CreateObject("FPSController").At(at).Tagged("Player");
        rig.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f), AffectsNavigation = false });
        var eye = rig.AddChild("FirstPersonCharacter").At(0f, EyeHeight, 0f);
        eye.Add(new Camera());
        eye.Add(new AudioListener());
        return rig;
    }
}

using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Player.Movement;

namespace Quillmoor.Game.Tests.Kit;

/// <summary>Turns the player rig through its look, as the mouse would, so that the game's own look keeps the turn.</summary>
internal static class RigLook
{
    /// <summary>The rig and the eyes turned so that the view points straight at a world point.</summary>
    public static void Face(SceneObject rig, Vector3 point)
    {
        var eyes = rig.FindChild("FirstPersonCharacter")!;
        var d = point - eyes.Position;
        float yaw = MathF.Atan2(d.X, d.Z) * Rotations.Rad2Deg;
        float pitch = MathF.Atan2(-d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * Rotations.Rad2Deg;
        Turn(rig, yaw);
        var look = rig.Get<FirstPersonController>()!.m_MouseLook;
        look.m_CameraTargetRot = Rotations.Euler(pitch, 0f, 0f);
        eyes.LocalRotation = look.m_CameraTargetRot;
    }

    /// <summary>The rig turned to a heading in degrees about the vertical (0 faces +z).</summary>
    public static void Turn(SceneObject rig, float yaw)
    {
        var look = rig.Get<FirstPersonController>()!.m_MouseLook;
        look.m_CharacterTargetRot = Rotations.Euler(0f, yaw, 0f);
        rig.LocalRotation = look.m_CharacterTargetRot;
    }
}

using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Movement;

/// <summary>
/// The view: yaw turns the rig, pitch tilts the camera. The look input is in degrees per frame
/// scaled by the player's sensitivity, with no frame-time factor: the game runs at a fixed rate.
/// </summary>
public sealed class MouseLook
{
    public bool clampVerticalRotation = true;
    public float MinimumX = -90f;
    public float MaximumX = 90f;
    public bool smooth;
    public float smoothTime = 5f;
    public bool lockCursor = true;

    public Quaternion m_CharacterTargetRot = Quaternion.Identity;
    public Quaternion m_CameraTargetRot = Quaternion.Identity;
    public bool m_cursorIsLocked = true;

    /// <summary>x turns (yaw), y tilts (pitch); written by the input every frame.</summary>
    public Vector2 LookAxis;
    public float CameraY;

    /// <summary>The player's choice: pushing the look up tilts the view down.</summary>
    public bool InvertY;

    public void Init(SceneObject character, SceneObject camera)
    {
        m_CharacterTargetRot = character.LocalRotation;
        m_CameraTargetRot = camera.LocalRotation;
    }

    public void LookRotation(SceneObject character, SceneObject camera, float deltaTime)
    {
        float yRot = LookAxis.X * VariblesGlobal.Sensitivity;
        float xRot = LookAxis.Y * VariblesGlobal.Sensitivity * (InvertY ? -1f : 1f);

        float pitchBefore = PitchOf(m_CameraTargetRot);
        m_CharacterTargetRot *= Rotations.Euler(0f, yRot, 0f);
        m_CameraTargetRot *= Rotations.Euler(-xRot, 0f, 0f);

        if (clampVerticalRotation)
        {
            // A turn that would carry the pitch past straight up or down in one frame would wrap
            // around and flip the view; it stops at the limit instead.
            float wanted = pitchBefore - xRot;
            m_CameraTargetRot = MathF.Abs(wanted) < 180f
                ? ClampRotationAroundXAxis(m_CameraTargetRot)
                : Rotations.Euler(Math.Clamp(wanted, MinimumX, MaximumX), 0f, 0f);
        }

        if (smooth)
        {
            character.LocalRotation = Rotations.Slerp(character.LocalRotation, m_CharacterTargetRot, smoothTime * deltaTime);
            camera.LocalRotation = Rotations.Slerp(camera.LocalRotation, m_CameraTargetRot, smoothTime * deltaTime);
        }
        else
        {
            character.LocalRotation = m_CharacterTargetRot;
            camera.LocalRotation = m_CameraTargetRot;
        }
        UpdateCursorLock();
    }

    public void SetCursorLock(bool value)
    {
        lockCursor = value;
        if (!lockCursor) m_cursorIsLocked = false;
    }

    // The desktop host captures and frees the cursor itself; the flags only record the wish.
    public void UpdateCursorLock()
    {
        if (lockCursor) m_cursorIsLocked = true;
    }

    /// <summary>The pitch of a rotation about x, in degrees, positive looking down.</summary>
    public static float PitchOf(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        return 2f * Rotations.Rad2Deg * MathF.Atan(q.X / q.W);
    }

    /// <summary>Limits the pitch of a rotation about x to [<see cref="MinimumX"/>, <see cref="MaximumX"/>].</summary>
    public Quaternion ClampRotationAroundXAxis(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        q.X /= q.W;
        q.Y /= q.W;
        q.Z /= q.W;
        q.W = 1f;
        float angleX = 2f * Rotations.Rad2Deg * MathF.Atan(q.X);
        angleX = Math.Clamp(angleX, MinimumX, MaximumX);
        q.X = MathF.Tan(0.5f * Rotations.Deg2Rad * angleX);
        return Quaternion.Normalize(q);
    }
}

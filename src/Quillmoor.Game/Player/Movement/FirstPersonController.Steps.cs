/*
 * Turns the movement of each fixed tick into footstep sounds and camera height. FixedStep calls
 * ProgressStepCycle and then UpdateCameraPosition once the body has moved, and both measure
 * walking through StepSpeed. PlayLandingSound is called from Step instead, and shares m_NextStep
 * with the step cycle.
 */
using System.Numerics;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Movement;

// Footsteps, the landing sound and the camera's bob.
public sealed partial class FirstPersonController
{
    public const int FootstepGroupSize = 4;
    public const int LandGroup = 0;
    public const int WoodGroup = 4;
    public const int StoneGroup = 8;
    public const int CrouchGroup = 12;

    /// <summary>How far the view sinks while crouched.</summary>
    public const float CrouchDrop = 0.45f;
    private const float CrouchSpeed = 2.5f;

    private float crouchOffset;

    /// <summary>
    /// Velocity 4 and speed 4 with m_IsWalking false give 4 + 4 × 0.7 = 6.8 per second, so an
    /// interval of 3.4 means two steps a second.
    /// </summary>
    private float StepSpeed(float speed) =>
        (m_CharacterController?.Velocity.Length() ?? 0f) + speed * (m_IsWalking ? 1f : m_RunstepLenghten);

    private void ProgressStepCycle(float speed)
    {
        var velocity = m_CharacterController?.Velocity ?? Vector3.Zero;
        if (velocity.LengthSquared() > 0f && m_Input != Vector2.Zero)
            m_StepCycle += StepSpeed(speed) * Time.FixedDeltaTime;
        if (!(m_StepCycle > m_NextStep)) return;
        // Booked before the sound is tried, so a step that stays silent still uses up its
        // interval.
        m_NextStep = m_StepCycle + m_StepInterval;
        PlayFootStepAudio();
    }

    /// <summary>The first slot of each group of four holds the clip played last, so no clip plays twice in a row.</summary>
    private void PlayFootStepAudio()
    {
        if (m_AudioSource is null) return;
        int group;
        if (VariblesGlobal.MeRun)
        {
            if (m_CharacterController is not { IsGrounded: true }) return;
            group = VariblesGlobal.MeLand switch
            {
                3 => StoneGroup,
                2 => WoodGroup,
                1 => LandGroup,
                _ => CrouchGroup,
            };
        }
        else
        {
            group = CrouchGroup;
        }
        if (m_FootstepSounds.Count < group + FootstepGroupSize) return;

        // On wood with n = 6, slot 6 plays and then trades places with slot 4, which the draw
        // skips by starting at 1.
        int n = group + Rng.Range(1, FootstepGroupSize);
        var clip = m_FootstepSounds[n];
        m_AudioSource.PlayOneShot(clip);
        m_FootstepSounds[n] = m_FootstepSounds[group];
        m_FootstepSounds[group] = clip;
    }

    private void PlayLandingSound()
    {
        if (!VariblesGlobal.MeRun || m_LandSound is null || m_AudioSource is null) return;
        m_AudioSource.Clip = m_LandSound;
        m_AudioSource.Play();
        // The next footstep comes 0.5 after the landing, whatever was left of the interval before
        // it.
        m_NextStep = m_StepCycle + 0.5f;
    }

    private void UpdateCameraPosition(float speed)
    {
        crouchOffset = Engine.Maths.Numbers.MoveTowards(crouchOffset, VariblesGlobal.MeRun ? 0f : CrouchDrop, CrouchSpeed * Time.FixedDeltaTime);
        if (!m_UseHeadBob || m_Camera is null) return;
        var camera = m_Camera.Owner;
        var velocity = m_CharacterController?.Velocity ?? Vector3.Zero;
        Vector3 position;
        if (velocity.LengthSquared() > 1e-8f && m_CharacterController!.IsGrounded)
        {
            position = m_HeadBob.DoHeadBob(StepSpeed(speed), Time.FixedDeltaTime);
            position.Y -= m_JumpBob.Offset + crouchOffset;
        }
        else
        {
            position = camera.LocalPosition;
            // The height is rebuilt from the rest position; lowering the current one would sink
            // the camera further on every tick.
            position.Y = m_OriginalCameraPosition.Y - m_JumpBob.Offset - crouchOffset;
        }
        camera.LocalPosition = position;
    }
}

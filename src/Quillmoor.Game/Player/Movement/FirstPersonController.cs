/*
 * Splits the player's movement between frames and fixed ticks. Step refreshes the preferences and
 * m_RunSpeed, turns the view and detects landings; FixedStep reads RunAxis, moves the body, then
 * drives footsteps and camera height from the result. The two share m_MoveDir, whose Y carries the
 * fall speed from tick to tick and is reset by Step when ground contact changes. MoveScript
 * supplies RunAxis and the look axis. Without a body FixedStep does nothing; without a camera the
 * player still walks but cannot look around.
 */
using Quillmoor.Game.Frontend;
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Movement;

/// <summary>
/// The walking body of the player: speeds by posture, character and drink, gravity and ground
/// contact on the fixed step, footsteps by the ground underfoot, a landing thud, head bob, and a
/// push for loose things the player walks into. There is no jumping.
/// </summary>
public sealed partial class FirstPersonController : Behaviour, IFrameStep, IFixedStep, ICharacterHitHandler
{
    public const float PushFactor = 0.1f;

    public bool m_IsWalking;
    public float m_WalkSpeed = 2.5f;
    public float m_RunSpeed = 4f;
    public float m_RunstepLenghten = 0.7f;
    public float m_JumpSpeed;
    public float m_StickToGroundForce = 10f;
    public float m_GravityMultiplier = 2f;
    public MouseLook m_MouseLook = new();
    public bool m_UseFovKick;
    public FOVKick m_FovKick = new();
    public bool m_UseHeadBob = true;
    public CurveControlledBob m_HeadBob = new();
    public LerpControlledBob m_JumpBob = new();
    public float m_StepInterval = 3.4f;
    public List<AudioClip> m_FootstepSounds = new();
    public AudioClip? m_JumpSound;
    public AudioClip? m_LandSound;
    public float TimeLeftenergy;

    public Camera? m_Camera;
    public bool m_Jump;
    public float m_YRotation;
    public Vector2 m_Input;
    public Vector3 m_MoveDir;
    public CharacterBody? m_CharacterController;
    public CollisionFlags m_CollisionFlags;
    public bool m_PreviouslyGrounded;
    public Vector3 m_OriginalCameraPosition;
    public float m_StepCycle;
    public float m_NextStep;
    public bool m_Jumping;
    public AudioSource? m_AudioSource;

    /// <summary>Movement input: x sideways, y forward, each −1 … 1.</summary>
    public Vector2 RunAxis;
    public bool JumpAxis;

    protected override void Create()
    {
        m_CharacterController = Owner.Get<CharacterBody>();
        m_Camera = MainCamera();
        if (m_Camera is not null)
        {
            m_OriginalCameraPosition = m_Camera.Owner.LocalPosition;
            m_FovKick.Setup(m_Camera);
            // The sway keeps its own copy of the interval, so changing m_StepInterval later alters
            // the footsteps and not the sway.
            m_HeadBob.Setup(m_OriginalCameraPosition, m_StepInterval);
        }
        m_StepCycle = 0f;
        m_NextStep = 0f;
        m_Jumping = false;
        m_AudioSource = Owner.Get<AudioSource>();
        if (m_Camera is not null) m_MouseLook.Init(Owner, m_Camera.Owner);
    }

    public void Step()
    {
        FollowPreferences();
        m_RunSpeed = GameSpeed();
        RotateView();
        m_Jump = JumpAxis;

        bool grounded = m_CharacterController?.IsGrounded ?? false;
        // m_PreviouslyGrounded starts false, so the first grounded frame also counts as a landing.
        if (!m_PreviouslyGrounded && grounded)
        {
            StartRoutine(m_JumpBob.DoBobCycle(() => Time.DeltaTime));
            PlayLandingSound();
            m_MoveDir.Y = 0f;
            m_Jumping = false;
        }
        // Leaving the ground drops the downward 10 that FixedStep holds for contact; otherwise a
        // walk off a ledge would begin at that falling speed.
        if (!grounded && !m_Jumping && m_PreviouslyGrounded) m_MoveDir.Y = 0f;
        m_PreviouslyGrounded = grounded;
    }

    /// <summary>Upright 3.8 for Granny and 4 for Grandpa plus the drink's bonus; crouched 2.8 or 3 plus half of it.</summary>
    public static float GameSpeed()
    {
        bool granny = VariblesGlobal.SelectCharacter == 1;
        float energy = VariblesGlobal.EnergySpeed;
        // MeRun means upright here. With a bonus of 2, Granny moves at 5.8 upright and at 2.8 + 1
        // = 3.8 crouched.
        if (VariblesGlobal.MeRun) return (granny ? 3.8f : 4f) + energy;
        return energy * 0.5f + (granny ? 2.8f : 3f);
    }

    // The settings panel may change the look while the level runs; read them again only when a preference was written.
    private int preferencesSeen = -1;

    private void FollowPreferences()
    {
        if (preferencesSeen == PlayerPreferences.Version) return;
        preferencesSeen = PlayerPreferences.Version;
        var store = Platform.Services.Store;
        m_MouseLook.InvertY = PlayerPreferences.InvertLook(store);
        if (m_Camera is not null) m_Camera.FieldOfView = PlayerPreferences.FieldOfView(store);
    }

    private void RotateView()
    {
        if (!VariblesGlobal.MouseLookControll || m_Camera is null) return;
        // MouseLook writes its own stored rotations, so a turn given to the rig elsewhere is
        // overridden here unless Init is called again.
        m_MouseLook.LookRotation(Owner, m_Camera.Owner, Time.DeltaTime);
    }

    public void FixedStep()
    {
        if (m_CharacterController is null) return;
        GetInput(out float speed);

        var desiredMove = Owner.Forward * m_Input.Y + Owner.Right * m_Input.X;
        float half = m_CharacterController.Height * 0.5f;
        if (Scene.Physics.SphereCast(Owner.Position, m_CharacterController.Radius, -Vector3.UnitY, half, out var ground,
                TriggerQuery.Ignore, c => !c.IsPartOf(Owner)))
            desiredMove = Engine.Maths.Numbers.ProjectOnPlane(desiredMove, ground.Normal);
        // Only the direction survives, so a half-pushed stick moves at full speed. Straight up a
        // 30° slope at speed 4, the horizontal part is 4 × 0.87, about 3.5. The length test keeps
        // a zero vector out of Normalize, which would yield NaN.
        desiredMove = desiredMove.LengthSquared() > 1e-10f ? Vector3.Normalize(desiredMove) : Vector3.Zero;

        m_MoveDir.X = desiredMove.X * speed;
        m_MoveDir.Z = desiredMove.Z * speed;

        // On the ground Y is set afresh each tick; in the air gravity adds up in it, so a fall
        // gains speed.
        if (m_CharacterController.IsGrounded) m_MoveDir.Y = -m_StickToGroundForce;
        else m_MoveDir += Scene.Physics.Gravity * m_GravityMultiplier * Time.FixedDeltaTime;

        m_CollisionFlags = m_CharacterController.Move(m_MoveDir * Time.FixedDeltaTime);

        ProgressStepCycle(speed);
        UpdateCameraPosition(speed);
        m_MouseLook.UpdateCursorLock();
    }

    private void GetInput(out float speed)
    {
        speed = m_IsWalking ? m_WalkSpeed : m_RunSpeed;
        m_Input = RunAxis;
        // A full diagonal counts as full speed, not more.
        if (m_Input.LengthSquared() > 1f) m_Input = Vector2.Normalize(m_Input);
    }

    /// <summary>
    /// A velocity of 4 gives an impulse of 0.4 at the point of contact. Hits from below are
    /// skipped, so walking over a loose thing does not push it.
    /// </summary>
    public void OnCharacterHit(CharacterHit hit)
    {
        if (hit.Side == CollisionFlags.Below) return;
        if (hit.OtherBody is not { IsKinematic: false } body) return;
        body.AddImpulseAtPoint(m_CharacterController!.Velocity * PushFactor, hit.Point);
    }

    /// <summary>
    /// Takes the first camera in the rig's order that is not an overlay; null makes the callers
    /// skip look, field of view and bob.
    /// </summary>
    private Camera? MainCamera()
    {
        foreach (var o in Owner.SelfAndDescendants())
            if (o.Get<Camera>() is { Overlay: false } camera) return camera;
        return null;
    }
}

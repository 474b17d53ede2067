using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Player;
using Quillmoor.Game.Player.Movement;

namespace Quillmoor.Game.Content.Rig;

/// <summary>
/// The player rig "FPSController": a walking capsule 1.8 tall whose origin is its middle, the eye
/// camera 0.7 above it, the hand camera with the hand and every hand model, the points where
/// things are put down, thrown and shot from, and the input blocker in front of the eyes.
/// Spawn it standing: its origin 0.9 above the floor.
/// </summary>
public static class PlayerRig
{
    public const string Path = "FPSController";
    public const float Height = 1.8f;
    public const float Radius = 0.35f;
    public const float EyeHeight = 0.7f;

    /// <summary>Where released items are put: a step ahead, 0.6 above the floor.</summary>
    public static readonly Vector3 PutDownPoint = new(0f, -0.3f, 1f);

    /// <summary>Where a carried boy is laid down: on the floor a little further ahead.</summary>
    public static readonly Vector3 BoyDownPoint = new(0f, -0.88f, 1.2f);

    public static void Register(Templates templates) => templates.Add(Path, Build);

    public static void Build(SceneObject root)
    {
        root.Tag = "Player";
        root.Add(new CharacterBody { Height = Height, Radius = Radius, StepOffset = 0.3f, SlopeLimit = 45f });
        root.Add(new AudioSource { Spatial = false });
        root.Add(new MePlayer());
        root.Add(new MoveScript());
        root.Add(new FirstPersonController
        {
            m_FootstepSounds = PlayerSounds.Footsteps(),
            m_LandSound = PlayerSounds.Landing,
        });

        var eyes = root.AddChild("FirstPersonCharacter").At(0f, EyeHeight, 0f);
        eyes.Add(new Camera { FieldOfView = 65f, Near = 0.05f, Far = 120f });
        eyes.Add(new AudioListener());

        var handCamera = eyes.AddChild("CameraFPS");
        handCamera.Add(new Camera { Overlay = true, FieldOfView = 55f, Near = 0.02f, Far = 4f });
        var hand = handCamera.AddChild("MeleeKick").At(MeleeKickAnimation.Rest).Scaled(MeleeKickAnimation.HandScale);
        hand.Add(MeleeKickAnimation.Build());
        HandModels.Build(hand);

        eyes.AddChild("FPSShoot").At(0.18f, -0.12f, 0.6f);
        eyes.AddChild("BulletPos").At(0.12f, -0.1f, 0.75f);
        // Covers the screen while a panel is open, so taps do not reach the world behind it.
        eyes.AddChild("BlockScreenObj").At(0f, 0f, 0.2f)
            .Add(new BoxCollider { Size = new Vector3(3f, 3f, 0.02f), IsTrigger = true, AffectsNavigation = false });

        root.AddChild("FPSimpulse").At(PutDownPoint);
        root.AddChild("FPSdrop").At(BoyDownPoint);

        var launch = root.Scene.Platform.Launch;
        if (launch.DebugWatch is not null || launch.DebugCarry is not null)
            root.Add(new ScreenshotStaging { Watch = launch.DebugWatch, Carry = launch.DebugCarry });
    }
}

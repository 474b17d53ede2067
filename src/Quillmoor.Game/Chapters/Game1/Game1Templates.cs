using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core.SelfRemoval;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>Chapter 1's templates: the police ending, the stun-gun hit's view, the shield's move and the end of the evidence search.</summary>
public static class Game1Templates
{
    public const string PoliceEnding = "GameOver/G1Cop";
    public const string ShockView = "Objects/G1CameraElectroshok";
    public const string ShieldMove = "Process/G1MoveShield";
    public const string EvidenceComplete = "GameOver/G1CameraUlikiFull";

    /// <summary>Over the player's view while it lasts; the player's own eyes take over when it goes.</summary>
    public const int ViewPriority = 30;
    public const float ShockViewTime = 1.5f;
    public const float FirstKnock = 0.8f, SecondKnock = 2f, LoadAt = 3.6f;

    /// <summary>Inside the front door, looking at it: where the knocking is heard.</summary>
    public static readonly Vector3 DoorViewAt = new(3f, 1.7f, -2.2f);
    public static readonly Vector3 DoorViewEuler = new(8f, 180f, 0f);

    public static void Register(Templates templates)
    {
        templates.Add(PoliceEnding, root => PoliceEndingTemplate.Ending(root, new G1GameOver()));
        templates.Add(ShockView, ShockCamera);
        templates.Add(ShieldMove, root => root.Add(new G1MoveShield()));
        templates.Add(EvidenceComplete, KnockAtTheDoor);
    }

    private static void ShockCamera(SceneObject root)
    {
        root.Add(new Camera { Priority = ViewPriority, FieldOfView = 70f });
        root.Add(new SphereCollider { Radius = 0.15f, StopsWalkingBody = false });
        root.Add(new RigidBody { Mass = 1f });
        root.Add(new G1CameraElectroshoker());
        // The view of the shock lasts a moment; the thrown player plays on.
        root.Add(new Destroy { DestroyTimer = ShockViewTime });
    }

    private static void KnockAtTheDoor(SceneObject root)
    {
        var lens = root.AddChild("UlikiLens").At(DoorViewAt);
        lens.LocalEulerAngles = DoorViewEuler;
        lens.Add(new Camera { Priority = ViewPriority, FieldOfView = 55f });
        lens.Add(new AudioListener());
        var clip = new AnimationClip("UlikiFull", LoadAt + 0.2f)
            .Track("UlikiLens", TrackProperty.LocalPosition, new Keyframe(0f, DoorViewAt), new Keyframe(LoadAt, DoorViewAt + new Vector3(0f, -0.1f, -1.2f)))
            .Event(FirstKnock, nameof(G1CameraUlikiFull.KnockKnock))
            .Event(SecondKnock, nameof(G1CameraUlikiFull.KnockKnock))
            .Event(LoadAt, nameof(G1CameraUlikiFull.LoadFinal));
        root.Add(new G1CameraUlikiFull());
        root.Add(new Animator().AddState("UlikiFull", clip));
    }
}

using System.Numerics;
using Quillmoor.Engine.Animation;
using J = Quillmoor.Game.Content.Characters.Joints;

namespace Quillmoor.Game.Content.Characters;

/// <summary>
/// The states every figure has, each selected by the animation flag of the same name. Poses are
/// exaggerated on purpose: a player across a dark room must tell a boy hiding from one lying
/// knocked out, sitting, trapped, walking or running. The face goes with the pose: a struck boy's
/// eyes are shut, a scared or caught one's mouth is open.
/// </summary>
public static class PoseLibrary
{
    /// <summary>State (and flag) names, the first being the default.</summary>
    public static readonly string[] States =
    {
        "idle", "walk", "run", "hide", "crouch", "trap", "lie", "drop", "drop2", "die", "sit", "gosit",
        "yelling", "attack", "search", "shoot", "shootsit", PhoneCall.Flag,
    };

    public static AnimationClip Clip(string state, Vector3 hipsRest) => state switch
    {
        "idle" => Idle(hipsRest),
        "walk" => Stride("walk", hipsRest, 0.9f, legs: 28, knee: 40, arms: 24, lean: 3, bob: 0.025f),
        "run" => Stride("run", hipsRest, 0.55f, legs: 55, knee: 95, arms: 65, lean: 20, bob: 0.06f, forearm: -90, mouth: 0.45f),
        "hide" => Hide(hipsRest),
        "crouch" => Crouch(hipsRest),
        "trap" => Trap(hipsRest),
        "lie" or "drop" => Lying(state, hipsRest, faceDown: false),
        "drop2" => Prone(hipsRest),
        "die" => Die(hipsRest),
        "sit" or "gosit" => Sit(state, hipsRest, shooting: false),
        "shootsit" => Sit(state, hipsRest, shooting: true),
        "yelling" => Yelling(hipsRest),
        "attack" => Attack(hipsRest),
        "search" => Search(hipsRest),
        "shoot" => Shoot(hipsRest),
        PhoneCall.Flag => Call(hipsRest),
        _ => Idle(hipsRest),
    };

    private static Pose ArmsDown => Pose.Standing.With(J.ArmL, 0, 0, -6).With(J.ArmR, 0, 0, 6).With(J.ForearmL, -8).With(J.ForearmR, -8);

    private static AnimationClip Idle(Vector3 rest)
    {
        var a = ArmsDown;
        var b = ArmsDown.With(J.Spine, 3).With(J.Head, 4, 18).With(J.ArmL, 3, 0, -8).With(J.ArmR, 3, 0, 8).Hips(0, -0.01f, 0);
        var c = ArmsDown.With(J.Head, 2, -18);
        return PoseClips.Build("idle", 3f, true, rest, (0, a), (1f, b), (2f, c), (3f, a));
    }

    private static AnimationClip Stride(string name, Vector3 rest, float length, float legs, float knee, float arms, float lean, float bob, float forearm = -20, float mouth = 0)
    {
        var contact = Pose.Standing.Mouth(mouth)
            .With(J.Spine, lean).With(J.Head, -lean * 0.6f)
            .With(J.LegL, -legs).With(J.ShinL, knee * 0.1f).With(J.LegR, legs * 0.7f).With(J.ShinR, knee * 0.45f)
            .With(J.ArmL, arms, 0, -5).With(J.ArmR, -arms, 0, 5).With(J.ForearmL, forearm * 0.5f).With(J.ForearmR, forearm);
        var passing = Pose.Standing.Mouth(mouth)
            .With(J.Spine, lean).With(J.Head, -lean * 0.6f)
            .With(J.LegL, 0).With(J.ShinL, knee * 0.05f).With(J.LegR, -legs * 0.3f).With(J.ShinR, knee)
            .With(J.ArmL, 0, 0, -5).With(J.ArmR, 0, 0, 5).With(J.ForearmL, forearm * 0.7f).With(J.ForearmR, forearm * 0.7f)
            .Hips(0, bob, 0);
        return PoseClips.Build(name, length, true, rest,
            (0, contact), (length * 0.25f, passing), (length * 0.5f, contact.Mirrored()), (length * 0.75f, passing.Mirrored()), (length, contact));
    }

    // Curled up low, hugging his knees, peering out over them wide-eyed, shivering.
    private static AnimationClip Hide(Vector3 rest)
    {
        var p = Pose.Standing.Mouth(0.35f).Hips(0, -rest.Y * 0.52f, -0.05f)
            .With(J.Spine, 38).With(J.Head, -30)
            .With(J.LegL, -110, 0, -10).With(J.ShinL, 130).With(J.LegR, -110, 0, 10).With(J.ShinR, 130)
            .With(J.ArmL, -75, 0, 12).With(J.ForearmL, -65).With(J.ArmR, -75, 0, -12).With(J.ForearmR, -65);
        var q = p.With(J.Spine, 41).With(J.Head, -27, 6);
        return PoseClips.Build("hide", 0.3f, true, rest, (0, p), (0.15f, q), (0.3f, p));
    }

    private static AnimationClip Crouch(Vector3 rest)
    {
        var p = Pose.Standing.Hips(0, -rest.Y * 0.38f, -0.04f)
            .With(J.Spine, 25).With(J.Head, -15)
            .With(J.LegL, -85, 0, -6).With(J.ShinL, 105).With(J.LegR, -70, 0, 6).With(J.ShinR, 110)
            .With(J.ArmL, -35, 0, -10).With(J.ForearmL, -40).With(J.ArmR, -30, 0, 10).With(J.ForearmR, -50);
        var q = p.With(J.Head, -12, 25);
        return PoseClips.Build("crouch", 2f, true, rest, (0, p), (1f, q), (2f, p));
    }

    // The right foot held fast in the jaws where he stands: he bends to tug at it with both
    // hands, then throws himself back yelling, the free leg kicking out.
    private static AnimationClip Trap(Vector3 rest)
    {
        // The hips and the caught leg hold still in both: only the body above and the free leg throw about.
        var held = Pose.Standing.Mouth(1f).Hips(0, -0.08f, -0.05f).With(J.LegR, -8, 0, 6).With(J.ShinR, 14);
        var tug = held
            .With(J.Spine, 55, 10).With(J.Head, -35, 15)
            .With(J.LegL, 30, 0, -16).With(J.ShinL, 50)
            .With(J.ArmL, -70, 0, 8).With(J.ForearmL, -10).With(J.ArmR, -60, 0, -6).With(J.ForearmR, -15);
        var pull = held
            .With(J.Spine, -14, -14).With(J.Head, -30, -12)
            .With(J.LegL, -45, 0, -18).With(J.ShinL, 70)
            .With(J.ArmL, -165, 0, -30).With(J.ForearmL, -25).With(J.ArmR, -120, 0, 45).With(J.ForearmR, -50);
        return PoseClips.Build("trap", 0.9f, true, rest, (0, tug), (0.35f, tug.With(J.Spine, 60, 14)), (0.6f, pull), (0.9f, tug));
    }

    // Limp on the floor, arms flung out, one knee fallen aside, eyes shut and the jaw slack.
    private static Pose LyingPose(Vector3 rest, bool faceDown) => Pose.Standing.Shut().Mouth(0.3f)
        .Hips(0, -rest.Y + 0.12f, 0)
        .With(J.Hips, faceDown ? 88 : -88)
        .With(J.Head, faceDown ? 0 : -10, 25)
        .With(J.ArmL, -20, 0, -80).With(J.ForearmL, -35).With(J.ArmR, 10, 0, 70).With(J.ForearmR, -10)
        .With(J.LegL, -5, 0, -16).With(J.ShinL, 12).With(J.LegR, -35, 0, 24).With(J.ShinR, 55);

    // Hiding flat under furniture: face down, up on his forearms, the head raised to watch, eyes
    // open: alive and wary, where a struck boy lies face up and limp with his eyes shut.
    private static AnimationClip Prone(Vector3 rest)
    {
        var p = Pose.Standing.Mouth(0.2f).Hips(0, -rest.Y + 0.12f, 0)
            .With(J.Hips, 88).With(J.Spine, -12).With(J.Head, -58)
            .With(J.ArmL, -150, 0, -25).With(J.ForearmL, -95).With(J.ArmR, -150, 0, 25).With(J.ForearmR, -95)
            .With(J.LegL, 0, 0, -6).With(J.LegR, 0, 0, 6).With(J.ShinL, 10).With(J.ShinR, 10);
        var q = p.With(J.Head, -54, 10);
        return PoseClips.Build("drop2", 2f, true, rest, (0, p), (1f, q), (2f, p));
    }

    private static AnimationClip Lying(string name, Vector3 rest, bool faceDown)
    {
        var p = LyingPose(rest, faceDown);
        return PoseClips.Build(name, 1f, true, rest, (0, p), (1f, p));
    }

    private static AnimationClip Die(Vector3 rest)
    {
        var fall = Pose.Standing.Mouth(0.8f).Hips(0, -rest.Y * 0.4f, 0).With(J.Hips, -40).With(J.Spine, 10)
            .With(J.ArmL, -60, 0, -40).With(J.ArmR, -60, 0, 40).With(J.LegL, -40).With(J.ShinL, 50).With(J.LegR, -20).With(J.ShinR, 40);
        // Shown and hidden parts take a key's state only after its time: the lying key is held a moment so the lids close.
        return PoseClips.Build("die", 0.9f, false, rest, (0, ArmsDown), (0.4f, fall), (0.85f, LyingPose(rest, false)), (0.9f, LyingPose(rest, false)));
    }

    private static AnimationClip Sit(string name, Vector3 rest, bool shooting)
    {
        var p = Pose.Standing.Hips(0, -rest.Y * 0.36f, -0.12f)
            .With(J.Spine, -6).With(J.Head, 6)
            .With(J.LegL, -90, 0, -4).With(J.ShinL, 88).With(J.LegR, -90, 0, 4).With(J.ShinR, 88)
            .With(J.ArmL, -45, 0, -8).With(J.ForearmL, -35).With(J.ArmR, -45, 0, 8).With(J.ForearmR, -35);
        if (shooting) p = p.With(J.ArmR, -90, 0, 0).With(J.ForearmR, 0).With(J.ArmL, -80, 0, 20).With(J.ForearmL, -20);
        var q = p.With(J.Head, 8, shooting ? 6 : 20);
        return PoseClips.Build(name, 2.5f, true, rest, (0, p), (1.25f, q), (2.5f, p));
    }

    private static AnimationClip Yelling(Vector3 rest)
    {
        var a = Pose.Standing.Mouth(1f).With(J.Spine, -10).With(J.Head, -30)
            .With(J.ArmL, -160, 0, -30).With(J.ForearmL, -10).With(J.ArmR, -160, 0, 30).With(J.ForearmR, -10);
        var b = a.With(J.ArmL, -130, 0, -45).With(J.ArmR, -130, 0, 45).With(J.Head, -34);
        return PoseClips.Build("yelling", 0.4f, true, rest, (0, a), (0.2f, b), (0.4f, a));
    }

    private static AnimationClip Attack(Vector3 rest)
    {
        var wind = ArmsDown.With(J.Spine, -5, -25).With(J.ArmR, -160, 0, 20).With(J.ForearmR, -40).With(J.LegL, -20).With(J.ShinL, 10);
        var hit = ArmsDown.Mouth(0.7f).With(J.Spine, 20, 25).With(J.ArmR, -30, 0, -10).With(J.ForearmR, -10).With(J.LegL, -25).With(J.ShinL, 20);
        return PoseClips.Build("attack", 0.7f, true, rest, (0, wind), (0.25f, wind), (0.4f, hit), (0.7f, wind));
    }

    private static AnimationClip Search(Vector3 rest)
    {
        var a = ArmsDown.With(J.Spine, 12, 25).With(J.Head, 15, 40).With(J.ArmR, -40, 0, 10).With(J.ForearmR, -50);
        var b = ArmsDown.With(J.Spine, 12, -25).With(J.Head, 15, -40).With(J.ArmL, -40, 0, -10).With(J.ForearmL, -50);
        return PoseClips.Build("search", 3f, true, rest, (0, a), (1.5f, b), (3f, a));
    }

    private static AnimationClip Shoot(Vector3 rest)
    {
        var p = ArmsDown.With(J.Spine, 0, -10).With(J.ArmR, -90).With(J.ForearmR, 0).With(J.ArmL, -80, 0, 25).With(J.ForearmL, -30)
            .With(J.LegL, -15).With(J.LegR, 12);
        var recoil = p.With(J.ArmR, -105).With(J.Spine, -4, -10);
        return PoseClips.Build("shoot", 0.8f, true, rest, (0, p), (0.1f, recoil), (0.3f, p), (0.8f, p));
    }

    // On the telephone: the receiver at his right ear, the head bent to it, the left hand waving
    // as he talks.
    private static AnimationClip Call(Vector3 rest)
    {
        var a = ArmsDown.OnPhone().Mouth(0.5f)
            .With(J.Spine, 4, 12).With(J.Head, 8, -10, 14)
            .With(J.ArmR, -120, 0, 30).With(J.ForearmR, -130, -40)
            .With(J.ArmL, -50, 0, -20).With(J.ForearmL, -70)
            .With(J.LegL, -6, 0, -4).With(J.LegR, 4, 0, 4);
        var b = a.Mouth(0.15f).With(J.ArmL, -25, 0, -12).With(J.ForearmL, -50).With(J.Head, 12, -16, 16);
        return PoseClips.Build(PhoneCall.Flag, 1.6f, true, rest, (0, a), (0.8f, b), (1.6f, a));
    }
}

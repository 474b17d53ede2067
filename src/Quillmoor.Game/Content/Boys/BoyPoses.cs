using Quillmoor.Engine.Animation;

namespace Quillmoor.Game.Content.Boys;

/// <summary>
/// The boy's seven states, one per animation flag: "run", "trap", "idle", "hide", "drop",
/// "drop2", "gosit"; the stun-gun boy adds "shoot" and "shootsit". Each reads from across a room.
/// </summary>
public static class BoyPoses
{
    public static readonly string[] Flags = { "run", "trap", "idle", "hide", "drop", "drop2", "gosit" };
    public static readonly string[] ShooterFlags = { "run", "shoot", "shootsit" };

    private static readonly BodyPose Idle = BodyPose.Standing with { ArmL = new(0, 0, -5), ArmR = new(0, 0, 5) };

    private static readonly BodyPose Crouched = BodyPose.Standing with
    {
        HipsY = 0.44f,
        Hips = new(35, 0, 0),
        Head = new(-20, 0, 0),
        ArmL = new(-150, 0, -15),
        ArmR = new(-150, 0, 15),
        LegL = new(-95, 0, -6),
        LegR = new(-95, 0, 6),
    };

    private static readonly BodyPose LyingOnBack = BodyPose.Standing with
    {
        ModelAt = new(0, 0.12f, 0),
        ModelTurn = new(-90, 0, 0),
        ArmL = new(0, 0, -12),
        ArmR = new(0, 0, 12),
        LegL = new(0, 0, -6),
        LegR = new(0, 0, 6),
    };

    private static readonly BodyPose CurledOnSide = BodyPose.Standing with
    {
        ModelAt = new(0, 0.22f, 0),
        ModelTurn = new(0, 0, 90),
        Hips = new(25, 0, 0),
        Head = new(-25, 0, 0),
        ArmL = new(-70, 0, 10),
        ArmR = new(-70, 0, -10),
        LegL = new(-80, 0, 0),
        LegR = new(-70, 0, 0),
    };

    private static readonly BodyPose Sitting = BodyPose.Standing with
    {
        HipsY = 0.5f,
        ArmL = new(-25, 0, -8),
        ArmR = new(-25, 0, 8),
        LegL = new(-88, 0, -4),
        LegR = new(-88, 0, 4),
    };

    /// <summary>Face down with the limbs thrown out: how a struck boy lies.</summary>
    public static readonly BodyPose Limp = BodyPose.Standing with
    {
        ModelAt = new(0, 0.12f, -0.78f),
        ModelTurn = new(90, 0, 0),
        Head = new(0, 70, 0),
        ArmL = new(-20, 0, -65),
        ArmR = new(10, 0, 75),
        LegL = new(0, 0, -14),
        LegR = new(6, 0, 18),
    };

    /// <summary>The boy's animator: the flags select the states, "idle" first.</summary>
    public static Animator BoyAnimator()
    {
        var animator = new Animator();
        animator.AddState("idle", IdleClip(), "idle");
        animator.AddState("run", RunClip(), "run");
        animator.AddState("trap", TrapClip(), "trap");
        animator.AddState("hide", HideClip(), "hide");
        animator.AddState("drop", BodyPose.Hold("drop", LyingOnBack), "drop");
        animator.AddState("drop2", BodyPose.Hold("drop2", CurledOnSide), "drop2");
        animator.AddState("gosit", BodyPose.Hold("gosit", Sitting), "gosit");
        return animator;
    }

    /// <summary>The stun-gun boy's animator: crouched in wait, standing to aim, running off.</summary>
    public static Animator ShooterAnimator()
    {
        var animator = new Animator();
        animator.AddState("shootsit", BodyPose.Hold("shootsit", Crouched with { ArmR = new(-80, 0, 0), ArmL = new(-30, 0, -10) }), "shootsit");
        animator.AddState("shoot", BodyPose.Hold("shoot", BodyPose.Standing with { ArmR = new(-90, 0, 0), Head = new(5, 0, 0) }), "shoot");
        animator.AddState("run", RunClip(), "run");
        return animator;
    }

    private static AnimationClip IdleClip() => BodyPose.Clip("idle", 2.4f, true,
        (0f, Idle),
        (1.2f, Idle with { HipsY = BoyFigure.HipHeight - 0.012f, Head = new(4, 8, 0), ArmL = new(3, 0, -6), ArmR = new(3, 0, 6) }),
        (2.4f, Idle));

    // A full stride every half second: legs and arms swing against each other, the body leans in.
    private static AnimationClip RunClip()
    {
        BodyPose Stride(float swing, float hipsY) => BodyPose.Standing with
        {
            HipsY = hipsY,
            Hips = new(14, 0, 0),
            Head = new(-10, 0, 0),
            LegL = new(-swing, 0, 0),
            LegR = new(swing, 0, 0),
            ArmL = new(swing * 0.9f, 0, -8),
            ArmR = new(-swing * 0.9f, 0, 8),
        };
        return BodyPose.Clip("run", 0.5f, true,
            (0f, Stride(42, 0.72f)),
            (0.125f, Stride(0, 0.8f)),
            (0.25f, Stride(-42, 0.72f)),
            (0.375f, Stride(0, 0.8f)),
            (0.5f, Stride(42, 0.72f)));
    }

    // One leg held by the jaws, arms flailing.
    private static AnimationClip TrapClip()
    {
        BodyPose Flail(float a, float roll) => BodyPose.Standing with
        {
            HipsY = 0.72f,
            Hips = new(-6, 0, roll),
            Head = new(-25, 0, -roll),
            LegR = new(12, 0, 4),
            LegL = new(-28, 0, -10),
            ArmL = new(-120 - a, 0, -30),
            ArmR = new(-160 + a, 0, 30),
        };
        return BodyPose.Clip("trap", 0.6f, true, (0f, Flail(0, 6)), (0.3f, Flail(40, -6)), (0.6f, Flail(0, 6)));
    }

    // Crouched with the arms over the head, shaking a little.
    private static AnimationClip HideClip() => BodyPose.Clip("hide", 0.8f, true,
        (0f, Crouched),
        (0.4f, Crouched with { Hips = new(37, 0, 2), ArmL = new(-146, 0, -17) }),
        (0.8f, Crouched));
}

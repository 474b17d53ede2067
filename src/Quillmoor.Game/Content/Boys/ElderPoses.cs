/*
 * Supplies the animator for an elder: five states, each with its own flag and a clip made of a few
 * key poses. The poses are variations on one stooped stance, so a change to that stance shows in
 * all the clips wherever a pose doesn't override it. Hip height comes from ElderFigure, whose
 * pivots these poses are meant for. Looping clips end on the pose they began with, so they repeat
 * without a jump.
 */
using Quillmoor.Engine.Animation;

namespace Quillmoor.Game.Content.Boys;

/// <summary>The grown-ups' states: "idle", "walk", "die", "attack" and "search".</summary>
public static class ElderPoses
{
    /// <summary>
    /// These names are repeated as literals in ElderAnimator, so a state added or renamed there
    /// must be changed here as well.
    /// </summary>
    public static readonly string[] Flags = { "idle", "walk", "die", "attack", "search" };

    // A stoop is what makes them read as old from far away.
    private static readonly BodyPose Stooped = BodyPose.Standing with
    {
        HipsY = ElderFigure.HipHeight,
        Hips = new(9, 0, 0),
        Head = new(-6, 0, 0),
        ArmL = new(-4, 0, -5),
        ArmR = new(-4, 0, 5),
    };

    /// <summary>
    /// Makes a new animator on each call and attaches it to nothing; that is left to the caller.
    /// </summary>
    public static Animator ElderAnimator()
    {
        var animator = new Animator();
        animator.AddState("idle", IdleClip(), "idle");
        animator.AddState("walk", WalkClip(), "walk");
        animator.AddState("die", DieClip(), "die");
        animator.AddState("attack", AttackClip(), "attack");
        animator.AddState("search", SearchClip(), "search");
        return animator;
    }

    private static AnimationClip IdleClip() => BodyPose.Clip("idle", 3f, true,
        (0f, Stooped),
        (1.5f, Stooped with { HipsY = ElderFigure.HipHeight - 0.01f, Head = new(-2, -10, 0) }),
        (3f, Stooped));

    private static AnimationClip WalkClip()
    {
        // One stride pose from a single angle. Step(22) puts LegL at -22 and LegR at 22, with ArmL
        // at 15.4 and ArmR at -15.4, so each arm swings with the opposite leg.
        BodyPose Step(float swing, float hipsY) => Stooped with
        {
            HipsY = hipsY,
            LegL = new(-swing, 0, 0),
            LegR = new(swing, 0, 0),
            ArmL = new(swing * 0.7f, 0, -5),
            ArmR = new(-swing * 0.7f, 0, 5),
        };
        // The hips sink 0.03 whenever the legs are apart, since slanted legs reach less far down,
        // and rise again as they pass each other.
        return BodyPose.Clip("walk", 1.1f, true,
            (0f, Step(22, ElderFigure.HipHeight - 0.03f)),
            (0.275f, Step(0, ElderFigure.HipHeight)),
            (0.55f, Step(-22, ElderFigure.HipHeight - 0.03f)),
            (0.825f, Step(0, ElderFigure.HipHeight)),
            (1.1f, Step(22, ElderFigure.HipHeight - 0.03f)));
    }

    // Falls backwards over a second and stays down.
    private static AnimationClip DieClip()
    {
        // The model turns about its origin at the feet, which would sink the back half of the body
        // into the floor; the lift of 0.14 is half the body's depth of 0.28.
        var down = Stooped with { ModelAt = new(0, 0.14f, 0), ModelTurn = new(-90, 0, 0), ArmL = new(-10, 0, -40), ArmR = new(-10, 0, 40) };
        return BodyPose.Clip("die", 1f, false, (0f, Stooped), (0.6f, Stooped with { ModelTurn = new(-40, 0, 0) }), (1f, down));
    }

    // Raises the right arm high and brings it down hard, again and again.
    private static AnimationClip AttackClip() => BodyPose.Clip("attack", 0.7f, true,
        (0f, Stooped with { ArmR = new(-170, 0, 10), Hips = new(0, 0, 0) }),
        (0.35f, Stooped with { ArmR = new(-40, 0, 5), Hips = new(22, 0, 0) }),
        (0.7f, Stooped with { ArmR = new(-170, 0, 10), Hips = new(0, 0, 0) }));

    // Bent over, looking left and right.
    private static AnimationClip SearchClip()
    {
        // Replaces the stoop's 9 degree hip pitch with 32 rather than adding to it; the keys below
        // change only the head.
        var bent = Stooped with { Hips = new(32, 0, 0), ArmL = new(-40, 0, -10), ArmR = new(-40, 0, 10) };
        return BodyPose.Clip("search", 2.4f, true,
            (0f, bent with { Head = new(-20, -40, 0) }),
            (1.2f, bent with { Head = new(-20, 40, 0) }),
            (2.4f, bent with { Head = new(-20, -40, 0) }));
    }
}

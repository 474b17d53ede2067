using System.Numerics;
using Quillmoor.Engine.Animation;
using J = Quillmoor.Game.Content.Characters.DogJoints;

namespace Quillmoor.Game.Content.Characters;

/// <summary>
/// The dog's states, each selected by the animation flag of the same name. As with the people,
/// the poses are bold so that a player can tell across the yard whether the dog trots after
/// them, races off on a scent, stands barking at a boy or lies dead. A positive pitch tips the
/// body's front down and swings a hanging leg back; a shin's positive pitch folds the paw back.
/// </summary>
public static class DogPoses
{
    /// <summary>State (and flag) names, the first being the default.</summary>
    public static readonly string[] States = { "isIdle", "isWalking", "isWalking2", "isAttacking", "isEat", "isDie", "isBark" };

    // At rest the hind thigh reaches forward to the knee and the shank back to the hock.
    private const float HindThigh = -22f, HindShank = 42f;
    private const float NeckRest = 40f, TailRest = -50f;

    public static AnimationClip Clip(string state, Vector3 bodyRest) => state switch
    {
        "isIdle" => Idle(bodyRest),
        "isWalking2" => Gait("isWalking2", bodyRest, Trot),
        "isWalking" => Gait("isWalking", bodyRest, Gallop),
        "isBark" => Bark(bodyRest),
        "isAttacking" => Attack(bodyRest),
        "isEat" => Eat(bodyRest),
        "isDie" => Die(bodyRest),
        _ => Idle(bodyRest),
    };

    private static Pose Standing => Pose.Standing
        .With(J.Neck, NeckRest).With(J.Head, -NeckRest + 5f).With(J.Tail, TailRest)
        .With(J.LegBL, HindThigh).With(J.ShinBL, HindShank).With(J.LegBR, HindThigh).With(J.ShinBR, HindShank);

    private static AnimationClip Build(string name, float length, bool loop, Vector3 rest, params (float, Pose)[] keys) =>
        PoseClips.Build(name, length, loop, J.Rotating, J.Body, rest, keys);

    // Breathing, looking about, the tail swinging lazily.
    private static AnimationClip Idle(Vector3 rest)
    {
        const int n = 12;
        const float length = 3f;
        var keys = new (float, Pose)[n + 1];
        for (int i = 0; i <= n; i++)
        {
            float p = i / (float)n, w = MathF.Tau * p;
            keys[i] = (p * length, Standing
                .With(J.Neck, NeckRest + 4f * MathF.Sin(w), 12f * MathF.Sin(w))
                .With(J.Head, -NeckRest + 5f, 14f * MathF.Sin(w))
                .With(J.Tail, TailRest + 5f, 22f * MathF.Sin(3f * w))
                .With(J.Jaw, 6f + 5f * MathF.Sin(2f * w))
                .Hips(0f, 0.006f * MathF.Sin(2f * w), 0f));
        }
        return Build("isIdle", length, true, rest, keys);
    }

    private sealed record GaitShape(float Length, float Swing, float Knee, float Bob, float Rock, float Neck, float Tail,
        float FL, float FR, float BL, float BR);

    // Diagonal pairs together: the walk of a dog keeping pace with its owner.
    private static readonly GaitShape Trot = new(0.6f, 22f, 55f, 0.02f, 2f, NeckRest + 8f, TailRest + 10f, 0f, 0.5f, 0.5f, 0f);

    // Front pair and hind pair each nearly together, the back rocking: a dog racing off.
    private static readonly GaitShape Gallop = new(0.38f, 42f, 80f, 0.05f, 7f, NeckRest + 28f, -85f, 0f, 0.12f, 0.55f, 0.65f);

    private static AnimationClip Gait(string name, Vector3 rest, GaitShape g)
    {
        const int n = 12;
        var keys = new (float, Pose)[n + 1];
        for (int i = 0; i <= n; i++)
        {
            float p = i / (float)n;
            var pose = Standing
                .With(J.Body, g.Rock * MathF.Sin(MathF.Tau * p))
                .With(J.Neck, g.Neck - g.Rock * MathF.Sin(MathF.Tau * p))
                .With(J.Head, -g.Neck + 8f)
                .With(J.Tail, g.Tail, 8f * MathF.Sin(MathF.Tau * p))
                .With(J.Jaw, g == Gallop ? 18f : 4f)
                .Hips(0f, g.Bob * MathF.Cos(2f * MathF.Tau * p), 0f);
            pose = Leg(pose, J.LegFL, J.ShinFL, 0f, 0f, g, p + g.FL, front: true);
            pose = Leg(pose, J.LegFR, J.ShinFR, 0f, 0f, g, p + g.FR, front: true);
            pose = Leg(pose, J.LegBL, J.ShinBL, HindThigh, HindShank, g, p + g.BL, front: false);
            pose = Leg(pose, J.LegBR, J.ShinBR, HindThigh, HindShank, g, p + g.BR, front: false);
            keys[i] = (p * g.Length, pose);
        }
        return Build(name, g.Length, true, rest, keys);
    }

    // A leg swings forward while its paw is lifted (the knee folds) and back while it pushes on the ground.
    private static Pose Leg(Pose pose, string leg, string shin, float thighRest, float shinRest, GaitShape g, float phase, bool front)
    {
        float w = MathF.Tau * phase;
        float swing = -g.Swing * MathF.Sin(w);
        float lift = MathF.Max(0f, MathF.Cos(w)) * g.Knee;
        return pose.With(leg, thighRest + swing).With(shin, shinRest + (front ? lift : lift * 0.6f));
    }

    // Braced on stiff front legs, head up, jaw snapping twice a cycle, the body jolting with each bark.
    private static AnimationClip Bark(Vector3 rest)
    {
        var braced = Standing.With(J.Body, 6f).With(J.Neck, NeckRest - 18f).With(J.Head, -NeckRest + 2f).With(J.Tail, -25f)
            .With(J.LegFL, -16f, 0f, -6f).With(J.LegFR, -16f, 0f, 6f).With(J.ShinFL, 8f).With(J.ShinFR, 8f)
            .With(J.LegBL, HindThigh - 8f).With(J.LegBR, HindThigh - 8f).With(J.ShinBL, HindShank + 14f).With(J.ShinBR, HindShank + 14f)
            .Hips(0f, -0.04f, -0.02f);
        var woof = braced.With(J.Jaw, 38f).With(J.Head, -NeckRest - 8f).With(J.Neck, NeckRest - 22f).Hips(0f, -0.03f, 0.02f);
        return Build("isBark", 0.5f, true, rest,
            (0f, braced), (0.07f, woof), (0.16f, braced), (0.25f, braced), (0.32f, woof), (0.41f, braced), (0.5f, braced));
    }

    // Lunging low and forward with the jaws wide, snapping shut, and pulling back to lunge again.
    private static AnimationClip Attack(Vector3 rest)
    {
        var gather = Standing.With(J.Body, 4f).With(J.Neck, NeckRest + 20f).With(J.Head, -NeckRest).With(J.Jaw, 20f).With(J.Tail, -80f)
            .With(J.LegFL, -5f).With(J.LegFR, -5f).With(J.ShinFL, 20f).With(J.ShinFR, 20f)
            .With(J.LegBL, HindThigh - 12f).With(J.LegBR, HindThigh - 12f).With(J.ShinBL, HindShank + 20f).With(J.ShinBR, HindShank + 20f)
            .Hips(0f, -0.08f, -0.05f);
        var lunge = Standing.With(J.Body, 12f).With(J.Neck, NeckRest + 45f).With(J.Head, -NeckRest - 15f).With(J.Jaw, 48f).With(J.Tail, -85f)
            .With(J.LegFL, -40f).With(J.LegFR, -34f).With(J.ShinFL, 10f).With(J.ShinFR, 10f)
            .With(J.LegBL, HindThigh + 30f).With(J.LegBR, HindThigh + 26f).With(J.ShinBL, HindShank - 10f).With(J.ShinBR, HindShank - 10f)
            .Hips(0f, -0.05f, 0.12f);
        var snap = lunge.With(J.Jaw, 2f).With(J.Head, -NeckRest - 5f);
        return Build("isAttacking", 0.7f, true, rest, (0f, gather), (0.18f, lunge), (0.28f, snap), (0.45f, gather), (0.7f, gather));
    }

    // Head down at the ground, chewing, tail wagging.
    private static AnimationClip Eat(Vector3 rest)
    {
        const int n = 12;
        const float length = 1.2f;
        var keys = new (float, Pose)[n + 1];
        for (int i = 0; i <= n; i++)
        {
            float p = i / (float)n, w = MathF.Tau * p;
            keys[i] = (p * length, Standing
                .With(J.Body, 12f).With(J.Neck, NeckRest + 85f).With(J.Head, -15f + 5f * MathF.Sin(4f * w))
                .With(J.Jaw, 12f + 12f * MathF.Sin(4f * w))
                .With(J.LegFL, -14f).With(J.LegFR, -14f).With(J.ShinFL, 10f).With(J.ShinFR, 10f)
                .With(J.Tail, TailRest + 5f, 25f * MathF.Sin(2f * w))
                .Hips(0f, -0.05f, 0f));
        }
        return Build("isEat", length, true, rest, keys);
    }

    // Staggers, topples onto its side and lies there with its legs stretched out.
    private static AnimationClip Die(Vector3 rest)
    {
        var stagger = Standing.With(J.Body, 8f, 0f, 18f).With(J.Neck, NeckRest + 30f).With(J.Head, -NeckRest).With(J.Jaw, 20f)
            .With(J.LegFL, -10f, 0f, -10f).With(J.ShinFL, 30f).Hips(0f, -0.12f, 0f);
        var lying = Pose.Standing.With(J.Body, 0f, 0f, 88f).With(J.Neck, NeckRest + 40f).With(J.Head, -20f).With(J.Jaw, 18f).With(J.Tail, -95f)
            .With(J.LegFL, -35f).With(J.LegFR, -25f).With(J.ShinFL, 5f).With(J.ShinFR, 10f)
            .With(J.LegBL, 15f).With(J.LegBR, 25f).With(J.ShinBL, 10f).With(J.ShinBR, 5f)
            .Hips(0f, -rest.Y + 0.17f, 0f);
        return Build("isDie", 1.2f, false, rest, (0f, Standing), (0.35f, stagger), (0.85f, lying.With(J.Body, 0f, 0f, 80f)), (1.2f, lying));
    }
}

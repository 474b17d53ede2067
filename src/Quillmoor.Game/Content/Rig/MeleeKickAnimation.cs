using System.Numerics;
using Quillmoor.Engine.Animation;

namespace Quillmoor.Game.Content.Rig;

/// <summary>The hand: a slow sway while idle, and a strike that draws back, swings down across and returns within the strike window.</summary>
public static class MeleeKickAnimation
{
    public static readonly Vector3 Rest = new(0.2f, -0.22f, 0.5f);

    /// <summary>Held things are drawn a little under life size, so that they sit in the lower right of the view.</summary>
    public const float HandScale = 0.55f;

    public static Animator Build()
    {
        var idle = new AnimationClip("idle", 3f, loop: true)
            .Track("", TrackProperty.LocalPosition,
                new Keyframe(0f, Rest), new Keyframe(1.5f, Rest + new Vector3(0f, 0.008f, 0f)), new Keyframe(3f, Rest))
            .Track("", TrackProperty.LocalEuler, new Keyframe(0f, Vector3.Zero));
        var kick = new AnimationClip("kick", 0.4f)
            .Track("", TrackProperty.LocalPosition,
                new Keyframe(0f, Rest), new Keyframe(0.08f, Rest + new Vector3(0.04f, 0.06f, -0.04f)),
                new Keyframe(0.2f, Rest + new Vector3(-0.12f, -0.02f, 0.12f)), new Keyframe(0.4f, Rest))
            .Track("", TrackProperty.LocalEuler,
                new Keyframe(0f, Vector3.Zero), new Keyframe(0.08f, new Vector3(-35f, 10f, -10f)),
                new Keyframe(0.2f, new Vector3(55f, -20f, 25f)), new Keyframe(0.4f, Vector3.Zero));
        return new Animator()
            .AddState("idle", idle, "idle")
            .AddState("kick", kick, "kick");
    }
}

using System.Numerics;
using Quillmoor.Engine.Animation;

namespace Quillmoor.Game.Content.Characters;

/// <summary>Turns timed poses into an animation clip: one rotation track per joint, and one position track for the hips.</summary>
public static class PoseClips
{
    /// <summary>A figure's clip: its joints, and its face (eyes open or shut, the mouth) and telephone.</summary>
    public static AnimationClip Build(string name, float length, bool loop, Vector3 hipsRest, params (float Time, Pose Pose)[] keys)
    {
        var clip = Build(name, length, loop, Joints.Rotating, Joints.Hips, hipsRest, keys);
        clip.Track(Joints.EyesOpen, TrackProperty.Active, Keys(keys, p => Shown(!p.EyesShut)));
        clip.Track(Joints.EyesShut, TrackProperty.Active, Keys(keys, p => Shown(p.EyesShut)));
        clip.Track(Joints.Phone, TrackProperty.Active, Keys(keys, p => Shown(p.Phone)));
        clip.Track(Joints.Mouth, TrackProperty.LocalScale, Keys(keys, p => new Vector3(1f, 1f + MouthStretch * p.MouthOpen, 1f)));
        return clip;
    }

    /// <summary>A mouth open to a yell is this many times its shut height more.</summary>
    public const float MouthStretch = 2.6f;

    private static Vector3 Shown(bool shown) => shown ? Vector3.One : Vector3.Zero;

    private static Keyframe[] Keys((float Time, Pose Pose)[] keys, Func<Pose, Vector3> value) =>
        keys.Select(k => new Keyframe(k.Time, value(k.Pose))).ToArray();

    /// <summary>
    /// The same for any jointed figure: one rotation track per joint of <paramref name="rotating"/>,
    /// and a position track for <paramref name="root"/>, the joint the pose's hips offset moves.
    /// </summary>
    public static AnimationClip Build(string name, float length, bool loop, IReadOnlyList<string> rotating, string root, Vector3 rootRest,
        params (float Time, Pose Pose)[] keys)
    {
        var clip = new AnimationClip(name, length, loop);
        foreach (var joint in rotating)
        {
            var frames = keys.Select(k => new Keyframe(k.Time, k.Pose.Angle(joint))).ToArray();
            clip.Track(joint, TrackProperty.LocalEuler, Unwrapped(frames));
        }
        clip.Track(root, TrackProperty.LocalPosition, keys.Select(k => new Keyframe(k.Time, rootRest + k.Pose.HipsOffset)).ToArray());
        return clip;
    }

    // Tracks blend linearly, so an angle authored as −10 after 350 would sweep the long way round; keep neighbours close.
    private static Keyframe[] Unwrapped(Keyframe[] frames)
    {
        for (int i = 1; i < frames.Length; i++)
        {
            var prev = frames[i - 1].Value;
            var v = frames[i].Value;
            frames[i] = frames[i] with { Value = new Vector3(Near(prev.X, v.X), Near(prev.Y, v.Y), Near(prev.Z, v.Z)) };
        }
        return frames;
    }

    private static float Near(float previous, float value)
    {
        while (value - previous > 180f) value -= 360f;
        while (value - previous < -180f) value += 360f;
        return value;
    }
}

using System.Numerics;

namespace Quillmoor.Engine.Animation;

public enum TrackProperty { LocalPosition, LocalEuler, LocalScale, Active }

/// <summary>A key: a time in seconds and a value (for <see cref="TrackProperty.Active"/>, x &gt; 0.5 means active).</summary>
public readonly record struct Keyframe(float Time, Vector3 Value);

/// <summary>Animates one property of the animated object or of a descendant found by its path ("" is the object itself, "Arm/Hand" a grandchild).</summary>
public sealed record AnimationTrack(string TargetPath, TrackProperty Property, Keyframe[] Keys)
{
    /// <summary>The value at a time, linear between keys, held before the first and after the last.</summary>
    public Vector3 Sample(float t)
    {
        if (Keys.Length == 0) return Vector3.Zero;
        if (t <= Keys[0].Time) return Keys[0].Value;
        for (int i = 1; i < Keys.Length; i++)
        {
            if (t > Keys[i].Time) continue;
            var a = Keys[i - 1];
            var b = Keys[i];
            if (Property == TrackProperty.Active) return a.Value;
            float u = (t - a.Time) / MathF.Max(1e-6f, b.Time - a.Time);
            return Vector3.Lerp(a.Value, b.Value, u);
        }
        return Keys[^1].Value;
    }
}

/// <summary>At <paramref name="Time"/> seconds into the clip, call the parameterless method <paramref name="Method"/> of a behaviour on the animated object.</summary>
public readonly record struct AnimationEvent(float Time, string Method);

/// <summary>A keyframed sequence: tracks, events, a length and whether it loops.</summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loop { get; } = loop;
    public List<AnimationTrack> Tracks { get; } = new();
    public List<AnimationEvent> Events { get; } = new();

    public AnimationClip Track(string path, TrackProperty property, params Keyframe[] keys)
    {
        Tracks.Add(new AnimationTrack(path, property, keys));
        return this;
    }

    public AnimationClip Event(float time, string method)
    {
        Events.Add(new AnimationEvent(time, method));
        return this;
    }
}

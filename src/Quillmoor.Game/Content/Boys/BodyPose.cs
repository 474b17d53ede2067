using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Content.Boys;

/// <summary>
/// One whole-figure pose: where the model and hips sit and how each pivot is turned (Euler
/// degrees: pitch, yaw, roll; a negative pitch swings a hanging limb forward). Every clip keys
/// every pivot, so a pose never inherits a limb from the state before it.
/// </summary>
public sealed record BodyPose
{
    public Vector3 ModelAt { get; init; }
    public Vector3 ModelTurn { get; init; }
    public float HipsY { get; init; } = BoyFigure.HipHeight;
    public Vector3 Hips { get; init; }
    public Vector3 Head { get; init; }
    public Vector3 ArmL { get; init; }
    public Vector3 ArmR { get; init; }
    public Vector3 LegL { get; init; }
    public Vector3 LegR { get; init; }

    public static readonly BodyPose Standing = new();

    /// <summary>A clip through the poses at their times (the last pose at the clip's end for loops).</summary>
    public static AnimationClip Clip(string name, float length, bool loop, params (float Time, BodyPose Pose)[] keys)
    {
        var clip = new AnimationClip(name, length, loop);
        Track(clip, "", TrackProperty.LocalPosition, keys, p => p.ModelAt);
        Track(clip, "", TrackProperty.LocalEuler, keys, p => p.ModelTurn);
        Track(clip, "Hips", TrackProperty.LocalPosition, keys, p => new Vector3(0f, p.HipsY, 0f));
        Track(clip, "Hips", TrackProperty.LocalEuler, keys, p => p.Hips);
        Track(clip, "Hips/Head", TrackProperty.LocalEuler, keys, p => p.Head);
        Track(clip, "Hips/ArmL", TrackProperty.LocalEuler, keys, p => p.ArmL);
        Track(clip, "Hips/ArmR", TrackProperty.LocalEuler, keys, p => p.ArmR);
        Track(clip, "Hips/LegL", TrackProperty.LocalEuler, keys, p => p.LegL);
        Track(clip, "Hips/LegR", TrackProperty.LocalEuler, keys, p => p.LegR);
        return clip;
    }

    /// <summary>A pose held still.</summary>
    public static AnimationClip Hold(string name, BodyPose pose) => Clip(name, 0.25f, false, (0f, pose));

    /// <summary>Puts a figure's pivots in this pose at once (a body that never animates).</summary>
    public void ApplyTo(SceneObject model)
    {
        model.LocalPosition = ModelAt;
        model.LocalEulerAngles = ModelTurn;
        var hips = model.FindChild("Hips")!;
        hips.LocalPosition = new Vector3(0f, HipsY, 0f);
        hips.LocalEulerAngles = Hips;
        hips.FindChild("Head")!.LocalEulerAngles = Head;
        hips.FindChild("ArmL")!.LocalEulerAngles = ArmL;
        hips.FindChild("ArmR")!.LocalEulerAngles = ArmR;
        hips.FindChild("LegL")!.LocalEulerAngles = LegL;
        hips.FindChild("LegR")!.LocalEulerAngles = LegR;
    }

    private static void Track(AnimationClip clip, string path, TrackProperty property, (float Time, BodyPose Pose)[] keys, Func<BodyPose, Vector3> value) =>
        clip.Track(path, property, keys.Select(k => new Keyframe(k.Time, value(k.Pose))).ToArray());
}

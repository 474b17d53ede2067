using System.Numerics;

namespace Quillmoor.Game.Content.Characters;

/// <summary>
/// One still pose: Euler angles (pitch, yaw, roll in degrees) per joint and the hips' height and
/// offset. Joints left out stand straight. Limbs hang down, so a negative pitch swings a limb
/// forward and a positive one back; a shin's positive pitch bends the knee.
/// </summary>
public sealed class Pose
{
    private readonly Dictionary<string, Vector3> angles = new(StringComparer.Ordinal);

    public Vector3 HipsOffset { get; private set; }

    /// <summary>Knocked out: the lids are down.</summary>
    public bool EyesShut { get; private set; }

    /// <summary>How far the mouth is open: 0 shut, 1 a yell.</summary>
    public float MouthOpen { get; private set; }

    /// <summary>The telephone is in the right hand.</summary>
    public bool Phone { get; private set; }

    public Vector3 Angle(string joint) => angles.GetValueOrDefault(joint);

    public Pose With(string joint, float pitch, float yaw = 0, float roll = 0)
    {
        var copy = Copy();
        copy.angles[joint] = new Vector3(pitch, yaw, roll);
        return copy;
    }

    /// <summary>Moves the hips from their standing place (down is negative y).</summary>
    public Pose Hips(float x, float y, float z)
    {
        var copy = Copy();
        copy.HipsOffset = new Vector3(x, y, z);
        return copy;
    }

    public Pose Shut()
    {
        var copy = Copy();
        copy.EyesShut = true;
        return copy;
    }

    public Pose Mouth(float open)
    {
        var copy = Copy();
        copy.MouthOpen = open;
        return copy;
    }

    public Pose OnPhone()
    {
        var copy = Copy();
        copy.Phone = true;
        return copy;
    }

    /// <summary>The same pose with left and right swapped (the other half of a stride).</summary>
    public Pose Mirrored()
    {
        var m = new Pose { HipsOffset = HipsOffset with { X = -HipsOffset.X }, EyesShut = EyesShut, MouthOpen = MouthOpen, Phone = Phone };
        foreach (var (joint, a) in angles)
        {
            m.angles[OtherSide(joint)] = new Vector3(a.X, -a.Y, -a.Z);
        }
        return m;
    }

    private static string OtherSide(string joint) => joint switch
    {
        Joints.ArmL => Joints.ArmR, Joints.ArmR => Joints.ArmL,
        Joints.ForearmL => Joints.ForearmR, Joints.ForearmR => Joints.ForearmL,
        Joints.LegL => Joints.LegR, Joints.LegR => Joints.LegL,
        Joints.ShinL => Joints.ShinR, Joints.ShinR => Joints.ShinL,
        _ => joint,
    };

    private Pose Copy()
    {
        var p = new Pose { HipsOffset = HipsOffset, EyesShut = EyesShut, MouthOpen = MouthOpen, Phone = Phone };
        foreach (var kv in angles) p.angles[kv.Key] = kv.Value;
        return p;
    }

    public static readonly Pose Standing = new();
}

using System.Numerics;

namespace Quillmoor.Game.Frontend;

public enum CaptionSide { None, Left, Right, Behind }

/// <summary>Where a sound is from the listener's point of view: behind, to one side, or (ahead, on top, or heard flat) no hint.</summary>
public static class CaptionSides
{
    private const float SideShare = 0.35f, BehindShare = -0.5f, TooCloseToTell = 0.75f;

    public static CaptionSide Of(Vector3 listener, Vector3 forward, Vector3 right, Vector3 source, bool spatial)
    {
        if (!spatial) return CaptionSide.None;
        var d = source - listener;
        d.Y = 0f;
        float length = d.Length();
        if (length < TooCloseToTell) return CaptionSide.None;
        d /= length;
        float ahead = Vector3.Dot(d, Flat(forward)), across = Vector3.Dot(d, Flat(right));
        if (ahead < BehindShare) return CaptionSide.Behind;
        if (across > SideShare) return CaptionSide.Right;
        if (across < -SideShare) return CaptionSide.Left;
        return CaptionSide.None;
    }

    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0f;
        return v.LengthSquared() > 1e-8f ? Vector3.Normalize(v) : Vector3.Zero;
    }
}

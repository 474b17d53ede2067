using System.Globalization;
using System.Numerics;

namespace Quillmoor.Engine.Maths;

/// <summary>Small numeric helpers. Every number-to-text conversion is culture-invariant.</summary>
public static class Numbers
{
    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The default short text of a 32-bit float, e.g. 0.4 → "0.4", never "0,4".</summary>
    public static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Rounds to the nearest whole number; a value exactly halfway goes to the even neighbour.</summary>
    public static int RoundToEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static float Round(float value, int decimals) => MathF.Round(value, decimals, MidpointRounding.ToEven);

    public static float MoveTowards(float current, float target, float maxDelta)
    {
        if (MathF.Abs(target - current) <= maxDelta) return target;
        return current + MathF.Sign(target - current) * maxDelta;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        float dist = delta.Length();
        if (dist <= maxDistance || dist < 1e-9f) return target;
        return current + delta / dist * maxDistance;
    }

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal)
    {
        float lenSq = normal.LengthSquared();
        if (lenSq < 1e-12f) return v;
        return v - normal * (Vector3.Dot(v, normal) / lenSq);
    }

    public static Vector2 ClampLength(Vector2 v, float max)
    {
        float len = v.Length();
        return len > max && len > 0f ? v / len * max : v;
    }
}

/*
 * Gives the broad phase its box arithmetic: overlap and containment tests, growing and merging,
 * and a ray test. Each operation works corner by corner and returns a new value, relying on Min
 * being no greater than Max on each axis.
 */
using System.Numerics;

namespace Quillmoor.Engine.Physics;

/// <summary>An axis-aligned box in world space.</summary>
public readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;

    /// <summary>
    /// Boxes that merely touch count as overlapping, since the comparisons include equality.
    /// </summary>
    public bool Overlaps(in Aabb o) =>
        Min.X <= o.Max.X && Max.X >= o.Min.X && Min.Y <= o.Max.Y && Max.Y >= o.Min.Y && Min.Z <= o.Max.Z && Max.Z >= o.Min.Z;

    public bool Contains(in Aabb o) =>
        Min.X <= o.Min.X && Min.Y <= o.Min.Y && Min.Z <= o.Min.Z && Max.X >= o.Max.X && Max.Y >= o.Max.Y && Max.Z >= o.Max.Z;

    public Aabb Union(in Aabb o) => new(Vector3.Min(Min, o.Min), Vector3.Max(Max, o.Max));
    public Aabb Grown(float by) => new(Min - new Vector3(by), Max + new Vector3(by));
    public Aabb Swept(Vector3 delta) => new(Vector3.Min(Min, Min + delta), Vector3.Max(Max, Max + delta));

    public float SurfaceArea
    {
        get { var d = Max - Min; return 2f * (d.X * d.Y + d.Y * d.Z + d.Z * d.X); }
    }

    /// <summary>Slab test of a ray given by origin and reciprocal direction; the entry distance, or +∞.</summary>
    public float RayEntry(Vector3 origin, Vector3 inverseDirection, float maxDistance)
    {
        var t1 = (Min - origin) * inverseDirection;
        var t2 = (Max - origin) * inverseDirection;
        var tmin = Vector3.Min(t1, t2);
        var tmax = Vector3.Max(t1, t2);
        // Clamping to 0 makes a ray starting inside enter at 0. A slab spanning 2 to 4 ahead gives
        // 2; with maxDistance 1 the exit falls to 1 and the result is infinity.
        float enter = MathF.Max(MathF.Max(tmin.X, tmin.Y), MathF.Max(tmin.Z, 0f));
        float exit = MathF.Min(MathF.Min(tmax.X, tmax.Y), MathF.Min(tmax.Z, maxDistance));
        return enter <= exit ? enter : float.PositiveInfinity;
    }
}

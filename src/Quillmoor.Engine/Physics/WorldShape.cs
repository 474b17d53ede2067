/*
 * Stores a collider's placed shape as a plain value and answers bounds, point, ray and support
 * questions by switching on its kind. The factories make sizes non-negative, which the later
 * formulas rely on, and the two modifiers return changed copies. Bounds, point tests and support
 * points include the margin, while rays see only the bare shape. Support points stay in the
 * unrotated frame around the origin, because the convex queries receive rotation and centre
 * separately. Capsule tests reduce to distances from a segment, which the helper class at the end
 * computes.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// The switches below treat a value other than Box and Sphere as a capsule, so a new kind needs its
/// own case in each.
/// </summary>
internal enum ShapeKind : byte { Box, Sphere, Capsule }

/// <summary>
/// A collider's shape placed in the world: a box (half extents), a sphere, or an upright capsule
/// (a segment of half length along the local y axis, swollen by the radius). <see cref="Margin"/>
/// swells any shape a little more, for "touching" tests.
/// </summary>
internal struct WorldShape : ISupportMappable
{
    public ShapeKind Kind;
    public Vector3 Center;
    public Quaternion Rotation;
    /// <summary>
    /// Set by the factory only for boxes. Radius serves spheres and capsules, HalfLength only
    /// capsules, and an unused field stays zero.
    /// </summary>
    public Vector3 HalfExtents;
    public float Radius;
    /// <summary>
    /// Excludes the round ends: radius 0.5 with half length 1 makes a capsule 3 tall.
    /// </summary>
    public float HalfLength;
    public float Margin;

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) =>
        new() { Kind = ShapeKind.Box, Center = center, Rotation = rotation, HalfExtents = Vector3.Abs(halfExtents) };

    public static WorldShape Sphere(Vector3 center, float radius) =>
        new() { Kind = ShapeKind.Sphere, Center = center, Rotation = Quaternion.Identity, Radius = MathF.Abs(radius) };

    /// <summary>
    /// A negative half length becomes 0, which leaves a plain sphere of the given radius.
    /// </summary>
    public static WorldShape Capsule(Vector3 center, Quaternion rotation, float radius, float halfLength) =>
        new() { Kind = ShapeKind.Capsule, Center = center, Rotation = rotation, Radius = MathF.Abs(radius), HalfLength = MathF.Max(0f, halfLength) };

    /// <summary>
    /// Margins add up, so swelling by 0.01 twice gives 0.02.
    /// </summary>
    public readonly WorldShape Swollen(float margin) { var s = this; s.Margin += margin; return s; }

    public readonly WorldShape MovedBy(Vector3 delta) { var s = this; s.Center += delta; return s; }

    public readonly Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public readonly (Vector3 A, Vector3 B) Segment()
    {
        var axis = Up * HalfLength;
        return (Center - axis, Center + axis);
    }

    public readonly Aabb Bounds()
    {
        Vector3 half;
        switch (Kind)
        {
            case ShapeKind.Box:
                // Each world axis sums the absolute reach of the three rotated box axes. Half
                // extents (2, 1, 1) turned 90° about z give (1, 2, 1).
                var m = Matrix4x4.CreateFromQuaternion(Rotation);
                half = new Vector3(
                    MathF.Abs(m.M11) * HalfExtents.X + MathF.Abs(m.M21) * HalfExtents.Y + MathF.Abs(m.M31) * HalfExtents.Z,
                    MathF.Abs(m.M12) * HalfExtents.X + MathF.Abs(m.M22) * HalfExtents.Y + MathF.Abs(m.M32) * HalfExtents.Z,
                    MathF.Abs(m.M13) * HalfExtents.X + MathF.Abs(m.M23) * HalfExtents.Y + MathF.Abs(m.M33) * HalfExtents.Z);
                break;
            case ShapeKind.Sphere:
                half = new Vector3(Radius);
                break;
            default:
                half = Vector3.Abs(Up * HalfLength) + new Vector3(Radius);
                break;
        }
        half += new Vector3(Margin);
        return new Aabb(Center - half, Center + half);
    }

    public readonly bool Contains(Vector3 p)
    {
        switch (Kind)
        {
            case ShapeKind.Box:
                // The conjugate undoes the rotation only for a unit quaternion; in the box's own
                // frame the test is three plain comparisons.
                var l = Vector3.Transform(p - Center, Quaternion.Conjugate(Rotation));
                var h = HalfExtents + new Vector3(Margin);
                return MathF.Abs(l.X) <= h.X && MathF.Abs(l.Y) <= h.Y && MathF.Abs(l.Z) <= h.Z;
            case ShapeKind.Sphere:
                float r = Radius + Margin;
                return Vector3.DistanceSquared(p, Center) <= r * r;
            default:
                var (a, b) = Segment();
                float rc = Radius + Margin;
                return Segments.DistanceSquared(p, a, b) <= rc * rc;
        }
    }

    /// <summary>Distance along a unit ray to its first entry into the shape; a ray that starts inside does not hit.</summary>
    public readonly bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // A miss leaves distance at 0 and normal at zero, so callers must check the return value
        // first.
        distance = 0f;
        normal = default;
        switch (Kind)
        {
            case ShapeKind.Box: return RayBox(origin, direction, ref distance, ref normal);
            case ShapeKind.Sphere: return RaySphere(origin, direction, Center, Radius, ref distance, ref normal);
            default: return RayCapsule(origin, direction, ref distance, ref normal);
        }
    }

    private readonly bool RayBox(Vector3 origin, Vector3 direction, ref float distance, ref Vector3 normal)
    {
        var inv = Quaternion.Conjugate(Rotation);
        var o = Vector3.Transform(origin - Center, inv);
        var d = Vector3.Transform(direction, inv);
        var h = HalfExtents;
        if (MathF.Abs(o.X) <= h.X && MathF.Abs(o.Y) <= h.Y && MathF.Abs(o.Z) <= h.Z) return false;
        // tmin is the latest entry into the three slabs and tmax the earliest exit; the ray misses
        // once entry comes after exit. With half extents 1, a ray from (-3, 0.5, 0) along +x
        // enters at 2, leaves at 4 and gets normal (-1, 0, 0).
        float tmin = float.NegativeInfinity, tmax = float.PositiveInfinity;
        int axis = -1;
        float sign = 0f;
        for (int a = 0; a < 3; a++)
        {
            float oa = a == 0 ? o.X : a == 1 ? o.Y : o.Z;
            float da = a == 0 ? d.X : a == 1 ? d.Y : d.Z;
            float ha = a == 0 ? h.X : a == 1 ? h.Y : h.Z;
            // A ray parallel to a slab never crosses its faces, so the origin alone decides,
            // without dividing by almost zero.
            if (MathF.Abs(da) < 1e-12f)
            {
                if (oa < -ha || oa > ha) return false;
                continue;
            }
            float inv1 = 1f / da;
            float t1 = (-ha - oa) * inv1, t2 = (ha - oa) * inv1;
            float s = -1f;
            // A ray moving in the negative direction enters by the positive face, so the times
            // swap and the normal flips.
            if (t1 > t2) { (t1, t2) = (t2, t1); s = 1f; }
            if (t1 > tmin) { tmin = t1; axis = a; sign = s; }
            if (t2 < tmax) tmax = t2;
            if (tmin > tmax) return false;
        }
        // No axis means a zero direction; a negative entry means the box lies behind the origin.
        if (axis < 0 || tmin < 0f) return false;
        var local = axis switch { 0 => new Vector3(sign, 0, 0), 1 => new Vector3(0, sign, 0), _ => new Vector3(0, 0, sign) };
        normal = Vector3.Transform(local, Rotation);
        distance = tmin;
        return true;
    }

    private static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, ref float distance, ref Vector3 normal)
    {
        var oc = origin - center;
        float c = oc.LengthSquared() - radius * radius;
        if (c <= 0f) return false;
        float b = Vector3.Dot(oc, direction);
        if (b > 0f) return false;
        // The direction's unit length drops the quadratic's leading factor. From 5 away, aimed at
        // the centre of a sphere of radius 1: c = 24, b = -5, disc = 1, so t = 4.
        float disc = b * b - c;
        if (disc < 0f) return false;
        float t = -b - MathF.Sqrt(disc);
        if (t < 0f) return false;
        distance = t;
        normal = Vector3.Normalize(origin + direction * t - center);
        return true;
    }

    private readonly bool RayCapsule(Vector3 origin, Vector3 direction, ref float distance, ref Vector3 normal)
    {
        var (a, b) = Segment();
        float r = Radius;
        if (Segments.DistanceSquared(origin, a, b) <= r * r) return false;
        float best = float.PositiveInfinity;
        var ab = b - a;
        float len = ab.Length();
        if (len > 1e-6f)
        {
            var axis = ab / len;
            var oa = origin - a;
            // Dropping the part along the axis turns the endless cylinder into a circle test. The
            // remaining direction is no longer unit length, hence the full quadratic.
            var dPerp = direction - axis * Vector3.Dot(direction, axis);
            var oPerp = oa - axis * Vector3.Dot(oa, axis);
            float qa = dPerp.LengthSquared(), qb = 2f * Vector3.Dot(dPerp, oPerp), qc = oPerp.LengthSquared() - r * r;
            float disc = qb * qb - 4f * qa * qc;
            if (qa > 1e-12f && disc >= 0f)
            {
                float t = (-qb - MathF.Sqrt(disc)) / (2f * qa);
                float along = Vector3.Dot(oa + direction * t, axis);
                // Hits beyond the segment's ends are left to the end spheres below.
                if (t >= 0f && along >= 0f && along <= len) best = t;
            }
        }
        float d = 0f; var n = default(Vector3);
        if (RaySphere(origin, direction, a, r, ref d, ref n) && d < best) best = d;
        if (RaySphere(origin, direction, b, r, ref d, ref n) && d < best) best = d;
        if (float.IsPositiveInfinity(best)) return false;
        var p = origin + direction * best;
        distance = best;
        // The nearest segment point gives the right normal on both the side and the round ends.
        normal = Vector3.Normalize(p - Segments.Closest(p, a, b));
        return true;
    }

    // Support in the shape's own frame, for the convex queries.
    public readonly void SupportMap(in JVector direction, out JVector result)
    {
        var d = new Vector3(direction.X, direction.Y, direction.Z);
        Vector3 p;
        switch (Kind)
        {
            case ShapeKind.Box:
                // Picks the farthest corner by sign; a zero component takes the positive side.
                p = new Vector3(d.X >= 0 ? HalfExtents.X : -HalfExtents.X, d.Y >= 0 ? HalfExtents.Y : -HalfExtents.Y, d.Z >= 0 ? HalfExtents.Z : -HalfExtents.Z);
                break;
            case ShapeKind.Sphere:
                p = Unit(d) * Radius;
                break;
            default:
                p = Unit(d) * Radius + new Vector3(0, d.Y >= 0 ? HalfLength : -HalfLength, 0);
                break;
        }
        // Adds a ball of the margin's radius, so a box gets rounded corners here, while Contains
        // moves its faces outward.
        if (Margin > 0f) p += Unit(d) * Margin;
        result = new JVector(p.X, p.Y, p.Z);
    }

    public readonly void GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 Unit(Vector3 d)
    {
        float l = d.LengthSquared();
        // A near-zero direction falls back to +x, which keeps NaN out of the support point.
        return l > 1e-20f ? d / MathF.Sqrt(l) : Vector3.UnitX;
    }
}

internal static class Segments
{
    public static Vector3 Closest(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        // Coinciding ends, as in a capsule of zero half length, would otherwise divide by zero.
        if (len < 1e-12f) return a;
        // Clamping keeps the result on the segment: for ends (0, 0, 0) and (0, 2, 0), the point
        // (1, 3, 0) gives 1.5, cut to 1, the second end.
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / len, 0f, 1f);
        return a + ab * t;
    }

    public static float DistanceSquared(Vector3 p, Vector3 a, Vector3 b) => Vector3.DistanceSquared(p, Closest(p, a, b));
}

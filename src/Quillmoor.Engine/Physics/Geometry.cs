/*
 * Works out, without keeping state, the nearest point on a segment and where a ray first meets a
 * capsule's side or round ends.
 */
using System.Numerics;

namespace Quillmoor.Engine.Physics;

internal static class Geometry
{
    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        // Shorter than about 1e-6 counts as the point a, which avoids dividing by zero.
        if (len < 1e-12f) return a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / len, 0f, 1f);
        return a + ab * t;
    }

    public static float DistanceToSegmentSquared(Vector3 p, Vector3 a, Vector3 b) => Vector3.DistanceSquared(p, ClosestOnSegment(p, a, b));

    /// <summary>First entry of a ray into a capsule (segment a-b, radius r), or null.</summary>
    public static float? RayCapsule(Vector3 o, Vector3 d, Vector3 a, Vector3 b, float r)
    {
        float? best = null;
        var ab = b - a;
        float abLen = ab.Length();
        if (abLen > 1e-6f)
        {
            var axis = ab / abLen;
            var oa = o - a;
            // Without the parts along the axis the side is a circle: o (-3,1,0), d +X, a (0,0,0),
            // b (0,2,0), r 0.5 give A 1, B -6, C 8.75, so t = 2.5.
            var dPerp = d - axis * Vector3.Dot(d, axis);
            var oPerp = oa - axis * Vector3.Dot(oa, axis);
            float A = dPerp.LengthSquared(), B = 2 * Vector3.Dot(dPerp, oPerp), C = oPerp.LengthSquared() - r * r;
            float disc = B * B - 4 * A * C;
            if (A > 1e-12f && disc >= 0)
            {
                float t = (-B - MathF.Sqrt(disc)) / (2 * A);
                if (t >= 0)
                {
                    // Past either end the endless tube is not capsule; the end spheres below
                    // decide there.
                    float along = Vector3.Dot(oa + d * t, axis);
                    if (along >= 0 && along <= abLen) best = t;
                }
            }
        }
        foreach (var c in new[] { a, b })
        {
            var oc = o - c;
            // Unlike the side test this has no A term, so d must be unit length.
            float bb = Vector3.Dot(oc, d), cc = oc.LengthSquared() - r * r, disc = bb * bb - cc;
            if (disc < 0) continue;
            float t = -bb - MathF.Sqrt(disc);
            if (t >= 0 && (best is null || t < best)) best = t;
        }
        return best;
    }
}

using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quillmoor.Engine.Physics;

/// <summary>Convex tests between placed shapes, on the engine's support-map algorithms.</summary>
internal static class ShapeQueries
{
    public static bool Overlap(in WorldShape a, in WorldShape b)
    {
        if (a.Kind == ShapeKind.Sphere && b.Kind == ShapeKind.Sphere)
        {
            float r = a.Radius + a.Margin + b.Radius + b.Margin;
            return Vector3.DistanceSquared(a.Center, b.Center) <= r * r;
        }
        JQuaternion qa = a.Rotation, qb = b.Rotation;
        JVector pa = a.Center, pb = b.Center;
        return NarrowPhase.Overlap(a, b, qa, qb, pa, pb);
    }

    /// <summary>How to push <paramref name="moving"/> out of <paramref name="fixedShape"/>: a unit direction and a depth.</summary>
    public static bool Penetration(in WorldShape fixedShape, in WorldShape moving, out Vector3 pushDirection, out float depth, out Vector3 point)
    {
        JQuaternion qa = fixedShape.Rotation, qb = moving.Rotation;
        JVector pa = fixedShape.Center, pb = moving.Center;
        bool hit = NarrowPhase.MprEpa(fixedShape, moving, qa, qb, pa, pb, out JVector pointA, out _, out JVector normal, out float pen, 0.01f);
        pushDirection = normal;
        depth = pen;
        point = pointA;
        return hit && pen > 0f;
    }

    /// <summary>
    /// Moves <paramref name="moving"/> by <paramref name="delta"/> against a fixed shape: the
    /// fraction of the move at first touch, the contact point and the surface normal facing the mover.
    /// Shapes that already overlap report no hit.
    /// </summary>
    public static bool Sweep(in WorldShape fixedShape, in WorldShape moving, Vector3 delta, out float fraction, out Vector3 normal, out Vector3 point)
    {
        JQuaternion qa = fixedShape.Rotation, qb = moving.Rotation;
        JVector pa = fixedShape.Center, pb = moving.Center;
        JVector va = JVector.Zero, vb = delta;
        bool hit = NarrowPhase.Sweep(fixedShape, moving, qa, qb, pa, pb, va, vb, out JVector pointA, out _, out JVector n, out float lambda);
        fraction = lambda;
        normal = n;
        point = pointA;
        return hit && lambda > 0f && lambda <= 1f && n.X * n.X + n.Y * n.Y + n.Z * n.Z > 0.5f;
    }
}

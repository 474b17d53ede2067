using System.Numerics;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// A collision shape on an object, in the object's local frame. Trigger volumes report bodies
/// entering and leaving instead of stopping them. Zone volumes set <see cref="IgnoreRays"/> so
/// that they do not swallow taps, look descriptions or ground tests.
/// </summary>
public abstract class Collider : Component
{
    private bool isTrigger;

    /// <summary>Centre of the shape in the object's local frame.</summary>
    public Vector3 Center { get; set; }

    public bool IsTrigger
    {
        get => isTrigger;
        set { if (isTrigger != value) { isTrigger = value; Changed(); } }
    }

    /// <summary>Rays and taps pass through this collider.</summary>
    public bool IgnoreRays { get; set; }

    /// <summary>Bumped when the collider is re-enabled or changes kind, so that physics re-announces overlaps.</summary>
    internal int Generation { get; private set; }

    protected override void OnEnabledChanged() => Changed();

    private void Changed()
    {
        Generation++;
        Owner?.Scene.Physics.OnColliderChanged(this);
    }

    protected internal override void OnAttached() => Owner.Scene.Physics.Register(this);
    protected internal override void OnTornDown() => Owner.Scene.Physics.Unregister(this);

    /// <summary>Distance along the ray to the first entry into this shape, or null. A ray that starts inside does not hit.</summary>
    internal abstract float? IntersectRay(Vector3 origin, Vector3 direction, out Vector3 normal);

    /// <summary>World-space bounds, for broad tests.</summary>
    public abstract (Vector3 Min, Vector3 Max) WorldBounds();
}

/// <summary>A box of <see cref="Size"/> (full extents) in the object's frame.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override float? IntersectRay(Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        normal = default;
        var m = Owner.LocalToWorld;
        if (!Matrix4x4.Invert(m, out var inv)) return null;
        var o = Vector3.Transform(origin, inv) - Center;
        var d = Vector3.TransformNormal(direction, inv);
        var h = Size * 0.5f;
        if (MathF.Abs(o.X) <= h.X && MathF.Abs(o.Y) <= h.Y && MathF.Abs(o.Z) <= h.Z) return null;
        float tmin = float.NegativeInfinity, tmax = float.PositiveInfinity;
        int axis = -1; float sign = 0;
        for (int a = 0; a < 3; a++)
        {
            float oa = a == 0 ? o.X : a == 1 ? o.Y : o.Z;
            float da = a == 0 ? d.X : a == 1 ? d.Y : d.Z;
            float ha = a == 0 ? h.X : a == 1 ? h.Y : h.Z;
            if (MathF.Abs(da) < 1e-12f) { if (oa < -ha || oa > ha) return null; continue; }
            float t1 = (-ha - oa) / da, t2 = (ha - oa) / da;
            float s = -1;
            if (t1 > t2) { (t1, t2) = (t2, t1); s = 1; }
            if (t1 > tmin) { tmin = t1; axis = a; sign = s; }
            if (t2 < tmax) tmax = t2;
            if (tmin > tmax) return null;
        }
        if (tmin < 0 || axis < 0) return null;
        var localNormal = axis switch { 0 => new Vector3(sign, 0, 0), 1 => new Vector3(0, sign, 0), _ => new Vector3(0, 0, sign) };
        // tmin is measured in the local parameterisation, which matches the world one because d = inv * direction.
        normal = Vector3.Normalize(Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(inv)));
        return tmin;
    }

    public override (Vector3 Min, Vector3 Max) WorldBounds()
    {
        var m = Owner.LocalToWorld;
        var h = Size * 0.5f;
        var min = new Vector3(float.MaxValue); var max = new Vector3(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var c = Center + new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
            var w = Vector3.Transform(c, m);
            min = Vector3.Min(min, w); max = Vector3.Max(max, w);
        }
        return (min, max);
    }
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal float WorldRadius
    {
        get { var s = Owner.LossyScale; return Radius * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z))); }
    }

    internal override float? IntersectRay(Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        normal = default;
        var c = Owner.TransformPoint(Center);
        float r = WorldRadius;
        var oc = origin - c;
        if (oc.LengthSquared() <= r * r) return null;
        float b = Vector3.Dot(oc, direction);
        float cc = oc.LengthSquared() - r * r;
        float disc = b * b - cc;
        if (disc < 0) return null;
        float t = -b - MathF.Sqrt(disc);
        if (t < 0) return null;
        normal = Vector3.Normalize(origin + direction * t - c);
        return t;
    }

    public override (Vector3 Min, Vector3 Max) WorldBounds()
    {
        var c = Owner.TransformPoint(Center);
        var r = new Vector3(WorldRadius);
        return (c - r, c + r);
    }
}

/// <summary>An upright capsule: <see cref="Height"/> is the full height including both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2f;

    internal (Vector3 A, Vector3 B, float R) WorldSegment()
    {
        var s = Owner.LossyScale;
        float r = Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Z));
        float half = MathF.Max(0f, Height * MathF.Abs(s.Y) * 0.5f - r);
        var c = Owner.TransformPoint(Center);
        var up = Owner.Up;
        return (c - up * half, c + up * half, r);
    }

    internal override float? IntersectRay(Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        normal = default;
        var (a, b, r) = WorldSegment();
        if (Geometry.DistanceToSegmentSquared(origin, a, b) <= r * r) return null;
        var t = Geometry.RayCapsule(origin, direction, a, b, r);
        if (t is null) return null;
        var p = origin + direction * t.Value;
        normal = Vector3.Normalize(p - Geometry.ClosestOnSegment(p, a, b));
        return t;
    }

    public override (Vector3 Min, Vector3 Max) WorldBounds()
    {
        var (a, b, r) = WorldSegment();
        var rv = new Vector3(r);
        return (Vector3.Min(a, b) - rv, Vector3.Max(a, b) + rv);
    }
}

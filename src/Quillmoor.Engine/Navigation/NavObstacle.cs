using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;

namespace Quillmoor.Engine.Navigation;

/// <summary>
/// A box that agents' paths go around while it is switched on (a closed door, a barricade, a
/// trap): paths that would need to cross it come out partial. Switching it off, moving or
/// removing it counts at the next path query.
/// </summary>
public sealed class NavObstacle : Component
{
    private Vector3 center;
    private Vector3 size = Vector3.One;

    internal int Revision;

    public Vector3 Center
    {
        get => center;
        set { center = value; Revision++; }
    }

    /// <summary>Full extents in the object's frame.</summary>
    public Vector3 Size
    {
        get => size;
        set { size = value; Revision++; }
    }

    protected override void OnEnabledChanged() => Revision++;
    protected internal override void OnAttached() => Owner.Scene.Navigation.Register(this);
    protected internal override void OnTornDown() => Owner.Scene.Navigation.Unregister(this);

    /// <summary>The box in the world, widened sideways by <paramref name="clearance"/> so that characters keep clear of it.</summary>
    internal WorldShape WorldBox(float clearance)
    {
        var half = size * 0.5f * Owner.LossyScale;
        half = Vector3.Abs(half) + new Vector3(clearance, 0f, clearance);
        return WorldShape.Box(Owner.TransformPoint(center), Owner.Rotation, half);
    }
}

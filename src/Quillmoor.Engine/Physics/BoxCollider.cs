using System.Numerics;

namespace Quillmoor.Engine.Physics;

/// <summary>A box of <see cref="Size"/> (full extents) in the object's frame; it turns with the object (doors, ramps).</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set { size = value; ShapeChanged(); }
    }

    internal override WorldShape ComputeWorldShape()
    {
        var scale = Owner.LossyScale;
        return WorldShape.Box(Owner.TransformPoint(Center), Owner.Rotation, size * 0.5f * scale);
    }
}

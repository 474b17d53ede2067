using System.Numerics;

namespace Quillmoor.Engine.Physics;

/// <summary>A capsule upright along the object's y axis: <see cref="Height"/> is the full height including both caps.</summary>
public class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;

    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    public float Height
    {
        get => height;
        set { height = value; ShapeChanged(); }
    }

    internal override WorldShape ComputeWorldShape()
    {
        var s = Owner.LossyScale;
        float r = radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Z));
        float half = MathF.Max(0f, height * MathF.Abs(s.Y) * 0.5f - r);
        return WorldShape.Capsule(Owner.TransformPoint(Center), Owner.Rotation, r, half);
    }
}

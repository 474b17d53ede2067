using System.Numerics;

namespace Quillmoor.Engine.Physics;

/// <summary>A sphere around <see cref="Collider.Center"/>, scaled by the object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    internal override WorldShape ComputeWorldShape() =>
        WorldShape.Sphere(Owner.TransformPoint(Center), radius * MaxAbs(Owner.LossyScale));
}

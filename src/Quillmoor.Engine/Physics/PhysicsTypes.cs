using System.Numerics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Physics;

/// <summary>What a ray or a cast hit: the collider (its owner is the hit object), the point, the surface normal and the distance.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Owner;
}

/// <summary>A touch between two solid colliders, seen from <see cref="Self"/>'s side: the normal points from the other towards self.</summary>
public readonly record struct Contact(Collider Self, Collider Other, Vector3 Point, Vector3 Normal)
{
    public SceneObject OtherObject => Other.Owner;
}

/// <summary>Whether a query looks at trigger volumes.</summary>
public enum TriggerQuery { Include, Ignore }

using System.Numerics;
using Quillmoor.Engine.Maths;

namespace Quillmoor.Engine.Scenes;

// Transform: local position, rotation and scale relative to the parent; world values derived.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    private bool transformDirty = true;

    /// <summary>Bumped on every change of this object's world pose; renderers and physics compare it.</summary>
    public int TransformVersion { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; InvalidateTransform(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Quaternion.Normalize(value); InvalidateTransform(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; InvalidateTransform(); }
    }

    /// <summary>Local Euler angles (pitch, yaw, roll) in degrees, each read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get { EnsureWorld(); return worldMatrix; }
    }

    public Vector3 Position
    {
        get { EnsureWorld(); return worldMatrix.Translation; }
        set
        {
            if (parent is null) { LocalPosition = value; return; }
            Matrix4x4.Invert(parent.LocalToWorld, out var inv);
            LocalPosition = Vector3.Transform(value, inv);
        }
    }

    public Quaternion Rotation
    {
        get { EnsureWorld(); return worldRotation; }
        set
        {
            LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
        }
    }

    /// <summary>World Euler angles (pitch, yaw, roll) in degrees, each read back in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LossyScale
    {
        get
        {
            var s = localScale;
            for (var p = parent; p is not null; p = p.parent) s *= p.localScale;
            return s;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(LocalToWorld, out var inv);
        return Vector3.Transform(world, inv);
    }

    /// <summary>Moves by a delta in world axes.</summary>
    public void Translate(Vector3 worldDelta) => Position += worldDelta;

    /// <summary>Moves along the object's own axes.</summary>
    public void TranslateLocal(Vector3 ownAxesDelta) => LocalPosition += Vector3.Transform(ownAxesDelta, localRotation);

    /// <summary>Turns about the object's own axes by Euler degrees.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * Rotations.Euler(eulerDegrees);

    /// <summary>Turns about world axes by Euler degrees.</summary>
    public void RotateWorld(Vector3 eulerDegrees) => Rotation = Rotations.Euler(eulerDegrees) * Rotation;

    /// <summary>Turns the object so that its forward axis points at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target) => Rotation = Rotations.LookRotation(target - Position, Vector3.UnitY);

    private void EnsureWorld()
    {
        if (!transformDirty) return;
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
        if (parent is null)
        {
            worldMatrix = local;
            worldRotation = localRotation;
        }
        else
        {
            worldMatrix = local * parent.LocalToWorld;
            worldRotation = Quaternion.Normalize(parent.Rotation * localRotation);
        }
        transformDirty = false;
    }

    internal void InvalidateTransform()
    {
        TransformVersion++;
        Scene.PoseEpoch++;
        transformDirty = true;
        foreach (var c in children) c.InvalidateTransform();
    }
}

using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Visuals;

/// <summary>
/// A perspective camera looking along its object's forward axis. Of all live cameras the one
/// with the highest <see cref="Priority"/> draws the world; on a tie the one enabled or activated
/// most recently. An overlay camera draws its object's hand models over the world instead.
/// </summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 60f;
    public float Near { get; set; } = 0.05f;
    public float Far { get; set; } = 200f;
    public int Priority { get; set; }

    /// <summary>Draws only its own object's subtree, over the world (the hands of the first-person rig).</summary>
    public bool Overlay { get; set; }

    /// <summary>When the camera last came on (attached, enabled or its object activated), in the scene's stamp order.</summary>
    internal long EnabledStamp { get; private set; }

    protected internal override void OnAttached() => EnabledStamp = Owner.Scene.NextStamp();

    protected override void OnEnabledChanged()
    {
        if (Enabled && Owner is not null) EnabledStamp = Owner.Scene.NextStamp();
    }

    protected internal override void OnOwnerActivated() => EnabledStamp = Owner.Scene.NextStamp();

    /// <summary>A ray from the camera through a screen point in pixels (top left origin).</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 pixel, int screenWidth, int screenHeight)
    {
        float aspect = screenWidth / (float)Math.Max(1, screenHeight);
        float t = MathF.Tan(FieldOfView * 0.5f * Rotations.Deg2Rad);
        float x = (2f * pixel.X / screenWidth - 1f) * t * aspect;
        float y = (1f - 2f * pixel.Y / screenHeight) * t;
        var dir = Vector3.Normalize(Vector3.Transform(new Vector3(x, y, 1f), Owner.Rotation));
        return (Owner.Position, dir);
    }

    /// <summary>The pixel a world point lands on, or null when it is behind the camera.</summary>
    public Vector2? WorldToScreenPoint(Vector3 world, int screenWidth, int screenHeight)
    {
        var local = Vector3.Transform(world - Owner.Position, Quaternion.Inverse(Owner.Rotation));
        if (local.Z <= Near * 0.5f) return null;
        float aspect = screenWidth / (float)Math.Max(1, screenHeight);
        float t = MathF.Tan(FieldOfView * 0.5f * Rotations.Deg2Rad);
        float nx = local.X / (local.Z * t * aspect);
        float ny = local.Y / (local.Z * t);
        return new Vector2((nx + 1f) * 0.5f * screenWidth, (1f - ny) * 0.5f * screenHeight);
    }

    /// <summary>The world camera that draws now: the live, non-overlay camera of highest priority, most recently enabled on a tie.</summary>
    public static Camera? Active(Scene scene)
    {
        Camera? best = null;
        foreach (var o in scene.Objects)
        {
            if (o.IsRemoved || !o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
            {
                if (c is not Camera cam || !cam.Enabled || cam.IsRemoved || cam.Overlay) continue;
                if (best is null || cam.Priority > best.Priority || (cam.Priority == best.Priority && cam.EnabledStamp > best.EnabledStamp))
                    best = cam;
            }
        }
        return best;
    }
}

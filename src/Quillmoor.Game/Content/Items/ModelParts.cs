using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Content.Items;

/// <summary>Adds one primitive of a model: a child with a mesh at a local position and turn.</summary>
public static class ModelParts
{
    public static SceneObject Part(this SceneObject parent, string name, Mesh mesh, Material look,
        float x, float y, float z, float pitch = 0f, float yaw = 0f, float roll = 0f)
    {
        var part = parent.AddChild(name);
        part.LocalPosition = new Vector3(x, y, z);
        part.LocalRotation = Rotations.Euler(pitch, yaw, roll);
        part.Add(new MeshRenderer(mesh, look));
        return part;
    }
}

using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.TestScenes.TestScena;

/// <summary>Places primitive pieces under a parent, in its local coordinates: the vocabulary the room is built from.</summary>
internal readonly struct PropBuilder(SceneObject parent)
{
    public SceneObject Parent { get; } = parent;

    public SceneObject Piece(string name, Mesh mesh, Material material, float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
    {
        var o = Parent.AddChild(name);
        o.LocalPosition = new Vector3(x, y, z);
        if (pitch != 0 || yaw != 0 || roll != 0) o.LocalRotation = Rotations.Euler(pitch, yaw, roll);
        o.Add(new MeshRenderer(mesh, material));
        return o;
    }

    public SceneObject Box(string name, Material m, float x, float y, float z, float sx, float sy, float sz, float yaw = 0) =>
        Piece(name, Mesh.Box(sx, sy, sz), m, x, y, z, 0, yaw);

    /// <summary>A group pivot under the parent, for props made of several pieces.</summary>
    public PropBuilder Group(string name, float x, float y, float z, float yaw = 0)
    {
        var o = Parent.AddChild(name);
        o.LocalPosition = new Vector3(x, y, z);
        if (yaw != 0) o.LocalRotation = Rotations.Euler(0, yaw, 0);
        return new PropBuilder(o);
    }
}

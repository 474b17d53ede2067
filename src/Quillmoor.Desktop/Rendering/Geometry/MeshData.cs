using System.Numerics;

namespace Quillmoor.Desktop.Rendering.Geometry;

/// <summary>Vertices, normals, texture coordinates and triangles of one shape, before upload. Triangles wind counter-clockwise seen from outside.</summary>
public sealed class MeshData
{
    public List<Vector3> Positions { get; } = new();
    public List<Vector3> Normals { get; } = new();
    public List<Vector2> TexCoords { get; } = new();
    public List<ushort> Indices { get; } = new();

    public int VertexCount => Positions.Count;

    public ushort AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        Positions.Add(position);
        Normals.Add(normal);
        TexCoords.Add(uv);
        return (ushort)(Positions.Count - 1);
    }

    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add((ushort)a);
        Indices.Add((ushort)b);
        Indices.Add((ushort)c);
    }

    /// <summary>A quad a-b-c-d given counter-clockwise seen from its front.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }
}

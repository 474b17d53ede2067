using System.Numerics;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// One baked world-space mesh and the plane of each of its triangles. Before each draw it keeps
/// only the triangles that face the camera: software GL fetches, shades and clips every vertex
/// of a triangle before it finds the triangle faces away, on the one thread that issues draws,
/// while this test costs a few multiplications per triangle.
/// </summary>
internal sealed unsafe class BakedChunk
{
    private readonly ushort[] indices;
    private readonly Vector4[] planes;
    private readonly ushort[] visible;
    private Vector3? lastEye;
    private int lastCount;

    public BakedChunk(Raylib_cs.Mesh mesh, ushort[] indices, IReadOnlyList<Vector3> positions)
    {
        Mesh = mesh;
        this.indices = indices;
        visible = new ushort[indices.Length];
        planes = PlanesOf(indices, positions);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in positions) { min = Vector3.Min(min, p); max = Vector3.Max(max, p); }
        Centre = (min + max) * 0.5f;
        Radius = Vector3.Distance(min, max) * 0.5f;
    }

    public Raylib_cs.Mesh Mesh { get; }

    /// <summary>A sphere round every vertex, in render space, for culling the chunk as a whole.</summary>
    public Vector3 Centre { get; }
    public float Radius { get; }

    /// <summary>Writes the triangles facing <paramref name="eye"/> (render space) into the mesh's index buffer and returns how many indices that is.</summary>
    public int KeepFacing(Vector3 eye)
    {
        // A camera standing still sees the same faces: the buffer already holds them.
        if (lastEye == eye) return lastCount;
        lastEye = eye;
        int count = lastCount = SelectFacing(planes, indices, eye, visible);
        if (count == 0) return 0;
        // The index buffer belongs to the vertex array, which must be bound to rewrite it.
        Rlgl.EnableVertexArray(Mesh.VaoId);
        fixed (ushort* data = visible) Rlgl.UpdateVertexBufferElements(Mesh.VboId[Raylib_cs.Mesh.VboIdIndexIndices], data, count * sizeof(ushort), 0);
        return count;
    }

    /// <summary>The plane of each counter-clockwise triangle, its normal pointing to the side it is seen from.</summary>
    public static Vector4[] PlanesOf(ReadOnlySpan<ushort> indices, IReadOnlyList<Vector3> positions)
    {
        var planes = new Vector4[indices.Length / 3];
        for (int t = 0; t < planes.Length; t++)
        {
            var a = positions[indices[t * 3]];
            var n = Vector3.Cross(positions[indices[t * 3 + 1]] - a, positions[indices[t * 3 + 2]] - a);
            // A collapsed triangle (at a pole) draws nothing: its zero plane never counts as facing.
            planes[t] = new Vector4(n, -Vector3.Dot(n, a));
        }
        return planes;
    }

    /// <summary>Copies the triangles whose front faces <paramref name="eye"/> into <paramref name="into"/>; returns the number of indices copied.</summary>
    public static int SelectFacing(ReadOnlySpan<Vector4> planes, ReadOnlySpan<ushort> indices, Vector3 eye, Span<ushort> into)
    {
        var e = new Vector4(eye, 1f);
        int count = 0;
        for (int t = 0; t < planes.Length; t++)
        {
            if (Vector4.Dot(planes[t], e) <= 0f) continue;
            into[count] = indices[t * 3];
            into[count + 1] = indices[t * 3 + 1];
            into[count + 2] = indices[t * 3 + 2];
            count += 3;
        }
        return count;
    }
}

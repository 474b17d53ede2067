using System.Numerics;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Desktop.Rendering.Geometry;

namespace Quillmoor.Desktop.Tests.Rendering;

public sealed class BakedChunkTests
{
    [Theory]
    [InlineData(10f, 0f, 0f, 1)]   // straight in front of one face
    [InlineData(0f, -10f, 0f, 1)]  // from below
    [InlineData(10f, 10f, 0f, 2)]  // across an edge
    [InlineData(10f, 10f, -10f, 3)] // across a corner
    [InlineData(0.1f, 0.1f, 0.1f, 0)] // inside: every face turns away
    public void A_baked_box_keeps_only_the_faces_turned_to_the_eye(float x, float y, float z, int faces)
    {
        var box = PrimitiveGeometry.Box();
        var indices = box.Indices.ToArray();
        var planes = BakedChunk.PlanesOf(indices, box.Positions);
        var kept = new ushort[indices.Length];

        int count = BakedChunk.SelectFacing(planes, indices, new Vector3(x, y, z), kept);

        Assert.Equal(faces * 6, count);
        // Every kept triangle is a whole one of the box's, in its own winding.
        var triangles = Enumerable.Range(0, indices.Length / 3).Select(t => (indices[t * 3], indices[t * 3 + 1], indices[t * 3 + 2])).ToHashSet();
        for (int i = 0; i < count; i += 3) Assert.Contains((kept[i], kept[i + 1], kept[i + 2]), triangles);
    }
}

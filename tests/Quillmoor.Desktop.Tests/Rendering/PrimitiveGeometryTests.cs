/*
 * Checks the generated meshes by geometry alone, without a window: triangles and normals face
 * outwards, detail grows with apparent size, and a capsule keeps its height. The last test covers
 * the step from the engine's space to the renderer's, where Z changes sign. These belong together
 * because a wrong winding or a single mirroring would both show the inside of a shape.
 */
using System.Numerics;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Desktop.Rendering.Geometry;

namespace Quillmoor.Desktop.Tests.Rendering;

public sealed class PrimitiveGeometryTests
{
    /// <summary>
    /// A shape belongs here only if it surrounds the origin and bulges outwards throughout, since
    /// the test below takes the direction from the origin as outwards.
    /// </summary>
    public static IEnumerable<object[]> Closed => new[]
    {
        new object[] { "box", PrimitiveGeometry.Box() },
        new object[] { "sphere", PrimitiveGeometry.Sphere() }, new object[] { "low sphere", PrimitiveGeometry.Sphere(Detail.Low) },
        new object[] { "tiny sphere", PrimitiveGeometry.Sphere(Detail.Tiny) }, new object[] { "smooth sphere", PrimitiveGeometry.Sphere(Detail.Smooth) }, new object[] { "tiny capsule", PrimitiveGeometry.Capsule(1.75f, Detail.Tiny) },
        new object[] { "cylinder", PrimitiveGeometry.Cylinder() }, new object[] { "tiny cylinder", PrimitiveGeometry.Cylinder(Detail.Tiny) },
        new object[] { "cone", PrimitiveGeometry.Cone() },
        new object[] { "capsule", PrimitiveGeometry.Capsule(2.5f) },
    };

    [Theory]
    [MemberData(nameof(Closed))]
    public void Closed_shapes_face_outwards_with_counter_clockwise_triangles(string name, MeshData m)
    {
        for (int t = 0; t < m.Indices.Count; t += 3)
        {
            var a = m.Positions[m.Indices[t]];
            var b = m.Positions[m.Indices[t + 1]];
            var c = m.Positions[m.Indices[t + 2]];
            // For counter-clockwise corners the cross product points at the viewer. Corners
            // (0,0,1), (1,0,1) and (0,1,1) give (0,0,1), whose dot product with their centre is 1,
            // so the triangle faces outwards.
            var face = Vector3.Cross(b - a, c - a);
            if (face.LengthSquared() < 1e-12f) continue; // the collapsed triangles at a pole
            var centre = (a + b + c) / 3f;
            Assert.True(Vector3.Dot(face, centre) > 0, $"{name}: triangle {t / 3} winds inwards");
            Assert.True(Vector3.Dot(m.Normals[m.Indices[t]], centre) > -1e-4f, $"{name}: a normal points inwards");
        }
        Assert.All(m.Positions, p => Assert.InRange(MathF.Abs(p.X), 0f, 0.5001f));
    }

    [Fact]
    public void A_shape_that_looks_bigger_is_never_divided_more_coarsely()
    {
        // The sizes must stay in ascending order, because each is compared with the one before it.
        // Neighbours may share a level of detail.
        float[] apparentSizes = { 0.005f, 0.03f, 0.2f, 0.99f, 1.5f, 20f };
        var segments = apparentSizes.Select(a => PrimitiveGeometry.Resolution(GpuMeshes.DetailFor(a)).Segments).ToList();
        for (int i = 1; i < segments.Count; i++) Assert.True(segments[i] >= segments[i - 1], $"{apparentSizes[i]} gets fewer segments than {apparentSizes[i - 1]}");
        Assert.Equal(Detail.Tiny, GpuMeshes.DetailFor(apparentSizes[0]));
        Assert.Equal(Detail.Smooth, GpuMeshes.DetailFor(apparentSizes[^1]));
    }

    [Fact]
    public void A_capsule_keeps_its_total_height_and_round_ends()
    {
        var m = PrimitiveGeometry.Capsule(3f);
        // The height of 3 includes the round ends, so the tips lie at 1.5 and -1.5.
        Assert.Equal(1.5f, m.Positions.Max(p => p.Y), 3);
        Assert.Equal(-1.5f, m.Positions.Min(p => p.Y), 3);
    }

    [Fact]
    public void The_render_boundary_mirrors_z_once_and_keeps_rotations_proper()
    {
        var world = Matrix4x4.CreateFromYawPitchRoll(0.7f, 0.2f, 0.1f) * Matrix4x4.CreateTranslation(1, 2, 3);
        var raylibMatrix = RenderSpace.Instance(world, Vector3.One);
        // Raylib's matrix keeps the translation in the last column, System.Numerics in the last
        // row. Transposing it back lets the determinant, Translation and Transform be used below.
        var m = Matrix4x4.Transpose(raylibMatrix);
        Assert.True(m.GetDeterminant() > 0, "a mirrored transform would turn every triangle inside out");
        // The origin of the object lands where the world says, with z mirrored.
        Assert.Equal(new Vector3(1, 2, -3), m.Translation);
        // A point on the object's symmetric surface maps to the mirror of its world image.
        var local = new Vector3(0.5f, 0.1f, 0.3f);
        var expected = RenderSpace.Point(Vector3.Transform(local, world));
        // The mirror is applied on both sides of the transform, so the two sign changes cancel and
        // the determinant stays positive. The local point (0.5, 0.1, 0.3) therefore goes in as
        // (0.5, 0.1, -0.3) and must land on the mirrored world point.
        var mirroredLocal = local with { Z = -local.Z };
        Assert.True(Vector3.Distance(expected, Vector3.Transform(mirroredLocal, m)) < 1e-4f);
    }
}

using System.Numerics;

namespace Quillmoor.Desktop.Rendering.Geometry;

/// <summary>
/// The unit primitives, centred on the origin with y up: a box of side 1, a sphere, cylinder and
/// cone of diameter 1 and height 1, a capsule of diameter 1 and a given total height, a plane of
/// 1×1 facing up and a two-sided quad of 1×1 in the xy plane. Instances scale them to size.
/// </summary>
public static class PrimitiveGeometry
{
    /// <summary>Segments around and rings from pole to pole of round shapes at each <see cref="Detail"/>.</summary>
    public static (int Segments, int Rings) Resolution(Detail detail) => detail switch
    {
        Detail.Smooth => (28, 16),
        Detail.Full => (10, 8),
        Detail.Low => (6, 4),
        _ => (5, 3),
    };

    /// <summary>A unit box: six faces of two triangles.</summary>
    public static MeshData Box()
    {
        var m = new MeshData();
        // Each face: normal and two axes spanning it so that u × v = normal.
        (Vector3 N, Vector3 U, Vector3 V)[] faces =
        {
            (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        };
        foreach (var (n, u, v) in faces)
        {
            var c = n * 0.5f;
            int k = m.VertexCount;
            foreach (var (a, b) in new[] { (-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, 0.5f), (-0.5f, 0.5f) })
                m.AddVertex(c + u * a + v * b, n, new Vector2(a + 0.5f, 0.5f - b));
            m.AddQuad(k, k + 1, k + 2, k + 3);
        }
        return m;
    }

    public static MeshData Sphere(Detail detail = Detail.Full) => Capsule(1f, detail);

    /// <summary>A capsule of diameter 1 and total height <paramref name="height"/> (1 or less gives a sphere).</summary>
    public static MeshData Capsule(float height, Detail detail = Detail.Full)
    {
        var (Segments, Rings) = Resolution(detail);
        var m = new MeshData();
        float half = MathF.Max(0f, height - 1f) * 0.5f;
        int rings = Rings + (half > 0 ? 1 : 0);
        // Rings from the top pole to the bottom pole; a capsule repeats the equator ring shifted down.
        var ringStarts = new List<int>();
        for (int r = 0; r <= rings; r++)
        {
            float t;
            float yShift;
            if (half > 0)
            {
                int hemi = Rings / 2;
                if (r <= hemi) { t = r / (float)Rings; yShift = half; }
                else { t = (r - 1) / (float)Rings; yShift = -half; }
            }
            else { t = r / (float)Rings; yShift = 0; }
            float phi = t * MathF.PI;
            float y = MathF.Cos(phi) * 0.5f;
            float ring = MathF.Sin(phi) * 0.5f;
            ringStarts.Add(m.VertexCount);
            for (int s = 0; s <= Segments; s++)
            {
                float theta = s / (float)Segments * MathF.Tau;
                var n = new Vector3(MathF.Cos(theta) * MathF.Sin(phi), MathF.Cos(phi), MathF.Sin(theta) * MathF.Sin(phi));
                var p = new Vector3(MathF.Cos(theta) * ring, y + yShift, MathF.Sin(theta) * ring);
                m.AddVertex(p, n, new Vector2(s / (float)Segments, r / (float)rings));
            }
        }
        for (int r = 0; r < rings; r++)
        {
            int a0 = ringStarts[r], b0 = ringStarts[r + 1];
            for (int s = 0; s < Segments; s++)
            {
                // At a pole one ring is a single point: one triangle there, not a quad with a collapsed half.
                if (r == 0) m.AddTriangle(a0 + s, b0 + s + 1, b0 + s);
                else if (r == rings - 1) m.AddTriangle(a0 + s, a0 + s + 1, b0 + s + 1);
                else m.AddQuad(a0 + s, a0 + s + 1, b0 + s + 1, b0 + s);
            }
        }
        return m;
    }

    public static MeshData Cylinder(Detail detail = Detail.Full)
    {
        int Segments = Resolution(detail).Segments;
        var m = new MeshData();
        int side = m.VertexCount;
        for (int s = 0; s <= Segments; s++)
        {
            float theta = s / (float)Segments * MathF.Tau;
            var n = new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta));
            m.AddVertex(n * 0.5f + new Vector3(0, 0.5f, 0), n, new Vector2(s / (float)Segments, 0));
            m.AddVertex(n * 0.5f - new Vector3(0, 0.5f, 0), n, new Vector2(s / (float)Segments, 1));
        }
        for (int s = 0; s < Segments; s++)
        {
            int top = side + s * 2;
            m.AddQuad(top, top + 2, top + 3, top + 1);
        }
        Cap(m, 0.5f, up: true, Segments);
        Cap(m, -0.5f, up: false, Segments);
        return m;
    }

    public static MeshData Cone(Detail detail = Detail.Full)
    {
        int Segments = Resolution(detail).Segments;
        var m = new MeshData();
        float slope = 0.5f; // radius over height, for the side normals
        for (int s = 0; s < Segments; s++)
        {
            float t0 = s / (float)Segments * MathF.Tau, t1 = (s + 1) / (float)Segments * MathF.Tau, tm = (t0 + t1) * 0.5f;
            var n0 = Vector3.Normalize(new Vector3(MathF.Cos(t0), slope, MathF.Sin(t0)));
            var n1 = Vector3.Normalize(new Vector3(MathF.Cos(t1), slope, MathF.Sin(t1)));
            var nm = Vector3.Normalize(new Vector3(MathF.Cos(tm), slope, MathF.Sin(tm)));
            int apex = m.AddVertex(new Vector3(0, 0.5f, 0), nm, new Vector2(0.5f, 0));
            int a = m.AddVertex(new Vector3(MathF.Cos(t0) * 0.5f, -0.5f, MathF.Sin(t0) * 0.5f), n0, new Vector2(s / (float)Segments, 1));
            int b = m.AddVertex(new Vector3(MathF.Cos(t1) * 0.5f, -0.5f, MathF.Sin(t1) * 0.5f), n1, new Vector2((s + 1) / (float)Segments, 1));
            m.AddTriangle(apex, b, a);
        }
        Cap(m, -0.5f, up: false, Segments);
        return m;
    }

    public static MeshData Plane()
    {
        var m = new MeshData();
        foreach (var (x, z) in new[] { (-0.5f, 0.5f), (0.5f, 0.5f), (0.5f, -0.5f), (-0.5f, -0.5f) })
            m.AddVertex(new Vector3(x, 0, z), Vector3.UnitY, new Vector2(x + 0.5f, z + 0.5f));
        m.AddQuad(0, 1, 2, 3);
        return m;
    }

    public static MeshData Quad()
    {
        var m = new MeshData();
        foreach (var n in new[] { Vector3.UnitZ, -Vector3.UnitZ })
        {
            float sx = n.Z > 0 ? 1f : -1f;
            int a = m.AddVertex(new Vector3(-0.5f * sx, -0.5f, 0), n, new Vector2(0, 1));
            int b = m.AddVertex(new Vector3(0.5f * sx, -0.5f, 0), n, new Vector2(1, 1));
            int c = m.AddVertex(new Vector3(0.5f * sx, 0.5f, 0), n, new Vector2(1, 0));
            int d = m.AddVertex(new Vector3(-0.5f * sx, 0.5f, 0), n, new Vector2(0, 0));
            m.AddQuad(a, b, c, d);
        }
        return m;
    }

    private static void Cap(MeshData m, float y, bool up, int Segments)
    {
        var n = up ? Vector3.UnitY : -Vector3.UnitY;
        int centre = m.AddVertex(new Vector3(0, y, 0), n, new Vector2(0.5f, 0.5f));
        int first = m.VertexCount;
        for (int s = 0; s <= Segments; s++)
        {
            float theta = s / (float)Segments * MathF.Tau;
            m.AddVertex(new Vector3(MathF.Cos(theta) * 0.5f, y, MathF.Sin(theta) * 0.5f), n,
                new Vector2(0.5f + MathF.Cos(theta) * 0.5f, 0.5f + MathF.Sin(theta) * 0.5f));
        }
        for (int s = 0; s < Segments; s++)
        {
            if (up) m.AddTriangle(centre, first + s + 1, first + s);
            else m.AddTriangle(centre, first + s, first + s + 1);
        }
    }
}

/// <summary>How finely a round shape is divided: less the smaller it looks from the camera, more for the few that fill the view.</summary>
public enum Detail
{
    Full,
    Low,
    Tiny,
    Smooth,
}

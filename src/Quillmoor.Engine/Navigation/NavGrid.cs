using System.Numerics;

namespace Quillmoor.Engine.Navigation;

/// <summary>
/// The baked walkable surface: a grid of columns over the level, each holding the walkable
/// heights found in it (one per floor), linked to their neighbours in eight directions where
/// the height difference is a step or less. Obstacles mark nodes blocked without rebaking.
/// </summary>
internal sealed class NavGrid
{
    public static readonly (int Dx, int Dz)[] Directions =
    {
        (1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1),
    };

    public float CellSize;
    public float OriginX, OriginZ;
    public int SizeX, SizeZ;

    /// <summary>Nodes of column c are <c>ColumnStart[c] .. ColumnStart[c + 1] - 1</c>.</summary>
    public int[] ColumnStart = [0];
    public float[] Height = [];
    public int[] ColumnOf = [];
    public int[] Links = [];
    public bool[] Blocked = [];

    public int NodeCount => Height.Length;
    public bool IsEmpty => Height.Length == 0;

    public int Column(int x, int z) => z * SizeX + x;
    public (int X, int Z) CellOf(int node) => (ColumnOf[node] % SizeX, ColumnOf[node] / SizeX);

    public Vector3 PositionOf(int node)
    {
        var (x, z) = CellOf(node);
        return new Vector3(OriginX + (x + 0.5f) * CellSize, Height[node], OriginZ + (z + 0.5f) * CellSize);
    }

    public (int X, int Z) CellAt(float wx, float wz) =>
        ((int)MathF.Floor((wx - OriginX) / CellSize), (int)MathF.Floor((wz - OriginZ) / CellSize));

    public bool InGrid(int x, int z) => x >= 0 && z >= 0 && x < SizeX && z < SizeZ;

    /// <summary>
    /// The node nearest to a point: horizontally close, and standing below rather than above it
    /// (a target on the ground floor is not taken for the floor above). -1 when none lies within reach.
    /// </summary>
    public int Nearest(Vector3 p, float maxHorizontal, float maxVertical, bool skipBlocked = false)
    {
        if (IsEmpty) return -1;
        var (cx, cz) = CellAt(p.X, p.Z);
        int reach = (int)MathF.Ceiling(maxHorizontal / CellSize) + 1;
        int best = -1;
        float bestScore = float.PositiveInfinity;
        for (int ring = 0; ring <= reach; ring++)
        {
            float ringDistance = (ring - 1) * CellSize;
            if (ring > 1 && ringDistance * ringDistance > bestScore) break;
            for (int dz = -ring; dz <= ring; dz++)
            {
                int step = (dz == -ring || dz == ring) ? 1 : 2 * ring;
                for (int dx = -ring; dx <= ring; dx += Math.Max(1, step))
                {
                    int x = cx + dx, z = cz + dz;
                    if (!InGrid(x, z)) continue;
                    int col = Column(x, z);
                    for (int n = ColumnStart[col]; n < ColumnStart[col + 1]; n++)
                    {
                        if (skipBlocked && Blocked[n]) continue;
                        var q = PositionOf(n);
                        float h2 = (q.X - p.X) * (q.X - p.X) + (q.Z - p.Z) * (q.Z - p.Z);
                        if (h2 > maxHorizontal * maxHorizontal) continue;
                        float dy = p.Y - q.Y;
                        if (MathF.Abs(dy) > maxVertical) continue;
                        float weighted = dy >= 0 ? dy * 0.5f : -dy * 2f;
                        float score = h2 + weighted * weighted;
                        if (score < bestScore) { bestScore = score; best = n; }
                    }
                }
            }
        }
        return best;
    }

    /// <summary>
    /// The node reached by walking the grid line from <paramref name="start"/> to the column
    /// (x1, z1) over linked, unblocked nodes; -1 when the line leaves the surface or crosses a
    /// blocked place (the start itself may be blocked: an agent may always step off one).
    /// </summary>
    public int Follow(int start, int x1, int z1)
    {
        var (x0, z0) = CellOf(start);
        int dx = Math.Abs(x1 - x0), dz = Math.Abs(z1 - z0);
        int sx = x1 > x0 ? 1 : -1, sz = z1 > z0 ? 1 : -1;
        int err = dx - dz;
        int node = start;
        int x = x0, z = z0;
        while (x != x1 || z != z1)
        {
            int e2 = 2 * err;
            int mx = 0, mz = 0;
            if (e2 > -dz) { err -= dz; mx = sx; }
            if (e2 < dx) { err += dx; mz = sz; }
            int next = Links[node * 8 + DirectionIndex(mx, mz)];
            if (next < 0 || Blocked[next]) return -1;
            node = next;
            x += mx;
            z += mz;
        }
        return node;
    }

    internal static int DirectionIndex(int dx, int dz) => (dx, dz) switch
    {
        (1, 0) => 0, (-1, 0) => 1, (0, 1) => 2, (0, -1) => 3,
        (1, 1) => 4, (1, -1) => 5, (-1, 1) => 6, _ => 7,
    };
}

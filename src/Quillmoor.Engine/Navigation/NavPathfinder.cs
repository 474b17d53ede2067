using System.Numerics;

namespace Quillmoor.Engine.Navigation;

/// <summary>
/// A* over the grid's nodes (octile distances plus climb), then string pulling: corners are
/// kept only where the straight walk between two of them would leave the walkable surface.
/// When the goal cannot be reached the path ends at the reachable node nearest to it.
/// </summary>
internal sealed class NavPathfinder
{
    private const float Diagonal = 1.41421356f;

    // How far a straight stretch of path may pass over or under the surface it crosses: less
    // than a stair's step, so that a flight gets corners where its line leaves the floor.
    private const float HeightTolerance = 0.15f;

    private float[] cost = [];
    private int[] parent = [];
    private int[] seenStamp = [];
    private int[] closedStamp = [];
    private int stamp;
    private float[] heapKey = new float[256];
    private int[] heapNode = new int[256];
    private int heapCount;
    private readonly List<int> nodes = new();

    /// <summary>Nodes from start to goal (or to the nearest reachable node); true when the goal was reached.</summary>
    public bool Search(NavGrid grid, int start, int goal, List<int> result)
    {
        result.Clear();
        Ensure(grid.NodeCount);
        if (++stamp == int.MaxValue) { Array.Clear(seenStamp); Array.Clear(closedStamp); stamp = 1; }
        var (gx, gz) = grid.CellOf(goal);
        float gy = grid.Height[goal];
        float cell = grid.CellSize;
        heapCount = 0;
        cost[start] = 0f;
        parent[start] = -1;
        seenStamp[start] = stamp;
        Push(Heuristic(grid, start, gx, gz, gy), start);
        int nearest = start;
        float nearestH = Heuristic(grid, start, gx, gz, gy);
        bool reached = false;
        while (heapCount > 0)
        {
            int node = Pop();
            if (closedStamp[node] == stamp) continue;
            closedStamp[node] = stamp;
            if (node == goal) { reached = true; break; }
            float h = Heuristic(grid, node, gx, gz, gy);
            if (h < nearestH) { nearestH = h; nearest = node; }
            float y = grid.Height[node];
            int baseLink = node * 8;
            for (int d = 0; d < 8; d++)
            {
                int next = grid.Links[baseLink + d];
                if (next < 0 || grid.Blocked[next] || closedStamp[next] == stamp) continue;
                float step = (d < 4 ? cell : cell * Diagonal) + MathF.Abs(grid.Height[next] - y);
                float g = cost[node] + step;
                if (seenStamp[next] == stamp && g >= cost[next]) continue;
                seenStamp[next] = stamp;
                cost[next] = g;
                parent[next] = node;
                Push(g + Heuristic(grid, next, gx, gz, gy), next);
            }
        }
        for (int n = reached ? goal : nearest; n >= 0; n = parent[n]) result.Add(n);
        result.Reverse();
        return reached;
    }

    private static float Heuristic(NavGrid grid, int node, int gx, int gz, float gy)
    {
        var (x, z) = grid.CellOf(node);
        int dx = Math.Abs(x - gx), dz = Math.Abs(z - gz);
        int lo = Math.Min(dx, dz), hi = Math.Max(dx, dz);
        return ((hi - lo) + lo * Diagonal) * grid.CellSize + MathF.Abs(grid.Height[node] - gy);
    }

    /// <summary>Turns a node chain into corner points between <paramref name="from"/> and <paramref name="to"/>.</summary>
    public void Corners(NavGrid grid, List<int> chain, Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(from);
        int anchor = 0;
        for (int k = 1; k < chain.Count - 1; k++)
        {
            if (Straight(grid, chain[anchor], chain[k + 1])) continue;
            corners.Add(grid.PositionOf(chain[k]));
            anchor = k;
        }
        if (Vector3.DistanceSquared(corners[^1], to) > 1e-8f) corners.Add(to);
    }

    /// <summary>
    /// Whether walking the grid line between two nodes stays on linked, unblocked nodes whose
    /// heights follow the straight line between theirs: an agent walks a corner-to-corner line,
    /// so a line from the hall to the top of the stairs would float it over the hall and sink it
    /// into the floor above.
    /// </summary>
    public static bool Straight(NavGrid grid, int a, int b)
    {
        var (x0, z0) = grid.CellOf(a);
        var (x1, z1) = grid.CellOf(b);
        float y0 = grid.Height[a], y1 = grid.Height[b];
        float span = (x1 - x0) * (x1 - x0) + (z1 - z0) * (z1 - z0);
        int dx = Math.Abs(x1 - x0), dz = Math.Abs(z1 - z0);
        int sx = x1 > x0 ? 1 : -1, sz = z1 > z0 ? 1 : -1;
        int err = dx - dz;
        int node = a;
        while (node != b)
        {
            var (x, z) = grid.CellOf(node);
            if (x == x1 && z == z1) return false;
            int e2 = 2 * err;
            int mx = 0, mz = 0;
            if (e2 > -dz) { err -= dz; mx = sx; }
            if (e2 < dx) { err += dx; mz = sz; }
            int d = NavGrid.DirectionIndex(mx, mz);
            int next = grid.Links[node * 8 + d];
            if (next < 0 || grid.Blocked[next]) return false;
            var (nx, nz) = grid.CellOf(next);
            float along = span > 0f ? ((nx - x0) * (x1 - x0) + (nz - z0) * (z1 - z0)) / span : 1f;
            if (MathF.Abs(grid.Height[next] - (y0 + (y1 - y0) * along)) > HeightTolerance) return false;
            node = next;
        }
        return true;
    }

    private void Ensure(int n)
    {
        if (cost.Length >= n) return;
        cost = new float[n];
        parent = new int[n];
        seenStamp = new int[n];
        closedStamp = new int[n];
        stamp = 0;
    }

    private void Push(float key, int node)
    {
        if (heapCount == heapKey.Length)
        {
            Array.Resize(ref heapKey, heapCount * 2);
            Array.Resize(ref heapNode, heapCount * 2);
        }
        int i = heapCount++;
        while (i > 0)
        {
            int p = (i - 1) >> 1;
            if (heapKey[p] <= key) break;
            heapKey[i] = heapKey[p];
            heapNode[i] = heapNode[p];
            i = p;
        }
        heapKey[i] = key;
        heapNode[i] = node;
    }

    private int Pop()
    {
        int top = heapNode[0];
        heapCount--;
        if (heapCount == 0) return top;
        float key = heapKey[heapCount];
        int node = heapNode[heapCount];
        int i = 0;
        while (true)
        {
            int l = 2 * i + 1;
            if (l >= heapCount) break;
            int r = l + 1;
            int c = r < heapCount && heapKey[r] < heapKey[l] ? r : l;
            if (heapKey[c] >= key) break;
            heapKey[i] = heapKey[c];
            heapNode[i] = heapNode[c];
            i = c;
        }
        heapKey[i] = key;
        heapNode[i] = node;
        return top;
    }
}

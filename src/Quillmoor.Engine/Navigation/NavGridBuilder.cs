using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Navigation;

/// <summary>
/// Bakes the walkable surface from the level's standing geometry: every solid collider that is
/// not on a body, an agent, the walking body or a navigation obstacle (doors carry obstacles,
/// so closed doors do not cut the surface; their obstacles do). A place is walkable where a
/// surface no steeper than the slope limit has headroom for a character above it.
/// </summary>
internal static class NavGridBuilder
{
    private const float MergeHeight = 0.05f;

    public static NavGrid Build(PhysicsWorld physics, NavSettings settings)
    {
        var grid = new NavGrid { CellSize = MathF.Max(0.05f, settings.CellSize) };
        var sources = new HashSet<Collider>();
        physics.Refresh();
        Aabb? bounds = null;
        foreach (var c in physics.Colliders)
        {
            if (!IsSource(c)) continue;
            sources.Add(c);
            bounds = bounds is { } b ? b.Union(c.Bounds) : c.Bounds;
        }
        if (bounds is not { } area) return grid;

        float cell = grid.CellSize;
        grid.OriginX = area.Min.X;
        grid.OriginZ = area.Min.Z;
        grid.SizeX = Math.Max(1, (int)MathF.Ceiling((area.Max.X - area.Min.X) / cell));
        grid.SizeZ = Math.Max(1, (int)MathF.Ceiling((area.Max.Z - area.Min.Z) / cell));
        float top = area.Max.Y + 1f, bottom = area.Min.Y - 1f;
        float walkableCos = MathF.Cos(Math.Clamp(settings.MaxSlope, 0f, 89f) * MathF.PI / 180f);
        float step = MathF.Min(settings.StepHeight, settings.AgentHeight * 0.5f);
        var clearanceHalf = new Vector3(settings.AgentRadius, (settings.AgentHeight - step) * 0.5f, settings.AgentRadius);

        var heights = new List<float>();
        var columnOf = new List<int>();
        var starts = new int[grid.SizeX * grid.SizeZ + 1];
        var candidates = new List<Collider>();
        var surfaces = new List<float>();
        for (int z = 0; z < grid.SizeZ; z++)
        {
            for (int x = 0; x < grid.SizeX; x++)
            {
                int col = grid.Column(x, z);
                starts[col] = heights.Count;
                float wx = grid.OriginX + (x + 0.5f) * cell, wz = grid.OriginZ + (z + 0.5f) * cell;
                candidates.Clear();
                physics.Tree.Query(new Aabb(new Vector3(wx - clearanceHalf.X, bottom, wz - clearanceHalf.Z), new Vector3(wx + clearanceHalf.X, top, wz + clearanceHalf.Z)), candidates);
                surfaces.Clear();
                var origin = new Vector3(wx, top, wz);
                foreach (var c in candidates)
                {
                    if (!sources.Contains(c)) continue;
                    if (c.Shape.Raycast(origin, -Vector3.UnitY, out float t, out var n) && n.Y >= walkableCos)
                        surfaces.Add(top - t);
                }
                surfaces.Sort((a, b) => b.CompareTo(a));
                float last = float.PositiveInfinity;
                foreach (float y in surfaces)
                {
                    if (last - y < MergeHeight) continue;
                    last = y;
                    // Headroom is checked from a step up, so that a place by the foot of a step stays
                    // walkable; right above the place itself nothing may stand, or it is the floor
                    // under a step or a ramp rather than a second layer to walk on. That probe is a
                    // hair thin: a riser passing close by the cell's middle does not cover it.
                    var room = WorldShape.Box(new Vector3(wx, y + step + clearanceHalf.Y, wz), Quaternion.Identity, clearanceHalf);
                    var covered = WorldShape.Box(new Vector3(wx, y + MergeHeight + step * 0.5f, wz), Quaternion.Identity, new Vector3(1e-3f, step * 0.5f, 1e-3f));
                    if (Blocked(covered, candidates, sources) || Blocked(room, candidates, sources)) continue;
                    heights.Add(y);
                    columnOf.Add(col);
                }
            }
        }
        starts[^1] = heights.Count;
        grid.ColumnStart = starts;
        grid.Height = heights.ToArray();
        grid.ColumnOf = columnOf.ToArray();
        grid.Blocked = new bool[heights.Count];
        Link(grid, settings.StepHeight);
        return grid;
    }

    private static bool Blocked(in WorldShape room, List<Collider> candidates, HashSet<Collider> sources)
    {
        var box = room.Bounds();
        foreach (var c in candidates)
            if (sources.Contains(c) && c.Bounds.Overlaps(box) && ShapeQueries.Overlap(c.Shape, room)) return true;
        return false;
    }

    internal static bool IsSource(Collider c)
    {
        if (!c.IsLive || c.IsTrigger || !c.AffectsNavigation || c.Body is not null) return false;
        for (SceneObject? o = c.Owner; o is not null; o = o.Parent)
            foreach (var comp in o.Components)
                if (comp is NavAgent or NavObstacle or CharacterBody or RigidBody) return false;
        return true;
    }

    private static void Link(NavGrid grid, float stepHeight)
    {
        int n = grid.NodeCount;
        var links = new int[n * 8];
        Array.Fill(links, -1);
        for (int node = 0; node < n; node++)
        {
            var (x, z) = grid.CellOf(node);
            float y = grid.Height[node];
            for (int d = 0; d < 4; d++)
                links[node * 8 + d] = Neighbour(grid, x + NavGrid.Directions[d].Dx, z + NavGrid.Directions[d].Dz, y, stepHeight);
        }
        for (int node = 0; node < n; node++)
        {
            var (x, z) = grid.CellOf(node);
            float y = grid.Height[node];
            for (int d = 4; d < 8; d++)
            {
                var (dx, dz) = NavGrid.Directions[d];
                int viaX = links[node * 8 + (dx > 0 ? 0 : 1)];
                int viaZ = links[node * 8 + (dz > 0 ? 2 : 3)];
                // No cutting corners: both straight neighbours must be walkable too.
                if (viaX < 0 || viaZ < 0) continue;
                links[node * 8 + d] = Neighbour(grid, x + dx, z + dz, y, stepHeight);
            }
        }
        grid.Links = links;
    }

    private static int Neighbour(NavGrid grid, int x, int z, float y, float stepHeight)
    {
        if (!grid.InGrid(x, z)) return -1;
        int col = grid.Column(x, z);
        int best = -1;
        float bestDy = stepHeight;
        for (int m = grid.ColumnStart[col]; m < grid.ColumnStart[col + 1]; m++)
        {
            float dy = MathF.Abs(grid.Height[m] - y);
            if (dy <= bestDy) { bestDy = dy; best = m; }
        }
        return best;
    }
}

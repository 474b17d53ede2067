using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Navigation;

/// <summary>
/// The walkable surface of one scene and the paths over it. It is baked from the level's
/// standing geometry once the scene has been built (a scene builder may set <see cref="Settings"/>
/// first). Obstacles switched on or off, moved or removed count at the next path query, so a
/// path computed in the same frame already goes around (or through) them.
/// </summary>
public sealed class NavigationWorld
{
    private readonly Scene scene;
    private readonly NavPathfinder pathfinder = new();
    private readonly List<int> chain = new();
    private readonly List<NavObstacle> obstacles = new();
    private readonly List<NavAgent> agents = new();
    private readonly List<int> heldBlocked = new();
    private int nextAgentId;
    private NavGrid? grid;
    private int obstacleSignature;

    internal NavigationWorld(Scene scene) => this.scene = scene;

    public NavSettings Settings { get; } = new();

    /// <summary>Bumped each time the set of blocked places changes; agents re-plan when it does.</summary>
    public int ObstacleVersion { get; private set; }

    public bool IsBaked => grid is not null;

    /// <summary>Walkable places on the surface (grid nodes), for tests and diagnostics.</summary>
    public int NodeCount => Grid.NodeCount;

    internal NavGrid Grid => grid ??= NavGridBuilder.Build(scene.Physics, Settings);

    /// <summary>(Re)bakes the walkable surface from the level as it stands now.</summary>
    public void Bake()
    {
        grid = NavGridBuilder.Build(scene.Physics, Settings);
        obstacleSignature = 0;
        RefreshObstacles();
    }

    internal void Register(NavObstacle o) => obstacles.Add(o);
    internal void Unregister(NavObstacle o) => obstacles.Remove(o);

    /// <summary>Every agent of the scene, live or not, in attach order: the neighbours that avoidance looks at.</summary>
    internal IReadOnlyList<NavAgent> Agents => agents;

    internal int Register(NavAgent a)
    {
        agents.Add(a);
        return nextAgentId++;
    }

    internal void Unregister(NavAgent a) => agents.Remove(a);

    /// <summary>
    /// Whether a short move from <paramref name="from"/> to <paramref name="to"/> stays on the
    /// walkable surface: the grid line between them runs over linked, unblocked places, so it
    /// neither leaves the surface nor passes through a wall or an obstacle. <paramref name="height"/>
    /// is the surface height where the move ends.
    /// </summary>
    internal bool StaysOnSurface(Vector3 from, Vector3 to, out float height)
    {
        height = to.Y;
        var g = Grid;
        int start = g.Nearest(from, Math.Max(1f, g.CellSize * 2f), Settings.AgentHeight + Settings.StepHeight);
        if (start < 0) return false;
        var (x1, z1) = g.CellAt(to.X, to.Z);
        if (!g.InGrid(x1, z1)) return false;
        int end = g.Follow(start, x1, z1);
        if (end < 0) return false;
        height = g.Height[end];
        return true;
    }

    /// <summary>
    /// A path as <see cref="CalculatePath"/> finds it, but one that keeps out of a disc around
    /// <paramref name="spot"/> (a place an agent could not get past); the places of the disc count
    /// as blocked for this search only.
    /// </summary>
    internal bool CalculatePathAround(Vector3 from, Vector3 to, Vector3 spot, float radius, NavPath path)
    {
        var g = Grid;
        RefreshObstacles();
        int start = g.Nearest(from, Math.Max(1f, g.CellSize * 2f), Settings.AgentHeight + Settings.StepHeight);
        heldBlocked.Clear();
        var (x0, z0) = g.CellAt(spot.X - radius, spot.Z - radius);
        var (x1, z1) = g.CellAt(spot.X + radius, spot.Z + radius);
        for (int z = Math.Max(0, z0); z <= Math.Min(g.SizeZ - 1, z1); z++)
            for (int x = Math.Max(0, x0); x <= Math.Min(g.SizeX - 1, x1); x++)
            {
                int col = g.Column(x, z);
                for (int n = g.ColumnStart[col]; n < g.ColumnStart[col + 1]; n++)
                {
                    if (n == start || g.Blocked[n]) continue;
                    var p = g.PositionOf(n);
                    if (MathF.Abs(p.Y - spot.Y) > Settings.AgentHeight || Horizontal(p, spot) > radius) continue;
                    g.Blocked[n] = true;
                    heldBlocked.Add(n);
                }
            }
        try { return CalculatePath(from, to, path); }
        finally
        {
            foreach (int n in heldBlocked) g.Blocked[n] = false;
            heldBlocked.Clear();
        }
    }

    /// <summary>
    /// The nearest point of the walkable surface within <paramref name="maxDistance"/> (horizontally;
    /// a floor above or below counts only within a character's height).
    /// </summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out Vector3 onSurface)
    {
        int node = Grid.Nearest(point, maxDistance, Settings.AgentHeight + Settings.StepHeight);
        onSurface = node < 0 ? point : Grid.PositionOf(node);
        return node >= 0;
    }

    /// <summary>Computes a path between two points into <paramref name="path"/>; false when the start is off the surface.</summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavPath path)
    {
        path.CornerList.Clear();
        path.Status = NavPathStatus.Invalid;
        var g = Grid;
        RefreshObstacles();
        float reachV = Settings.AgentHeight + Settings.StepHeight;
        int start = g.Nearest(from, Math.Max(1f, g.CellSize * 2f), reachV);
        if (start < 0) return false;
        int goal = g.Nearest(to, Math.Max(4f, g.CellSize * 4f), reachV * 2f, skipBlocked: false);
        if (goal < 0)
        {
            // Far off the surface: head for the surface point nearest to it.
            var inside = new Vector3(Math.Clamp(to.X, g.OriginX, g.OriginX + g.SizeX * g.CellSize), to.Y, Math.Clamp(to.Z, g.OriginZ, g.OriginZ + g.SizeZ * g.CellSize));
            goal = g.Nearest(inside, (g.SizeX + g.SizeZ) * g.CellSize, 1e6f);
            if (goal < 0) return false;
        }
        bool reached = pathfinder.Search(g, start, goal, chain);
        var end = g.PositionOf(chain[^1]);
        var goalPoint = g.PositionOf(goal);
        float tolerance = Math.Max(Settings.TargetTolerance, g.CellSize);
        bool targetOnSurface = Horizontal(goalPoint, to) <= tolerance && MathF.Abs(to.Y - goalPoint.Y) <= reachV;
        bool complete = reached && targetOnSurface;
        if (reached) end = targetOnSurface ? new Vector3(to.X, goalPoint.Y, to.Z) : goalPoint;
        var startPoint = new Vector3(from.X, g.Height[start], from.Z);
        pathfinder.Corners(g, chain, startPoint, end, path.CornerList);
        path.Status = complete ? NavPathStatus.Complete : NavPathStatus.Partial;
        return true;
    }

    private static float Horizontal(Vector3 a, Vector3 b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z));

    /// <summary>Re-marks blocked places when an obstacle was switched, moved, resized or removed.</summary>
    internal void RefreshObstacles()
    {
        var g = Grid;
        int signature = 17;
        foreach (var o in obstacles)
            signature = signature * 31 + (o.IsLive ? o.Owner.TransformVersion * 7 + o.Revision + 1 : 0);
        if (signature == obstacleSignature) return;
        obstacleSignature = signature;
        ObstacleVersion++;
        Array.Clear(g.Blocked);
        foreach (var o in obstacles)
            if (o.IsLive) Carve(g, o);
    }

    private void Carve(NavGrid g, NavObstacle o)
    {
        var shape = o.WorldBox(Settings.AgentRadius);
        var bounds = shape.Bounds();
        var (x0, z0) = g.CellAt(bounds.Min.X, bounds.Min.Z);
        var (x1, z1) = g.CellAt(bounds.Max.X, bounds.Max.Z);
        float floorReach = Settings.AgentHeight;
        for (int z = Math.Max(0, z0); z <= Math.Min(g.SizeZ - 1, z1); z++)
            for (int x = Math.Max(0, x0); x <= Math.Min(g.SizeX - 1, x1); x++)
            {
                int col = g.Column(x, z);
                for (int n = g.ColumnStart[col]; n < g.ColumnStart[col + 1]; n++)
                {
                    var p = g.PositionOf(n);
                    if (p.Y > bounds.Max.Y + 0.1f || p.Y + floorReach < bounds.Min.Y) continue;
                    var probe = new Vector3(p.X, Math.Clamp(p.Y + 0.1f, bounds.Min.Y, bounds.Max.Y), p.Z);
                    if (shape.Contains(probe)) g.Blocked[n] = true;
                }
            }
    }
}

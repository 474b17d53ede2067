using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Content.House;

/// <summary>
/// The pieces that join two storeys: a straight flight of steps, a landing, the railings beside
/// them and the upper floor with its stairwell. A step is one solid block from the floor under
/// the flight up to its tread, so the walking body climbs it as a step and the boys' walkable
/// surface finds one layer on it; the tread boards, runner and rods on top only draw.
/// </summary>
public static class StairsKit
{
    public const float Rise = 0.2f;
    public const float Going = 0.28f;
    public const float HandrailHeight = 0.9f;
    public const float BalustradeHeight = 1.0f;

    private const float TreadThickness = 0.03f;
    private const float Nosing = 0.03f;
    private const float RunnerWidth = 0.62f;
    private const float RailThickness = 0.08f;

    /// <summary>
    /// A flight of <paramref name="risers"/> risers climbing from <paramref name="foot"/> (the middle
    /// of its first riser, on the floor) towards <paramref name="yaw"/>; the last riser steps onto
    /// what lies beyond (a landing, the upper floor), so the flight is one step shorter than its risers.
    /// The steps stand on a floor <paramref name="solidBelow"/> under the foot (an upper flight
    /// starts on a landing but is built up from the ground floor). With <paramref name="openLeft"/>
    /// or <paramref name="openRight"/> a side faces the room and carries a string board.
    /// </summary>
    public static SceneObject Flight(SceneObject parent, string name, Vector3 foot, float yaw, int risers,
        float width = 1.2f, float solidBelow = 0f, bool openLeft = false, bool openRight = false)
    {
        var flight = parent.AddChild(name).At(foot).Turned(0f, yaw);
        for (int k = 1; k < risers; k++)
        {
            float top = k * Rise, front = (k - 1) * Going;
            float height = top + solidBelow;
            // The block draws a little below its tread board; its collider reaches the tread's top.
            var step = flight.AddChild("Wood").At(0f, top - height / 2f - TreadThickness / 2f, front + Going / 2f);
            step.Add(new MeshRenderer(Mesh.Box(width, height - TreadThickness, Going), HouseLooks.Plaster));
            step.Add(new BoxCollider { Size = new Vector3(width, height, Going), Center = new Vector3(0f, TreadThickness / 2f, 0f) });
            Tread(flight, $"Tread{k}", top, front, width);
        }
        float run = (risers - 1) * Going;
        // The last riser is the edge of what the flight climbs onto; the runner goes up it too.
        Riser(flight, "LastRiser", risers * Rise, run);
        if (openLeft) StringBoard(flight, "StringLeft", -width / 2f - 0.03f, risers, run);
        if (openRight) StringBoard(flight, "StringRight", width / 2f + 0.03f, risers, run);
        return flight;
    }

    // A dark tread board with its nosing over the riser worn pale, so that each step's edge
    // shows from above, and the red runner held down by a brass rod.
    private static void Tread(SceneObject flight, string name, float top, float front, float width)
    {
        Visual(flight, name, new Vector3(0f, top - TreadThickness / 2f, front + Going / 2f - Nosing / 2f), new Vector3(width + 0.02f, TreadThickness, Going + Nosing), HouseLooks.DarkWood);
        Visual(flight, name + "Edge", new Vector3(0f, top - 0.009f, front - Nosing + 0.02f), new Vector3(width + 0.024f, 0.022f, 0.042f), HouseLooks.PaleWood);
        Visual(flight, name + "Runner", new Vector3(0f, top + 0.004f, front + Going / 2f - Nosing / 2f), new Vector3(RunnerWidth, 0.008f, Going + Nosing), HouseLooks.Rug);
        Riser(flight, name, top, front);
    }

    private static void Riser(SceneObject flight, string name, float top, float front)
    {
        Visual(flight, name + "RunnerRiser", new Vector3(0f, top - Rise / 2f - TreadThickness / 2f, front - 0.004f), new Vector3(RunnerWidth, Rise - TreadThickness, 0.008f), HouseLooks.Rug);
        Visual(flight, name + "Rod", new Vector3(0f, top - Rise + 0.014f, front - 0.016f), new Vector3(RunnerWidth + 0.08f, 0.022f, 0.022f), HouseLooks.Brass);
    }

    // The sloping board along an open side, following the nosings.
    private static void StringBoard(SceneObject flight, string name, float x, int risers, float run)
    {
        float rise = (risers - 1) * Rise;
        float length = MathF.Sqrt(run * run + rise * rise);
        float pitch = -MathF.Atan2(rise, run) * Rotations.Rad2Deg;
        // The nosings run from the first tread's front up to the edge beyond the last.
        Shape(flight, name, Mesh.Box(0.05f, 0.28f, length + 0.2f), new Vector3(x, Rise + rise / 2f - 0.06f, run / 2f), HouseLooks.DarkWood, new Vector3(pitch, 0f, 0f));
    }

    /// <summary>A square landing centred over <paramref name="centre"/> (x, z) with its top at <paramref name="top"/>, built solid from <paramref name="floor"/>, with a rug.</summary>
    public static SceneObject Landing(SceneObject parent, string name, Vector3 centre, float top, float size, float floor)
    {
        float height = top - floor;
        var landing = parent.AddChild(name);
        var block = landing.AddChild("Wood").At(centre.X, floor + (height - TreadThickness) / 2f, centre.Z);
        block.Add(new MeshRenderer(Mesh.Box(size, height - TreadThickness, size), HouseLooks.Plaster));
        block.Add(new BoxCollider { Size = new Vector3(size, height, size), Center = new Vector3(0f, TreadThickness / 2f, 0f) });
        Visual(landing, "Boards", new Vector3(centre.X, top - TreadThickness / 2f, centre.Z), new Vector3(size + 0.02f, TreadThickness, size + 0.02f), HouseLooks.DarkWood);
        Visual(landing, "Rug", new Vector3(centre.X, top + 0.004f, centre.Z), new Vector3(size * 0.7f, 0.008f, size * 0.7f), HouseLooks.Rug);
        return landing;
    }

    /// <summary>
    /// A handrail on balusters from <paramref name="from"/> to <paramref name="to"/> (points on the
    /// walking line: nosings on a flight, the floor's edge on a gallery), <paramref name="height"/>
    /// above it, and an unseen wall of the same height that keeps the player and the boys on the
    /// walking side. Looks and taps pass between the balusters.
    /// </summary>
    public static SceneObject Railing(SceneObject parent, string name, Vector3 from, Vector3 to, float height = HandrailHeight)
    {
        var d = to - from;
        float flat = MathF.Sqrt(d.X * d.X + d.Z * d.Z);
        float length = d.Length();
        float yaw = MathF.Atan2(d.X, d.Z) * Rotations.Rad2Deg;
        float pitch = -MathF.Atan2(d.Y, flat) * Rotations.Rad2Deg;
        var middle = (from + to) / 2f;

        var railing = parent.AddChild(name);
        Shape(railing, "Handrail", Mesh.Box(0.07f, 0.06f, length + 0.08f), middle + new Vector3(0f, height, 0f), HouseLooks.DarkWood, new Vector3(pitch, yaw, 0f));
        int balusters = Math.Max(1, (int)MathF.Round(flat / 0.14f));
        for (int i = 1; i < balusters; i++)
        {
            var foot = Vector3.Lerp(from, to, i / (float)balusters);
            // Set into the string or the floor's edge a little, so none stands in the air.
            Visual(railing, "Baluster", foot + new Vector3(0f, height / 2f - 0.04f, 0f), new Vector3(0.035f, height + 0.02f, 0.035f), HouseLooks.Enamel, yaw);
        }
        var wall = railing.AddChild("RailingBlock").At(middle + new Vector3(0f, height / 2f, 0f)).Turned(pitch, yaw);
        wall.Add(new BoxCollider { Size = new Vector3(RailThickness, height + 0.3f, length), Center = new Vector3(0f, -0.15f, 0f), IgnoreRays = true });
        return railing;
    }

    /// <summary>A newel post standing on <paramref name="floor"/> and rising to <paramref name="top"/>, with its cap and ball.</summary>
    public static SceneObject Newel(SceneObject parent, string name, Vector3 at, float floor, float top)
    {
        var newel = Solid(parent, name, new Vector3(at.X, (floor + top) / 2f, at.Z), new Vector3(0.11f, top - floor, 0.11f), HouseLooks.DarkWood);
        Visual(newel, "Cap", new Vector3(0f, (top - floor) / 2f + 0.02f, 0f), new Vector3(0.15f, 0.04f, 0.15f), HouseLooks.DarkWood);
        Shape(newel, "Ball", Mesh.Sphere(0.1f), new Vector3(0f, (top - floor) / 2f + 0.09f, 0f), HouseLooks.DarkWood);
        return newel;
    }

    /// <summary>
    /// A floor slab over the rectangle <paramref name="min"/> … <paramref name="max"/> (x, z) whose
    /// top is at <paramref name="top"/>, with the stairwell <paramref name="wellMin"/> … <paramref name="wellMax"/>
    /// left open: up to four boards around the well. Its underside is the ceiling of the storey below.
    /// </summary>
    public static void FloorWithWell(SceneObject parent, Vector2 min, Vector2 max, float top, Vector2 wellMin, Vector2 wellMax, float thickness = 0.2f)
    {
        float y = top - thickness / 2f;
        void Slab(float x0, float x1, float z0, float z1)
        {
            if (x1 - x0 < 0.01f || z1 - z0 < 0.01f) return;
            Solid(parent, "Wood", new Vector3((x0 + x1) / 2f, y, (z0 + z1) / 2f), new Vector3(x1 - x0, thickness, z1 - z0), HouseLooks.FloorBoards);
        }
        Slab(min.X, max.X, min.Y, wellMin.Y);
        Slab(min.X, max.X, wellMax.Y, max.Y);
        Slab(min.X, wellMin.X, wellMin.Y, wellMax.Y);
        Slab(wellMax.X, max.X, wellMin.Y, wellMax.Y);
    }
}

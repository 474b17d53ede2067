/*
 * Builds the neighbour's side of the estate as one group of objects, placed mostly from the
 * constants in Game0Layout. Build makes the "ZoePlot" group, fills it with the house, two trigger
 * zones, shed, bushes and swing, and hands back the house. CablePole is a separate second call,
 * because it needs the plot that Build has made; the scene builder reaches that plot as the
 * house's parent. The code only sets things up: what happens when a zone is entered is left to the
 * components put on the zones.
 */
using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.House;
using static Quillmoor.Game.Chapters.Game0.Game0Layout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// Zoe's plot next door: her house with the lit windows, her outer and inner noise zones, the
/// telephone line on its pole (the red cable that can be cut) and her garden shed.
/// </summary>
internal static class Game0Neighbour
{
    public static readonly Material ZoePlaster = HouseLooks.Plaster;
    private static readonly Material PinkWindow = new("G0_ZoeWindow", new Color32(255, 170, 180)) { Emissive = new Color32(200, 90, 110) };

    /// <summary>
    /// Returns the house rather than the plot, and the house must stay a direct child of the plot,
    /// since the caller passes the house's Parent on to CablePole.
    /// </summary>
    public static SceneObject Build(Scene scene)
    {
        var plot = Group(scene, "ZoePlot");
        var house = House(plot);
        Zones(plot);
        Shed(plot);
        // The pairs are ground positions, so their Y becomes world z. Game0Items lays a mushroom
        // 0.75 from these same points, so moving a bush in the layout moves its mushroom too.
        foreach (var (i, at) in ZoeBushes.Select((b, i) => (i, b)))
            Garden.Bush(plot, $"ZoeBush{i}", new Vector3(at.X, 0f, at.Y), 1.2f);
        Swing(plot, new Vector3(28f, 0f, 11f));
        return house;
    }

    /// <summary>
    /// The body is one solid box, 10 by 3.2 by 10 around x 27, z -1, with door and windows set on
    /// its faces, so there is no inside to enter. The name "ZoeHouse" matters: Game0Items finds the
    /// object by it to attach a label, and adds none if the name is missing.
    /// </summary>
    private static SceneObject House(SceneObject plot)
    {
        float cx = (ZoeMinX + ZoeMaxX) / 2f, cz = (ZoeMinZ + ZoeMaxZ) / 2f;
        const float height = 3.2f;
        var house = Solid(plot, "ZoeHouse", new Vector3(cx, height / 2f, cz), new Vector3(ZoeMaxX - ZoeMinX, height, ZoeMaxZ - ZoeMinZ), ZoePlaster);
        // Each slab is 5.9 wide and tilted 22 degrees, so it covers about 5.47 across. Centred 2.6
        // from the middle, it passes the ridge line by about 0.13 and the side wall by about 0.34.
        // A new angle needs a new width and offset to keep the ridge closed.
        foreach (var (name, side) in new[] { ("ZoeRoofWest", -1f), ("ZoeRoofEast", 1f) })
            Visual(plot, name, new Vector3(cx + side * 2.6f, height + 1.1f, cz), new Vector3(5.9f, 0.15f, 10.8f), HouseLooks.RoofTiles)
                .Turned(0f, 0f, side * -22f);
        Visual(plot, "ZoeGableN", new Vector3(cx, height + 0.9f, ZoeMaxZ - 0.05f), new Vector3(6f, 1.6f, 0.2f), ZoePlaster);
        Visual(plot, "ZoeGableS", new Vector3(cx, height + 0.9f, ZoeMinZ + 0.05f), new Vector3(6f, 1.6f, 0.2f), ZoePlaster);

        // The west face looks at Granny's garden: the door, Zoe's lit room and the porch lamp.
        Visual(plot, "ZoeDoor", new Vector3(ZoeMinX - 0.02f, 1.05f, cz), new Vector3(0.06f, 2.1f, 1.1f), HouseLooks.DoorWood);
        // The west wall runs along z, hence alongX is false; outwards is the sign of the axis that
        // points away from the house, -1 for west and south, 1 for north.
        Window(plot, "ZoeWinW1", new Vector3(ZoeMinX, 1.6f, cz - 3f), alongX: false, outwards: -1f, outside: PinkWindow);
        Window(plot, "ZoeWinW2", new Vector3(ZoeMinX, 1.6f, cz + 3f), alongX: false, outwards: -1f);
        Window(plot, "ZoeWinS", new Vector3(cx, 1.6f, ZoeMinZ), alongX: true, outwards: -1f, outside: PinkWindow);
        Window(plot, "ZoeWinN", new Vector3(cx + 2f, 1.6f, ZoeMaxZ), alongX: true, outwards: 1f);
        Lamp(plot, "LampZoePorch", new Vector3(ZoeMinX - 0.6f, 2.4f, cz + 1.2f), range: 9f, intensity: 1f);
        Solid(plot, "Stone", new Vector3(ZoeMinX - 0.8f, 0.02f, cz), new Vector3(1.6f, 0.04f, 2.4f), HouseLooks.Stone);
        return house;
    }

    /// <summary>
    /// The outer volume spans x 14.3 to 36 and z -20 to 18, from just past the dividing fence to
    /// the plot's other fences. The inner one, x 19.5 to 34.5 and z -8.5 to 6.5, reaches 2.5 beyond
    /// each house wall and lies wholly within the outer, so whoever stands in it is in both.
    /// </summary>
    private static void Zones(SceneObject plot)
    {
        var outer = plot.AddChild("ZoneAlarm").At(OuterZoneCentre);
        outer.Add(new BoxCollider { Size = OuterZoneSize, IsTrigger = true, IgnoreRays = true });
        outer.Add(new G0ZoneAlarm());
        var inner = plot.AddChild("ZoneCallPolice").At(InnerZoneCentre);
        inner.Add(new BoxCollider { Size = InnerZoneSize, IsTrigger = true, IgnoreRays = true });
        inner.Add(new G0ZoneCallPolice());
    }

    /// <summary>The telephone pole and its red line into Zoe's house; the junction box is where it can be cut.</summary>
    public static SceneObject CablePole(SceneObject plot)
    {
        const float top = 4.6f;
        var pole = plot.AddChild("CablePole").At(CablePoleAt);
        pole.Add(new BoxCollider { Size = new Vector3(0.22f, top, 0.22f), Center = new Vector3(0f, top / 2f, 0f) });
        Visual(pole, "Pole", new Vector3(0f, top / 2f, 0f), new Vector3(0.2f, top, 0.2f), HouseLooks.Bark);
        Visual(pole, "Crossbar", new Vector3(0f, top - 0.2f, 0f), new Vector3(0.9f, 0.08f, 0.08f), HouseLooks.Bark);

        // The cut-able piece is the player's tool target; the line across to Zoe's goes with it when cut.
        var box = plot.Scene.Spawn("Items/RedCabel", CablePoleAt + new Vector3(0f, 1.3f, -0.14f), Rotations.Euler(0f, 180f, 0f));
        box.SetParent(plot);
        var boxAt = box.Position;
        // With the box at y 1.3 this piece is 2.8 long and centred 1.8 above it, so it runs from y
        // 1.7 to 4.5, just past the crossbar at 4.4.
        Visual(box, "CableUp", new Vector3(0f, (top - 0.3f - boxAt.Y) / 2f + 0.3f, 0f), new Vector3(0.04f, top - 0.3f - boxAt.Y - 0.2f, 0.04f), HouseLooks.RedCable);
        var from = new Vector3(CablePoleAt.X, top - 0.2f, CablePoleAt.Z);
        var to = new Vector3(ZoeMinX + 0.05f, 2.9f, ZoeMaxZ - 0.3f);
        var span = to - from;
        // The box is turned half round, so its child is placed by world Position and Rotation
        // instead of local offsets. LookRotation lays the child's z axis along the span, which is
        // why the mesh has its length in z: about 8.9 from (16.5, 4.4, 10.5) to (22.05, 2.9, 3.7).
        var wire = box.AddChild("CableSpan");
        wire.Position = (from + to) / 2f;
        wire.Rotation = Rotations.LookRotation(span, Vector3.UnitY);
        wire.Add(new MeshRenderer(Mesh.Box(0.04f, 0.04f, span.Length()), HouseLooks.RedCable));
        return box;
    }

    private static void Shed(SceneObject plot)
    {
        var at = ZoeShedAt;
        var look = HouseLooks.FenceWood;
        // The doorway is given in world x like the wall's ends, not as an offset: an opening from
        // 16.9 to 18.1 in a wall from 16 to 19.
        WallAlongX(plot, "ZoeShedN", at.X - 1.5f, at.X + 1.5f, at.Z + 1.5f, look, doorways: [(at.X - 0.6f, at.X + 0.6f)], thickness: 0.12f, height: 2.5f);
        WallAlongX(plot, "ZoeShedS", at.X - 1.5f, at.X + 1.5f, at.Z - 1.5f, look, thickness: 0.12f, height: 2.5f);
        WallAlongZ(plot, "ZoeShedW", at.Z - 1.5f, at.Z + 1.5f, at.X - 1.5f, look, thickness: 0.12f, height: 2.5f);
        WallAlongZ(plot, "ZoeShedE", at.Z - 1.5f, at.Z + 1.5f, at.X + 1.5f, look, thickness: 0.12f, height: 2.5f);
        Visual(plot, "ZoeShedRoof", at + new Vector3(0f, 2.6f, 0f), new Vector3(3.6f, 0.12f, 3.6f), HouseLooks.RoofTiles);
    }

    private static void Swing(SceneObject plot, Vector3 at)
    {
        Solid(plot, "SwingPostW", at + new Vector3(-1f, 1.1f, 0f), new Vector3(0.12f, 2.2f, 0.12f), HouseLooks.Beam);
        Solid(plot, "SwingPostE", at + new Vector3(1f, 1.1f, 0f), new Vector3(0.12f, 2.2f, 0.12f), HouseLooks.Beam);
        Visual(plot, "SwingBar", at + new Vector3(0f, 2.2f, 0f), new Vector3(2.2f, 0.1f, 0.1f), HouseLooks.Beam);
        Visual(plot, "SwingSeat", at + new Vector3(0f, 0.5f, 0f), new Vector3(0.6f, 0.05f, 0.3f), HouseLooks.PaleWood);
        // The ropes reach from y 0.5 to 2.2, seat to bar, so a change to either height needs a new
        // rope centre and length.
        Visual(plot, "SwingRopeL", at + new Vector3(-0.28f, 1.35f, 0f), new Vector3(0.02f, 1.7f, 0.02f), HouseLooks.Paper);
        Visual(plot, "SwingRopeR", at + new Vector3(0.28f, 1.35f, 0f), new Vector3(0.02f, 1.7f, 0.02f), HouseLooks.Paper);
    }
}

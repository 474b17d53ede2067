/*
 * Builds each piece of furniture from one blocking box with drawn-only details as its children.
 * Most methods lift the given floor point by half the piece's height and pass it to Solid, so the
 * returned object's origin is the middle of the box and detail offsets count from there, not from
 * the floor. Table differs: its origin stays on the floor and it adds its own collider. Details
 * that rise above or stick out of the main box do not block.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Content.House;

/// <summary>
/// The furniture of the old house. Every piece blocks as one box, so the boys' walkable surface
/// goes round it; the pieces a boy climbs into (wardrobe, cupboard, chest, bed) are solid boxes
/// that hide him completely once he is inside. <paramref name="yaw"/> turns a piece about its
/// centre; its front faces +z before turning.
/// </summary>
public static class Furniture
{
    /// <summary>
    /// The width and depth also move the trim, so doors and crown fit any size. The wardrobe is 2.2
    /// high, which puts the top of the box at local y = 1.1, where the crown begins.
    /// </summary>
    public static SceneObject Wardrobe(SceneObject parent, string name, Vector3 floorAt, float yaw, float width = 1.5f, float depth = 0.7f)
    {
        var w = Solid(parent, name, floorAt + new Vector3(0f, 1.1f, 0f), new Vector3(width, 2.2f, depth), HouseLooks.DarkWood, yaw);
        Visual(w, "Crown", new Vector3(0f, 1.15f, 0f), new Vector3(width + 0.1f, 0.1f, depth + 0.08f), HouseLooks.DarkWood);
        // Half its 0.01 thickness is added to the front face, so the strip lies on the wood
        // instead of in the same plane, where the two would flicker.
        Visual(w, "Seam", new Vector3(0f, 0f, depth / 2f + 0.005f), new Vector3(0.02f, 2f, 0.01f), HouseLooks.Black);
        Visual(w, "KnobL", new Vector3(-0.08f, 0.05f, depth / 2f + 0.03f), new Vector3(0.05f, 0.12f, 0.05f), HouseLooks.Brass);
        Visual(w, "KnobR", new Vector3(0.08f, 0.05f, depth / 2f + 0.03f), new Vector3(0.05f, 0.12f, 0.05f), HouseLooks.Brass);
        return w;
    }

    public static SceneObject Bed(SceneObject parent, string name, Vector3 floorAt, float yaw)
    {
        // Top of the frame is local y = 0.28. The mattress (0.27 to 0.41), then blanket and pillow
        // (both from 0.40), each sink 0.01 into what is below, so no gap shows. The head of the
        // bed is at -z.
        var bed = Solid(parent, name, floorAt + new Vector3(0f, 0.28f, 0f), new Vector3(1.6f, 0.56f, 2.2f), HouseLooks.DarkWood, yaw);
        Visual(bed, "Mattress", new Vector3(0f, 0.34f, 0.05f), new Vector3(1.5f, 0.14f, 2.05f), HouseLooks.Linen);
        Visual(bed, "Blanket", new Vector3(0f, 0.43f, 0.35f), new Vector3(1.56f, 0.06f, 1.4f), HouseLooks.Blanket);
        Visual(bed, "Pillow", new Vector3(0f, 0.47f, -0.75f), new Vector3(1.1f, 0.14f, 0.45f), HouseLooks.Linen);
        Visual(bed, "Headboard", new Vector3(0f, 0.5f, -1.08f), new Vector3(1.6f, 1.0f, 0.08f), HouseLooks.DarkWood);
        return bed;
    }

    public static SceneObject Sofa(SceneObject parent, string name, Vector3 floorAt, float yaw, float width = 2.4f)
    {
        var sofa = Solid(parent, name, floorAt + new Vector3(0f, 0.42f, 0f), new Vector3(width, 0.84f, 0.95f), HouseLooks.Sofa, yaw);
        Visual(sofa, "Back", new Vector3(0f, 0.28f, -0.36f), new Vector3(width, 0.3f, 0.24f), HouseLooks.Sofa);
        // Arm centres are half an arm's width in from the end, which keeps the outer faces flush:
        // for width 2.4 the centre is at 1.08 and the face at 1.2. The cushions take width - 0.5,
        // so the width must stay above that.
        Visual(sofa, "ArmL", new Vector3(-width / 2f + 0.12f, 0.08f, 0f), new Vector3(0.24f, 0.3f, 0.95f), HouseLooks.Sofa);
        Visual(sofa, "ArmR", new Vector3(width / 2f - 0.12f, 0.08f, 0f), new Vector3(0.24f, 0.3f, 0.95f), HouseLooks.Sofa);
        Visual(sofa, "Cushions", new Vector3(0f, 0.02f, 0.1f), new Vector3(width - 0.5f, 0.1f, 0.7f), HouseLooks.Blanket);
        return sofa;
    }

    public static SceneObject Armchair(SceneObject parent, string name, Vector3 floorAt, float yaw)
    {
        var chair = Solid(parent, name, floorAt + new Vector3(0f, 0.4f, 0f), new Vector3(0.95f, 0.8f, 0.9f), HouseLooks.Sofa, yaw);
        // Reaches local y = 0.6, which is 1.0 above the floor, while the collider ends at 0.8.
        Visual(chair, "Back", new Vector3(0f, 0.35f, -0.35f), new Vector3(0.95f, 0.5f, 0.2f), HouseLooks.Sofa);
        return chair;
    }

    /// <summary>A table with four legs; the top and the legs block as one box.</summary>
    public static SceneObject Table(SceneObject parent, string name, Vector3 floorAt, float yaw, float width = 1.6f, float depth = 0.9f, float height = 0.78f)
    {
        // The origin is on the floor, so something set on the table goes at local y = height,
        // without the half-height shift the other pieces need.
        var table = parent.AddChild(name).At(floorAt);
        if (yaw != 0f) table.Turned(0f, yaw);
        // The box fills the space between the legs as well, so nothing passes under the table.
        table.Add(new Engine.Physics.BoxCollider { Size = new Vector3(width, height, depth), Center = new Vector3(0f, height / 2f, 0f) });
        Visual(table, "Top", new Vector3(0f, height - 0.03f, 0f), new Vector3(width, 0.06f, depth), HouseLooks.PaleWood);
        // Leg centres stand 0.07 in from the edges: for the default width lx = 0.73, and a leg
        // 0.07 thick ends 0.035 short of the edge. The legs stop at height - 0.06, the underside
        // of the top.
        float lx = width / 2f - 0.07f, lz = depth / 2f - 0.07f;
        foreach (var (leg, x, z) in new[] { ("LegA", -lx, -lz), ("LegB", lx, -lz), ("LegC", -lx, lz), ("LegD", lx, lz) })
            Visual(table, leg, new Vector3(x, (height - 0.06f) / 2f, z), new Vector3(0.07f, height - 0.06f, 0.07f), HouseLooks.DarkWood);
        return table;
    }

    public static SceneObject Chair(SceneObject parent, string name, Vector3 floorAt, float yaw)
    {
        var chair = Solid(parent, name, floorAt + new Vector3(0f, 0.23f, 0f), new Vector3(0.45f, 0.46f, 0.45f), HouseLooks.DarkWood, yaw);
        // The seat's top is local y = 0.23; the back starts just below it and ends about 1.0 above
        // the floor.
        Visual(chair, "Back", new Vector3(0f, 0.5f, -0.2f), new Vector3(0.45f, 0.55f, 0.05f), HouseLooks.DarkWood);
        return chair;
    }

    public static SceneObject Fridge(SceneObject parent, string name, Vector3 floorAt, float yaw)
    {
        var fridge = Solid(parent, name, floorAt + new Vector3(0f, 0.95f, 0f), new Vector3(0.75f, 1.9f, 0.7f), HouseLooks.Enamel, yaw);
        // The handle touches the front face at z = 0.35 and lies wholly above the seam, so it
        // belongs to the upper door.
        Visual(fridge, "FridgeHandle", new Vector3(0.28f, 0.3f, 0.37f), new Vector3(0.04f, 0.5f, 0.04f), HouseLooks.Chrome);
        Visual(fridge, "Seam", new Vector3(0f, -0.2f, 0.355f), new Vector3(0.74f, 0.015f, 0.01f), HouseLooks.Black);
        return fridge;
    }

    public static SceneObject Counter(SceneObject parent, string name, Vector3 floorAt, float yaw, float length)
    {
        var counter = Solid(parent, name, floorAt + new Vector3(0f, 0.45f, 0f), new Vector3(length, 0.9f, 0.65f), HouseLooks.PaleWood, yaw);
        // The slab overhangs the box a little on all sides, and its surface is 0.945 above the
        // floor, not 0.9; things standing on the counter need the higher figure.
        Visual(counter, "Top", new Vector3(0f, 0.47f, 0f), new Vector3(length + 0.04f, 0.05f, 0.7f), HouseLooks.Stone);
        return counter;
    }

    public static SceneObject Stove(SceneObject parent, string name, Vector3 floorAt, float yaw)
    {
        var stove = Solid(parent, name, floorAt + new Vector3(0f, 0.45f, 0f), new Vector3(0.7f, 0.9f, 0.65f), HouseLooks.Enamel, yaw);
        // Rests exactly on the box, whose top is local y = 0.45, making the cooking surface 0.92
        // above the floor.
        Visual(stove, "Hob", new Vector3(0f, 0.46f, 0f), new Vector3(0.6f, 0.02f, 0.55f), HouseLooks.Black);
        Visual(stove, "Oven", new Vector3(0f, -0.05f, 0.33f), new Vector3(0.55f, 0.4f, 0.01f), HouseLooks.Black);
        return stove;
    }

    public static SceneObject Shelf(SceneObject parent, string name, Vector3 floorAt, float yaw, float width = 1.4f, float height = 2f)
    {
        var shelf = Solid(parent, name, floorAt + new Vector3(0f, height / 2f, 0f), new Vector3(width, height, 0.4f), HouseLooks.DarkWood, yaw);
        // Subtracting half the height turns the offsets into heights above the floor: rows are
        // centred at 0.45, 1.0 and 1.55 whatever the shelf's height. The top row reaches 1.69, so
        // a lower shelf would have books sticking out above it.
        for (int i = 0; i < 3; i++)
            Visual(shelf, $"Books{i}", new Vector3(0f, -height / 2f + 0.45f + i * 0.55f, 0.05f), new Vector3(width - 0.2f, 0.28f, 0.3f),
                i % 2 == 0 ? HouseLooks.Sofa : HouseLooks.Blanket);
        return shelf;
    }

    public static SceneObject Chest(SceneObject parent, string name, Vector3 floorAt, float yaw, float width = 1.2f)
    {
        var chest = Solid(parent, name, floorAt + new Vector3(0f, 0.35f, 0f), new Vector3(width, 0.7f, 0.6f), HouseLooks.DarkWood, yaw);
        // The lid overlaps the box's top edge and ends 0.735 above the floor. It is a separate
        // child, but the chest's collider does not depend on it.
        Visual(chest, "Lid", new Vector3(0f, 0.36f, 0f), new Vector3(width + 0.04f, 0.05f, 0.64f), HouseLooks.Beam);
        Visual(chest, "Lock", new Vector3(0f, 0.22f, 0.31f), new Vector3(0.1f, 0.12f, 0.03f), HouseLooks.Brass);
        return chest;
    }

    public static SceneObject TvStand(SceneObject parent, string name, Vector3 floorAt, float yaw)
    {
        var stand = Solid(parent, name, floorAt + new Vector3(0f, 0.3f, 0f), new Vector3(1.4f, 0.6f, 0.5f), HouseLooks.DarkWood, yaw);
        // Half the set's height, 0.32, above the stand's top at 0.3 gives 0.62, so it stands
        // exactly on it. Only the stand, 0.6 high, blocks.
        Visual(stand, "Tv", new Vector3(0f, 0.62f, 0f), new Vector3(0.9f, 0.64f, 0.45f), HouseLooks.Black);
        Visual(stand, "Screen", new Vector3(0f, 0.62f, 0.23f), new Vector3(0.72f, 0.5f, 0.01f), HouseLooks.Screen);
        return stand;
    }

    public static SceneObject Workbench(SceneObject parent, string name, Vector3 floorAt, float yaw, float length = 2.8f)
    {
        var bench = Solid(parent, name, floorAt + new Vector3(0f, 0.45f, 0f), new Vector3(length, 0.9f, 0.8f), HouseLooks.Beam, yaw);
        // Starts at the bench top, local y = 0.45, and rises to 1.9 above the floor, flush with
        // the back edge; the collider covers the bench alone.
        Visual(bench, "Board", new Vector3(0f, 0.95f, -0.38f), new Vector3(length, 1.0f, 0.04f), HouseLooks.PaleWood);
        return bench;
    }

    /// <summary>A rug flat on the floor: drawn only, walked over.</summary>
    public static SceneObject Rug(SceneObject parent, string name, Vector3 floorAt, float width, float depth) =>
        Visual(parent, name, floorAt + new Vector3(0f, 0.006f, 0f), new Vector3(width, 0.012f, depth), HouseLooks.Rug);
}

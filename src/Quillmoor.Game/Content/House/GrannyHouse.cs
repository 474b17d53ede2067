/*
 * Builds a furnished one-storey house as a tree of scene objects and hands back its root. Build
 * makes the root group, hangs the floors, walls, roof and porch straight on it, then gives each
 * room a child group for its furniture and lamp. No group is moved, so positions throughout are
 * measured from the middle of the house, with +z to the north. The bounds and doorway spans are
 * shared by walls and wallpaper; slab sizes and furniture places are plain numbers that have to be
 * changed along with them.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Content.House;

/// <summary>
/// Granny and Grandpa's house: one storey of brick under a tiled gable roof, 20 by 12, centred on
/// the origin, front door on the south (−z) side. A hall runs through the middle with the living
/// room and the bedroom to the west and the kitchen and the workshop to the east. The builder
/// makes the shell, the fittings and the furniture; the chapter adds doors' behaviours, items and people.
/// </summary>
public static class GrannyHouse
{
    /// <summary>
    /// Centre lines of the outer walls, not their faces: at 0.25 thick, the west wall has its room
    /// side at x −9.875 and its garden side at −10.125.
    /// </summary>
    public const float MinX = -10f, MaxX = 10f, MinZ = -6f, MaxZ = 6f;
    // Raised floors stay within 0.05 of the ground: the walkable surface then takes floor and ground
    // as one layer instead of finding a second, phantom one under the boards.
    public const float FloorTop = 0.04f;

    /// <summary>Doorways (from, to) along the wall they cut.</summary>
    public static readonly (float From, float To) FrontDoorway = (-0.7f, 0.7f);
    public static readonly (float From, float To) BackDoorway = (-0.7f, 0.7f);
    /// <summary>
    /// Runs along z and cuts both hall walls alike. It lies south of the dividing walls at z 1, so
    /// it opens to the living room and the kitchen; the next one, north of them, opens to the
    /// bedroom and the workshop. Spans in one wall must not overlap, because the wall is built from
    /// the stretches left between them.
    /// </summary>
    public static readonly (float From, float To) SouthRoomDoorway = (-3.2f, -1.8f);
    public static readonly (float From, float To) NorthRoomDoorway = (3.0f, 4.4f);

    public static SceneObject Build(Scene scene)
    {
        var house = Group(scene, "House");
        Floors(house);
        Shell(house);
        Roof(house);
        Porch(house);
        LivingRoom(Group(scene, "LivingRoom", house));
        Bedroom(Group(scene, "Bedroom", house));
        Hall(Group(scene, "Hall", house));
        Kitchen(Group(scene, "Kitchen", house));
        Workshop(Group(scene, "Workshop", house));
        return house;
    }

    private static void Floors(SceneObject house)
    {
        // Footsteps sound by the floor's name: boards are "Wood", the kitchen tiles "Stone".
        var boards = HouseLooks.FloorBoards;
        // Centred at half its thickness, so it rests on y 0 with its top at FloorTop. It covers x
        // −10 to 2 for the living room, bedroom and hall; the next two slabs split x 2 to 10 at z
        // 1, meeting it edge to edge without overlap.
        Solid(house, "Wood", new Vector3(-4f, FloorTop / 2f, 0f), new Vector3(12f, FloorTop, 12f), boards);
        Solid(house, "Wood", new Vector3(6f, FloorTop / 2f, 3.5f), new Vector3(8f, FloorTop, 5f), boards);
        Solid(house, "Stone", new Vector3(6f, FloorTop / 2f, -2.5f), new Vector3(8f, FloorTop, 7f), HouseLooks.Tiles);
        // Its underside is at y 3, right on the wall tops, and its edges at x ±10.1 end inside the
        // outer walls, whose faces are at ±10.125. It only draws, so nothing collides with it.
        Visual(house, "Ceiling", new Vector3(0f, WallHeight + 0.05f, 0f), new Vector3(20.2f, 0.1f, 12.2f), HouseLooks.Ceiling);
    }

    private static void Shell(SceneObject house)
    {
        var brick = HouseLooks.Brick;
        // The south and north walls run half a wall thickness past the corners, and the west and
        // east walls stop at their inner faces, z ±5.875. Each corner is thus filled once, with no
        // two boxes drawing in the same place.
        WallAlongX(house, "WallSouth", MinX - 0.125f, MaxX + 0.125f, MinZ, brick, doorways: [FrontDoorway]);
        WallAlongX(house, "WallNorth", MinX - 0.125f, MaxX + 0.125f, MaxZ, brick, doorways: [BackDoorway]);
        WallAlongZ(house, "WallWest", MinZ + 0.125f, MaxZ - 0.125f, MinX, brick);
        WallAlongZ(house, "WallEast", MinZ + 0.125f, MaxZ - 0.125f, MaxX, brick);

        // Inside, the outer walls carry wallpaper.
        var paper = HouseLooks.Wallpaper;
        // From the wall's centre line to the middle of a 0.02 panel: 0.125 + 0.01 = 0.135, which
        // sets the panel's back flush on the wall's inner face.
        float skin = WallThickness / 2f + 0.01f;
        // Two panels leave the doorway's span free from floor to ceiling, so the lintel above the
        // opening keeps its brick.
        foreach (var (name, x0, x1) in new[] { ("SkinSouthW", MinX, FrontDoorway.From), ("SkinSouthE", FrontDoorway.To, MaxX) })
            Visual(house, name, new Vector3((x0 + x1) / 2f, WallHeight / 2f, MinZ + skin), new Vector3(x1 - x0, WallHeight, 0.02f), paper);
        foreach (var (name, x0, x1) in new[] { ("SkinNorthW", MinX, BackDoorway.From), ("SkinNorthE", BackDoorway.To, MaxX) })
            Visual(house, name, new Vector3((x0 + x1) / 2f, WallHeight / 2f, MaxZ - skin), new Vector3(x1 - x0, WallHeight, 0.02f), paper);
        Visual(house, "SkinWest", new Vector3(MinX + skin, WallHeight / 2f, 0f), new Vector3(0.02f, WallHeight, 12f), paper);
        Visual(house, "SkinEast", new Vector3(MaxX - skin, WallHeight / 2f, 0f), new Vector3(0.02f, WallHeight, 12f), paper);

        // Inner walls: the hall between x −2 and 2, rooms split at z 1.
        var plaster = HouseLooks.Plaster;
        // Two openings leave three stretches of wall, z −5.875 to −3.2, −1.8 to 3.0 and 4.4 to
        // 5.875, and each opening gets its own lintel.
        WallAlongZ(house, "WallHallWest", MinZ + 0.125f, MaxZ - 0.125f, -2f, plaster, doorways: [SouthRoomDoorway, NorthRoomDoorway], thickness: 0.15f);
        WallAlongZ(house, "WallHallEast", MinZ + 0.125f, MaxZ - 0.125f, 2f, plaster, doorways: [SouthRoomDoorway, NorthRoomDoorway], thickness: 0.15f);
        // Ends at x −2.075, the room side of the hall wall: −2 less half of its 0.15 thickness. A
        // thicker hall wall needs this number moved too.
        WallAlongX(house, "WallWestRooms", MinX + 0.125f, -2.075f, 1f, plaster, thickness: 0.15f);
        WallAlongX(house, "WallEastRooms", 2.075f, MaxX - 0.125f, 1f, plaster, thickness: 0.15f);

        // Windows: the house glows warm from the garden.
        Window(house, "WinLivingS", new Vector3(-6f, 1.5f, MinZ), alongX: true, outwards: -1f);
        // The sign of outwards picks the garden side: −1 on the south and west walls, 1 on the
        // north and east. The wall is not cut; the panes lie on its faces, and the inner one
        // reaches 0.15 from the centre line, just proud of the wallpaper at 0.145.
        Window(house, "WinKitchenS", new Vector3(6f, 1.5f, MinZ), alongX: true, outwards: -1f);
        Window(house, "WinBedroomN", new Vector3(-6f, 1.5f, MaxZ), alongX: true, outwards: 1f);
        Window(house, "WinWorkshopN", new Vector3(6f, 1.5f, MaxZ), alongX: true, outwards: 1f);
        Window(house, "WinLivingW", new Vector3(MinX, 1.5f, -2.5f), alongX: false, outwards: -1f);
        Window(house, "WinBedroomW", new Vector3(MinX, 1.5f, 3.5f), alongX: false, outwards: -1f);
        Window(house, "WinKitchenE", new Vector3(MaxX, 1.5f, -2.5f), alongX: false, outwards: 1f);
        Window(house, "WinWorkshopE", new Vector3(MaxX, 1.5f, 3.5f), alongX: false, outwards: 1f);
    }

    private static void Roof(SceneObject house)
    {
        // A gable along x: two slopes from the eaves at z ±6.5 up to the ridge at y 5.6.
        const float eave = 6.5f, rise = 2.5f;
        // Length along the slope, about 6.96, and below it the pitch in degrees, about 21.
        float slope = MathF.Sqrt(eave * eave + rise * rise);
        float tilt = MathF.Atan2(rise, eave) * 180f / MathF.PI;
        foreach (var (name, side) in new[] { ("RoofSouth", -1f), ("RoofNorth", 1f) })
        {
            // Placed by its middle, halfway up and halfway out: y 4.35, z ±3.25. A negative tilt
            // lifts the +z end, so the south slope takes −21° and the north one +21° for both to
            // rise to the ridge.
            var roof = house.AddChild(name).At(0f, WallHeight + 0.1f + rise / 2f, side * eave / 2f).Turned(side * tilt, 0f);
            roof.Add(new Engine.Visuals.MeshRenderer(Engine.Visuals.Mesh.Box(21f, 0.15f, slope + 0.2f), HouseLooks.RoofTiles));
        }
        // Gable ends, stepped.
        foreach (var (name, x) in new[] { ("GableWest", MinX), ("GableEast", MaxX) })
            for (int i = 0; i < 3; i++)
            {
                float h = rise / 3f;
                // The gable's width at the middle of the step's height: about 10.8, 6.5 and 2.2
                // from the bottom up.
                float w = 2f * eave * (1f - (i + 0.5f) / 3f);
                Visual(house, $"{name}{i}", new Vector3(x, WallHeight + 0.1f + h * (i + 0.5f), 0f), new Vector3(0.24f, h, w), HouseLooks.Brick);
            }
        // Spans y 4.3 to 6.5. The roof is at about 5.0 here, so the foot is hidden in the loft and
        // the top clears the ridge by 0.9.
        Visual(house, "Chimney", new Vector3(-5f, WallHeight + 2.4f, 1.5f), new Vector3(0.7f, 2.2f, 0.7f), HouseLooks.Brick);
    }

    private static void Porch(SceneObject house)
    {
        // Starts at z −6, where the floor boards end, and its top is level with theirs, so the
        // body walks through the doorway without a step. The 0.04 repeats FloorTop and has to
        // follow it.
        Solid(house, "Stone", new Vector3(0f, 0.02f, MinZ - 0.9f), new Vector3(4f, 0.04f, 1.8f), HouseLooks.Stone);
        Visual(house, "PorchRoof", new Vector3(0f, 2.6f, MinZ - 0.95f), new Vector3(4.2f, 0.1f, 2f), HouseLooks.RoofTiles);
        // Reaches y 2.6, the middle of the porch roof's thickness, so no gap shows between them.
        Solid(house, "PorchPostW", new Vector3(-1.9f, 1.3f, MinZ - 1.8f), new Vector3(0.14f, 2.6f, 0.14f), HouseLooks.Beam);
        Solid(house, "PorchPostE", new Vector3(1.9f, 1.3f, MinZ - 1.8f), new Vector3(0.14f, 2.6f, 0.14f), HouseLooks.Beam);
        Lamp(house, "LampPorch", new Vector3(0f, 2.3f, MinZ - 0.6f), range: 9f, intensity: 1.1f);
        Solid(house, "Stone", new Vector3(0f, 0.02f, MaxZ + 0.7f), new Vector3(2.4f, 0.04f, 1.4f), HouseLooks.Stone);
    }

    private static void LivingRoom(SceneObject room)
    {
        float f = FloorTop;
        // Sofa, coffee table and television stand line up on x −6, the middle of the room and of
        // its south window.
        Furniture.Sofa(room, "Sofa", new Vector3(-6f, f, 0.3f), 180f);
        Furniture.Table(room, "CoffeeTable", new Vector3(-6f, f, -1.6f), 0f, 1.2f, 0.7f, 0.45f);
        Furniture.TvStand(room, "TvStand", new Vector3(-6f, f, -5.55f), 0f);
        Furniture.Armchair(room, "Armchair", new Vector3(-8.6f, f, -1.6f), 90f);
        Furniture.Wardrobe(room, "WardrobeLiving", new Vector3(-9.5f, f, -4.6f), 90f, 1.5f, 0.8f);
        // This shelf and the chest below it stand by the hall wall on either side of the doorway
        // at z −3.2 to −1.8; keep that stretch clear.
        Furniture.Shelf(room, "Bookshelf", new Vector3(-2.35f, f, -5.0f), -90f);
        Furniture.Chest(room, "OldChest", new Vector3(-3.0f, f, 0.45f), 180f);
        Furniture.Rug(room, "RugLiving", new Vector3(-6f, f, -2.2f), 3.4f, 2.4f);
        // The cord runs from 0.2 to 0.9 above the lamp, here y 2.65 to 3.35, so its end disappears
        // through the ceiling at 3.
        Lamp(room, "LampLiving", new Vector3(-6f, 2.45f, -2.4f), range: 8f);
    }

    private static void Bedroom(SceneObject room)
    {
        float f = FloorTop;
        Furniture.Bed(room, "Bed", new Vector3(-7f, f, 4.75f), 180f);
        Furniture.Wardrobe(room, "WardrobeBedroom", new Vector3(-3.2f, f, 5.5f), 180f, 1.6f);
        Furniture.Chest(room, "Nightstand", new Vector3(-8.6f, f, 5.55f), 180f, 0.6f);
        Furniture.Rug(room, "RugBedroom", new Vector3(-7f, f, 2.6f), 2.4f, 1.4f);
        Lamp(room, "LampBedroom", new Vector3(-6f, 2.45f, 3.5f), range: 7f, intensity: 0.9f);
    }

    private static void Hall(SceneObject room)
    {
        float f = FloorTop;
        // Closet and table keep to the west wall, leaving the line between the front and back
        // doors, x −0.7 to 0.7, open.
        Furniture.Wardrobe(room, "HallCloset", new Vector3(-1.55f, f, 4.9f), 90f, 1.4f, 0.7f);
        Furniture.Table(room, "HallTable", new Vector3(-1.55f, f, -3.9f), 90f, 0.9f, 0.5f, 0.8f);
        Furniture.Rug(room, "RugHall", new Vector3(0f, f, -1f), 1.4f, 5f);
        Lamp(room, "LampHall", new Vector3(0f, 2.45f, -1.5f), range: 7f, intensity: 0.9f);
    }

    private static void Kitchen(SceneObject room)
    {
        float f = FloorTop;
        Furniture.Counter(room, "CounterEast", new Vector3(9.5f, f, -3.2f), 90f, 4.6f);
        Furniture.Stove(room, "Stove", new Vector3(9.5f, f, -0.3f), -90f);
        Furniture.Fridge(room, "Fridge", new Vector3(7.6f, f, 0.5f), 180f);
        Furniture.Wardrobe(room, "KitchenCupboard", new Vector3(4.2f, f, 0.55f), 180f, 1.4f, 0.6f);
        Furniture.Table(room, "KitchenTable", new Vector3(6f, f, -3f), 0f);
        // Chairs A and B stand 0.85 either side of the table's centre and C 1.15 to its west, so
        // moving the table means moving all three, and the lamp above it.
        Furniture.Chair(room, "ChairA", new Vector3(6f, f, -3.85f), 0f);
        Furniture.Chair(room, "ChairB", new Vector3(6f, f, -2.15f), 180f);
        Furniture.Chair(room, "ChairC", new Vector3(4.85f, f, -3f), 90f);
        Lamp(room, "LampKitchen", new Vector3(6f, 2.45f, -3f), range: 8f);
    }

    private static void Workshop(SceneObject room)
    {
        float f = FloorTop;
        // Shares x 6 with the north window, which puts the bench beneath it.
        Furniture.Workbench(room, "Workbench", new Vector3(6f, f, 5.4f), 180f);
        Furniture.Shelf(room, "ToolShelf", new Vector3(9.55f, f, 3.2f), -90f, 1.8f);
        Furniture.Chest(room, "ToolChest", new Vector3(3f, f, 5.5f), 180f, 0.9f);
        Lamp(room, "LampWorkshop", new Vector3(6f, 2.45f, 3.5f), range: 7f, intensity: 0.9f);
    }
}

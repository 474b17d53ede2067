using System.Numerics;
using Quillmoor.Engine.Scenes;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Content.House;

/// <summary>
/// A brick house of two storeys, 12 by 10, centred on the origin, front door on the south (−z)
/// side. Downstairs the living room lies west of the stair hall; a quarter-turn stair climbs the
/// hall's east wall to a half-landing in the north-east corner and turns west along the north
/// wall to the upper floor, where a gallery runs round the open stairwell and a door in the
/// partition leads into the back room. The builder makes the shell, the stairs and the
/// furniture; the level adds doors' behaviours, lamps' moods, items and people.
/// </summary>
public static class TwoStoreyHouse
{
    public const float MinX = -6f, MaxX = 6f, MinZ = -5f, MaxZ = 5f;
    public const float FloorTop = 0.04f;
    /// <summary>Sixteen risers from the hall to the upper floor, eight to the half-landing.</summary>
    public const int Risers = 16;
    public const float UpperFloor = FloorTop + Risers * StairsKit.Rise;
    public const float SlabThickness = 0.2f;
    public const float PartitionX = 1f;
    public const float StairWidth = 1.2f;

    private const float Inside = WallThickness / 2f;
    private const float EastFace = MaxX - Inside, NorthFace = MaxZ - Inside;

    /// <summary>The half-landing in the north-east corner, centred over this point, at this height.</summary>
    public static readonly Vector3 HalfLanding = new(EastFace - StairWidth / 2f, FloorTop + Risers / 2 * StairsKit.Rise, NorthFace - StairWidth / 2f);

    /// <summary>The middle of the first riser of the lower flight, on the hall floor; the flight climbs north.</summary>
    public static readonly Vector3 StairFoot = new(HalfLanding.X, FloorTop, HalfLanding.Z - StairWidth / 2f - (Risers / 2 - 1) * StairsKit.Going);

    /// <summary>The edge of the upper floor where the upper flight arrives, climbing west.</summary>
    public static readonly Vector3 StairTop = new(HalfLanding.X - StairWidth / 2f - (Risers / 2 - 1) * StairsKit.Going, UpperFloor, HalfLanding.Z);

    /// <summary>The open stairwell in the upper floor (x, z): both flights and the landing, and the hall below seen between them.</summary>
    public static readonly Vector2 WellMin = new(StairTop.X, StairFoot.Z), WellMax = new(EastFace, NorthFace);

    /// <summary>Doorways (from, to) along the wall they cut.</summary>
    public static readonly (float From, float To) FrontDoorway = (2.4f, 3.6f);
    public static readonly (float From, float To) LivingRoomDoorway = (-3.2f, -2f);
    public static readonly (float From, float To) BackRoomDoorway = (3.5f, 4.7f);

    /// <summary>Places to stand: in the hall before the stairs, on the gallery, in the back room, in the living room.</summary>
    public static readonly Vector3 Hall = new(3.6f, FloorTop, -2.6f);
    public static readonly Vector3 Gallery = new(3.4f, UpperFloor, 0.6f);
    public static readonly Vector3 BackRoom = new(-2.4f, UpperFloor, 2.6f);
    public static readonly Vector3 LivingRoom = new(-2.6f, FloorTop, 0.5f);

    public static SceneObject Build(Scene scene)
    {
        var house = Group(scene, "TwoStoreyHouse");
        Shell(house);
        Stairs(Group(scene, "Stairs", house));
        Downstairs(Group(scene, "Downstairs", house));
        Upstairs(Group(scene, "Upstairs", house));
        return house;
    }

    private static void Shell(SceneObject house)
    {
        float top = UpperFloor + WallHeight;
        Solid(house, "Wood", new Vector3(0f, FloorTop / 2f, 0f), new Vector3(MaxX - MinX, FloorTop, MaxZ - MinZ), HouseLooks.FloorBoards);
        StairsKit.FloorWithWell(house, new Vector2(MinX + Inside, MinZ + Inside), new Vector2(EastFace, NorthFace), UpperFloor, WellMin, WellMax, SlabThickness);
        Visual(house, "Ceiling", new Vector3(0f, top + 0.05f, 0f), new Vector3(MaxX - MinX, 0.1f, MaxZ - MinZ), HouseLooks.Ceiling);

        var brick = HouseLooks.Brick;
        WallAlongX(house, "WallSouth", MinX - Inside, MaxX + Inside, MinZ, brick, doorways: [FrontDoorway], height: top);
        WallAlongX(house, "WallNorth", MinX - Inside, MaxX + Inside, MaxZ, brick, height: top);
        WallAlongZ(house, "WallWest", MinZ + Inside, MaxZ - Inside, MinX, brick, height: top);
        WallAlongZ(house, "WallEast", MinZ + Inside, MaxZ - Inside, MaxX, brick, height: top);
        Skins(house);

        var plaster = HouseLooks.Plaster;
        WallAlongZ(house, "WallLivingRoom", MinZ + Inside, MaxZ - Inside, PartitionX, plaster, doorways: [LivingRoomDoorway], thickness: 0.15f, height: UpperFloor - SlabThickness);
        WallAlongZ(house, "WallBackRoom", MinZ + Inside, MaxZ - Inside, PartitionX, plaster, floor: UpperFloor, doorways: [BackRoomDoorway], thickness: 0.15f);

        // Warm panes seen from outside; from inside the night shows through them.
        Window(house, "WinLivingS", new Vector3(-2.5f, 1.5f, MinZ), alongX: true, outwards: -1f);
        Window(house, "WinLivingW", new Vector3(MinX, 1.5f, 0f), alongX: false, outwards: -1f);
        Window(house, "WinHallE", new Vector3(MaxX, 1.5f, -2.6f), alongX: false, outwards: 1f);
        Window(house, "WinLandingN", new Vector3(HalfLanding.X, HalfLanding.Y + 1.4f, MaxZ), alongX: true, outwards: 1f, width: 0.7f, height: 1.4f);
        Window(house, "WinGalleryS", new Vector3(3.6f, UpperFloor + 1.5f, MinZ), alongX: true, outwards: -1f);
        Window(house, "WinBackRoomW", new Vector3(MinX, UpperFloor + 1.5f, 1.5f), alongX: false, outwards: -1f);
        Roof(house, top);
    }

    // Wallpaper on the inside of the outer walls, both storeys; the front doorway stays bare.
    private static void Skins(SceneObject house)
    {
        var paper = HouseLooks.Wallpaper;
        float skin = Inside + 0.01f, height = UpperFloor + WallHeight, mid = height / 2f;
        float width = MaxX - MinX, depth = MaxZ - MinZ;
        var (doorFrom, doorTo) = FrontDoorway;
        Visual(house, "SkinSouthW", new Vector3((MinX + doorFrom) / 2f, mid, MinZ + skin), new Vector3(doorFrom - MinX, height, 0.02f), paper);
        Visual(house, "SkinSouthE", new Vector3((doorTo + MaxX) / 2f, mid, MinZ + skin), new Vector3(MaxX - doorTo, height, 0.02f), paper);
        Visual(house, "SkinSouthOverDoor", new Vector3((doorFrom + doorTo) / 2f, (DoorHeight + height) / 2f, MinZ + skin), new Vector3(doorTo - doorFrom, height - DoorHeight, 0.02f), paper);
        Visual(house, "SkinNorth", new Vector3(0f, mid, MaxZ - skin), new Vector3(width, height, 0.02f), paper);
        Visual(house, "SkinWest", new Vector3(MinX + skin, mid, 0f), new Vector3(0.02f, height, depth), paper);
        Visual(house, "SkinEast", new Vector3(MaxX - skin, mid, 0f), new Vector3(0.02f, height, depth), paper);
    }

    private static void Roof(SceneObject house, float eaves)
    {
        // A gable along x over both storeys.
        const float overhang = 0.5f, rise = 2.4f;
        float half = (MaxZ - MinZ) / 2f + overhang;
        float slope = MathF.Sqrt(half * half + rise * rise);
        float tilt = MathF.Atan2(rise, half) * 180f / MathF.PI;
        foreach (var (name, side) in new[] { ("RoofSouth", -1f), ("RoofNorth", 1f) })
            Shape(house, name, Engine.Visuals.Mesh.Box(MaxX - MinX + 1f, 0.15f, slope + 0.2f), new Vector3(0f, eaves + 0.1f + rise / 2f, side * half / 2f), HouseLooks.RoofTiles, new Vector3(side * tilt, 0f, 0f));
        foreach (var (name, x) in new[] { ("GableWest", MinX), ("GableEast", MaxX) })
            for (int i = 0; i < 3; i++)
            {
                float h = rise / 3f, w = 2f * half * (1f - (i + 0.5f) / 3f);
                Visual(house, $"{name}{i}", new Vector3(x, eaves + 0.1f + h * (i + 0.5f), 0f), new Vector3(0.24f, h, w), HouseLooks.Brick);
            }
    }

    private static void Stairs(SceneObject stairs)
    {
        const int half = Risers / 2;
        float rise = half * StairsKit.Rise;
        StairsKit.Flight(stairs, "FlightLower", StairFoot, 0f, half, StairWidth, openLeft: true);
        StairsKit.Landing(stairs, "HalfLanding", HalfLanding, HalfLanding.Y, StairWidth, FloorTop);
        var upperFoot = new Vector3(HalfLanding.X - StairWidth / 2f, HalfLanding.Y, HalfLanding.Z);
        StairsKit.Flight(stairs, "FlightUpper", upperFoot, -90f, half, StairWidth, solidBelow: rise, openLeft: true);

        // The railings stand on the open edges, a post's half-width in from them.
        const float inset = 0.055f;
        float lowerEdge = StairFoot.X - StairWidth / 2f + inset, upperEdge = HalfLanding.Z - StairWidth / 2f + inset;
        var lowerFrom = new Vector3(lowerEdge, FloorTop + StairsKit.Rise, StairFoot.Z);
        var lowerTo = new Vector3(lowerEdge, HalfLanding.Y, upperEdge - inset);
        StairsKit.Railing(stairs, "RailingLower", lowerFrom, lowerTo);
        var upperFrom = new Vector3(upperFoot.X, HalfLanding.Y + StairsKit.Rise, upperEdge);
        var upperTo = new Vector3(StairTop.X, UpperFloor, upperEdge);
        StairsKit.Railing(stairs, "RailingUpper", upperFrom, upperTo);
        float postTop = StairsKit.HandrailHeight + 0.18f;
        StairsKit.Newel(stairs, "NewelFoot", new Vector3(lowerEdge, 0f, StairFoot.Z + inset), FloorTop, lowerFrom.Y + postTop);
        StairsKit.Newel(stairs, "NewelLanding", new Vector3(lowerEdge, 0f, upperEdge), FloorTop, upperFrom.Y + postTop);

        // The gallery round the stairwell, on the upper floor's edge.
        float wellWest = WellMin.X - inset, wellSouth = WellMin.Y - inset;
        StairsKit.Newel(stairs, "NewelTop", new Vector3(wellWest, 0f, upperEdge), UpperFloor - SlabThickness, UpperFloor + postTop);
        StairsKit.Newel(stairs, "NewelGallery", new Vector3(wellWest, 0f, wellSouth), UpperFloor - SlabThickness, UpperFloor + StairsKit.BalustradeHeight + 0.12f);
        StairsKit.Railing(stairs, "GalleryWest", new Vector3(wellWest, UpperFloor, upperEdge), new Vector3(wellWest, UpperFloor, wellSouth), StairsKit.BalustradeHeight);
        StairsKit.Railing(stairs, "GallerySouth", new Vector3(wellWest, UpperFloor, wellSouth), new Vector3(EastFace, UpperFloor, wellSouth), StairsKit.BalustradeHeight);

        // A bare bulb on the wall over the half-landing lights both flights from above.
        Lamp(stairs, "LampLanding", new Vector3(EastFace - 0.12f, HalfLanding.Y + 1.9f, HalfLanding.Z - 0.9f), range: 6f, intensity: 1f, pendant: false);

        // Under the upper flight, facing the hall: the panelled cupboard nobody opens.
        float underFace = HalfLanding.Z - StairWidth / 2f - 0.01f;
        Visual(stairs, "UnderStairsDoor", new Vector3(3.7f, FloorTop + 0.8f, underFace), new Vector3(0.7f, 1.5f, 0.02f), HouseLooks.DarkWood);
        Visual(stairs, "UnderStairsKnob", new Vector3(3.95f, FloorTop + 0.8f, underFace - 0.02f), new Vector3(0.04f, 0.04f, 0.04f), HouseLooks.Brass);
    }

    private static void Downstairs(SceneObject room)
    {
        float f = FloorTop;
        Furniture.Sofa(room, "Sofa", new Vector3(-2.5f, f, -3.9f), 0f);
        Furniture.Armchair(room, "Armchair", new Vector3(-5f, f, -1.5f), 90f);
        Furniture.Table(room, "CoffeeTable", new Vector3(-2.5f, f, -2.4f), 0f, 1.2f, 0.7f, 0.45f);
        Furniture.Shelf(room, "Bookshelf", new Vector3(-5.5f, f, 2.6f), 90f);
        Furniture.Rug(room, "RugLiving", new Vector3(-2.5f, f, -2.2f), 3.2f, 2.2f);
        Furniture.Table(room, "HallTable", new Vector3(1.45f, f, 0.8f), 90f, 0.9f, 0.45f, 0.8f);
        Furniture.Rug(room, "RugHall", new Vector3(3.4f, f, -2.2f), 1.4f, 3.6f);
        Lamp(room, "LampHall", new Vector3(3.2f, 2.3f, -1.2f), range: 9f, intensity: 1.3f);
        Lamp(room, "LampLiving", new Vector3(-2.5f, 2.3f, -1.5f), range: 8f, intensity: 0.9f);
    }

    private static void Upstairs(SceneObject room)
    {
        float f = UpperFloor;
        // The back room, where the caught are kept.
        Furniture.Bed(room, "OldBed", new Vector3(-4.7f, f, 3.6f), 90f);
        for (int i = 0; i < 4; i++)
            Furniture.Chair(room, $"CaptiveChair{i + 1}", new Vector3(-4.9f + i * 1.2f, f, -4.2f), 0f);
        Furniture.Chest(room, "BackRoomChest", new Vector3(-0.2f, f, -4.4f), 0f, 0.9f);
        Furniture.Rug(room, "RugBackRoom", new Vector3(-2.4f, f, 0.4f), 2.4f, 1.8f);
        BoardedOver(room, new Vector3(MinX + Inside + 0.04f, f + 1.5f, 1.5f));
        Lamp(room, "LampBackRoom", new Vector3(-2.4f, f + 2.3f, 0.6f), range: 6f, intensity: 0.7f);

        // The gallery.
        Furniture.Chest(room, "GalleryChest", new Vector3(4.9f, f, -4.5f), 0f, 1f);
        Lamp(room, "LampStairwell", new Vector3((WellMin.X + WellMax.X) / 2f, f + 2.1f, (WellMin.Y + WellMax.Y) / 2f), range: 10f, intensity: 1.4f);
        Lamp(room, "LampGallery", new Vector3(2.4f, f + 2.3f, -2.4f), range: 6f, intensity: 0.7f);
    }

    // Planks nailed across the back room's window from inside.
    private static void BoardedOver(SceneObject room, Vector3 pane)
    {
        float[] heights = { -0.45f, -0.05f, 0.4f };
        float[] rolls = { 8f, -5f, 12f };
        for (int i = 0; i < heights.Length; i++)
            Shape(room, "WindowBoard", Engine.Visuals.Mesh.Box(0.03f, 0.16f, 1.4f), pane + new Vector3(0f, heights[i], 0f), HouseLooks.DarkWood, new Vector3(rolls[i], 0f, 0f));
    }
}

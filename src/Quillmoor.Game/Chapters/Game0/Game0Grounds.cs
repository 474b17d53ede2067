/*
 * Builds the outdoor set as fixed objects under one "Grounds" group. Build makes that group and
 * passes it to a helper for each kind of thing; the helpers share no state and none looks up what
 * another has made. East is along x and north along z, with the lawn's surface at y 0. Outlines
 * come from Game0Layout, but many props stand at literal places and have to be moved by hand when
 * the layout changes. The carport's paving is laid here, while its posts, roof and car come from
 * Game0Carport.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.House;
using static Quillmoor.Game.Chapters.Game0.Game0Layout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// The grounds around the house: lawn inside the fence, the wood beyond it, the road in front, the
/// garden with its bushes, beds and trees, the shed, the barn, the woodpile and the carport.
/// </summary>
internal static class Game0Grounds
{
    public static void Build(Scene scene)
    {
        var grounds = Group(scene, "Grounds");
        Ground(grounds);
        Fences(grounds);
        Paths(grounds);
        Trees(grounds);
        Bushes(grounds);
        Beds(grounds);
        Shed(Group(scene, "Shed", grounds));
        Barn(Group(scene, "Barn", grounds));
        Woodpile(grounds);
        Garden.LampPost(grounds, "LampGarden", new Vector3(-1.5f, 0f, 16f));
        Garden.LampPost(grounds, "LampGardenEast", new Vector3(7.5f, 0f, 21.5f), 11f);
        Garden.LampPost(grounds, "LampGardenWest", new Vector3(-15.5f, 0f, 23f), 11f);
        Garden.LampPost(grounds, "LampGardenNear", new Vector3(-12f, 0f, 9.5f), 10f);
        Garden.LampPost(grounds, "LampFrontYard", new Vector3(-9f, 0f, -12.5f), 10f);
    }

    private static void Ground(SceneObject grounds)
    {
        // Only the fenced estate is walkable ground; the wood and the road beyond are for the eye.
        float cx = (WestFence + EastFence) / 2f, cz = (SouthFence + NorthFence) / 2f;
        // Centred at -0.1 and 0.2 thick, so its top is exactly y 0, the level the other heights
        // here count from. The extra 2 carries it 1 past the fence line on each side.
        Solid(grounds, "Land", new Vector3(cx, -0.1f, cz), new Vector3(EastFence - WestFence + 2f, 0.2f, NorthFence - SouthFence + 2f), HouseLooks.Grass);
        // Lies 0.03 below the lawn's top, so the two grass surfaces don't share a plane and
        // flicker where they overlap.
        Shape(grounds, "FarGround", Mesh.Plane(320f, 320f), new Vector3(cx, -0.03f, cz), HouseLooks.Grass);
        Visual(grounds, "Road", new Vector3(cx, 0.01f, SouthFence - 4.5f), new Vector3(240f, 0.02f, 6f), HouseLooks.Road);
        // Reaches from 0.4 to 1.6 south of the fence and so overlaps the road, which begins at
        // 1.5. Its top at 0.01 is under the road's at 0.02, so the road shows there.
        Visual(grounds, "Verge", new Vector3(cx, 0.005f, SouthFence - 1f), new Vector3(240f, 0.01f, 1.2f), HouseLooks.Dirt);
        for (int i = 0; i < 20; i++)
        {
            // A ring of pines all round; the gaps are deliberate, so the night shows between them.
            float a = i / 20f * MathF.Tau;
            // Remainders give a scatter that is the same on every build: i = 1 gives 37 % 11 = 4
            // and r = 52, i = 2 gives 8 and r = 56. The radius stays within 48 to 58, and the
            // heights below vary the same way from 10 to 16.
            float r = 48f + (i * 37 % 11);
            var at = new Vector3(cx + MathF.Cos(a) * r * 1.15f, 0f, cz + MathF.Sin(a) * r);
            // The road lies 1.5 to 7.5 south of the fence. A pine in this band is pushed over it:
            // one 3 south of the fence moves to 11 south, and none moved here ends nearer than 10.
            if (at.Z < SouthFence - 2f && at.Z > SouthFence - 9f) at.Z -= 8f;
            Garden.Pine(grounds, $"WoodPine{i}", at, 10f + (i * 13 % 7), blocks: false);
        }
    }

    private static void Fences(SceneObject grounds)
    {
        var f = Group(grounds.Scene, "Fences", grounds);
        // The south runs stop at x -1.2 and 1.2, and the 2.4 wide gate fills that gap exactly, so
        // the three have to change together.
        Garden.Fence(f, "FenceSouthW", new(WestFence, SouthFence), new(-1.2f, SouthFence));
        Garden.Fence(f, "FenceSouthE", new(1.2f, SouthFence), new(EastFence, SouthFence));
        Solid(f, "FrontGate", new Vector3(0f, 0.6f, SouthFence), new Vector3(2.4f, 1.2f, 0.06f), HouseLooks.FenceWood);
        // From here each run begins where the one before it ended, round to the south-west corner.
        // The ring stays closed only while neighbours share the same corner constants.
        Garden.Fence(f, "FenceEast", new(EastFence, SouthFence), new(EastFence, ZoeNorthFence));
        Garden.Fence(f, "FenceZoeNorth", new(EastFence, ZoeNorthFence), new(DividerX, ZoeNorthFence));
        Garden.Fence(f, "FenceEastGarden", new(DividerX, ZoeNorthFence), new(DividerX, NorthFence));
        Garden.Fence(f, "FenceNorth", new(DividerX, NorthFence), new(WestFence, NorthFence));
        Garden.Fence(f, "FenceWest", new(WestFence, NorthFence), new(WestFence, SouthFence));
        // Two runs on one line, leaving DividerGate open between them as the way through to Zoe's
        // side.
        Garden.Fence(f, "FenceDividerS", new(DividerX, SouthFence), new(DividerX, DividerGate.From));
        Garden.Fence(f, "FenceDividerN", new(DividerX, DividerGate.To), new(DividerX, ZoeNorthFence));
    }

    private static void Paths(SceneObject grounds)
    {
        // Flagstones sound as "Stone" under foot.
        Solid(grounds, "Stone", new Vector3(0f, 0.01f, -13.5f), new Vector3(1.8f, 0.02f, 12f), HouseLooks.Gravel);
        // The drive ends at z -10 and the carport slab after it starts at -10.2, so no grass shows
        // between them.
        Solid(grounds, "Stone", new Vector3(-18.5f, 0.01f, -15f), new Vector3(3.6f, 0.02f, 10f), HouseLooks.Gravel);
        Solid(grounds, "Stone", new Vector3(-18.5f, 0.01f, -6f), new Vector3(7.4f, 0.02f, 8.4f), HouseLooks.Stone);
        // This slab and the next two make one route from the back of the house to the shed: north
        // to z 13.3, east along z 13.1, then north along x 9 to z 24.5, just short of the shed
        // floor at 25.1.
        Solid(grounds, "Stone", new Vector3(0f, 0.01f, 10f), new Vector3(1.6f, 0.02f, 6.6f), HouseLooks.Gravel);
        Solid(grounds, "Stone", new Vector3(5f, 0.01f, 13.1f), new Vector3(12f, 0.02f, 1.4f), HouseLooks.Gravel);
        Solid(grounds, "Stone", new Vector3(9f, 0.01f, 19f), new Vector3(1.4f, 0.02f, 11f), HouseLooks.Gravel);
    }

    private static void Trees(SceneObject grounds)
    {
        // Check Game0Cast's hide points before moving a tree: the one at (9, -16) is 1 from a
        // Hide2Points entry, and the one at (-10, 26) about 1.4 from a HidePoints entry.
        var t = Group(grounds.Scene, "Trees", grounds);
        var places = new (Vector3 At, float Height)[]
        {
            (new(-14f, 0f, 4f), 7f), (new(-22f, 0f, -14f), 8f), (new(9f, 0f, -16f), 6.5f), (new(-10f, 0f, 26f), 7.5f),
            (new(-1f, 0f, 28.5f), 6f), (new(-24f, 0f, 1f), 7f), (new(24.5f, 0f, 12f), 7f), (new(31f, 0f, -15f), 8f),
            (new(-19f, 0f, 17.5f), 6f),
        };
        for (int i = 0; i < places.Length; i++) Garden.Tree(t, $"Tree{i}", places[i].At, places[i].Height);
    }

    private static void Bushes(SceneObject grounds)
    {
        var b = Group(grounds.Scene, "Bushes", grounds);
        // GardenBushes holds flat ground points, so its Y becomes the world's Z. The last argument
        // cycles through 1.2, 1.4 and 1.6, starting again at the fourth bush.
        for (int i = 0; i < GardenBushes.Length; i++)
            Garden.Bush(b, $"Bush{i}", new Vector3(GardenBushes[i].X, 0f, GardenBushes[i].Y), 1.2f + (i % 3) * 0.2f);
        Garden.Bush(b, "BushFrontW", new Vector3(-11.5f, 0f, -18.6f), 1.6f);
        Garden.Bush(b, "BushFrontW2", new Vector3(-9.8f, 0f, -18.8f), 1.3f);
        Garden.Bush(b, "BushFrontE", new Vector3(9.5f, 0f, -18.5f), 1.5f);
    }

    private static void Beds(SceneObject grounds)
    {
        Garden.VegetableBed(grounds, "BedCabbage", new Vector3(-6f, 0f, 18.5f), 5f, 2.6f);
        Garden.VegetableBed(grounds, "BedPotato", new Vector3(3.5f, 0f, 19f), 4f, 2.4f);
        // Flowers use the vegetable builder too, so a change to it also shows in front of the
        // house.
        Garden.VegetableBed(grounds, "BedFlowers", new Vector3(-5f, 0f, -8f), 6f, 1.2f);
    }

    private static void Shed(SceneObject shed)
    {
        const float height = 2.6f;
        var look = HouseLooks.FenceWood;
        // The walls follow the layout's bounds, but the floor, roof and furnishings are set round
        // the literal centre (9, 27); moving the shed means changing both. Only this wall gets a
        // doorway, facing the path.
        WallAlongX(shed, "ShedSouth", ShedMinX, ShedMaxX, ShedMinZ, look, doorways: [ShedDoorway], thickness: 0.12f, height: height);
        WallAlongX(shed, "ShedNorth", ShedMinX, ShedMaxX, ShedMaxZ, look, thickness: 0.12f, height: height);
        WallAlongZ(shed, "ShedWest", ShedMinZ, ShedMaxZ, ShedMinX, look, thickness: 0.12f, height: height);
        WallAlongZ(shed, "ShedEast", ShedMinZ, ShedMaxZ, ShedMaxX, look, thickness: 0.12f, height: height);
        // Named for its surface, as the path slabs are. Its top is at 0.04, which is why the crate
        // and shelf stand at that height.
        Solid(shed, "Wood", new Vector3(9f, 0.02f, 27f), new Vector3(3.8f, 0.04f, 3.8f), HouseLooks.FloorBoards);
        Visual(shed, "ShedRoof", new Vector3(9f, height + 0.1f, 27f), new Vector3(4.6f, 0.12f, 4.6f), HouseLooks.RoofTiles).Turned(6f, 0f);
        Furniture.Chest(shed, "ShedCrate", new Vector3(9f, 0.04f, 28.2f), 180f, 1.2f);
        Furniture.Shelf(shed, "ShedShelf", new Vector3(10.6f, 0.04f, 27f), -90f, 1.8f, 1.8f);
        Lamp(shed, "LampShed", new Vector3(9f, 2.2f, 27f), range: 4.5f, intensity: 0.7f);
    }

    private static void Barn(SceneObject barn)
    {
        const float height = 3.4f;
        var look = HouseLooks.Beam;
        // Three walls only: the south side stays open as the way in.
        WallAlongX(barn, "BarnNorth", BarnMinX, BarnMaxX, BarnMaxZ, look, thickness: 0.15f, height: height);
        WallAlongZ(barn, "BarnWest", BarnMinZ, BarnMaxZ, BarnMinX, look, thickness: 0.15f, height: height);
        WallAlongZ(barn, "BarnEast", BarnMinZ, BarnMaxZ, BarnMaxX, look, thickness: 0.15f, height: height);
        Visual(barn, "BarnRoof", new Vector3((BarnMinX + BarnMaxX) / 2f, height + 0.1f, (BarnMinZ + BarnMaxZ) / 2f),
            new Vector3(BarnMaxX - BarnMinX + 0.6f, 0.14f, BarnMaxZ - BarnMinZ + 0.6f), HouseLooks.RoofTiles).Turned(-8f, 0f);
        Solid(barn, "HayA", new Vector3(-23.2f, 0.45f, 29.4f), new Vector3(1.8f, 0.9f, 1.2f), HouseLooks.PaleWood);
        // Rests on HayA, whose top is at 0.9: 1.35 less half of 0.9.
        Solid(barn, "HayB", new Vector3(-23.2f, 1.35f, 29.4f), new Vector3(1.6f, 0.9f, 1.1f), HouseLooks.PaleWood);
        Lamp(barn, "LampBarn", new Vector3(-21.25f, 2.8f, 27.5f), range: 6f, intensity: 0.8f);

        // Carrying a boy in here hands him over, as a tap on the car does.
        var zone = barn.AddChild("ZoneSklad").At((BarnMinX + BarnMaxX) / 2f, 1.2f, (BarnMinZ + BarnMaxZ) / 2f + 0.3f);
        // The zone stops 0.3 short of the side and back walls. With its centre shifted 0.3 north,
        // it starts 0.9 inside the open front, so walking past the barn doesn't enter it.
        zone.Add(new BoxCollider { Size = new Vector3(BarnMaxX - BarnMinX - 0.6f, 2.4f, BarnMaxZ - BarnMinZ - 1.2f), IsTrigger = true, IgnoreRays = true });
        zone.Add(new ZoneSklad());
    }

    private static void Woodpile(SceneObject grounds)
    {
        var pile = Solid(grounds, "Woodpile", new Vector3(-21.5f, 0.55f, 14.8f), new Vector3(2.6f, 1.1f, 0.9f), HouseLooks.Bark);
        // Placed relative to the pile's centre: 0.55 + 0.62 puts it at y 1.17, just above the
        // pile's top at 1.1.
        Visual(pile, "Cover", new Vector3(0f, 0.62f, 0f), new Vector3(2.8f, 0.06f, 1.1f), HouseLooks.Iron);
        Solid(grounds, "ChoppingBlock", new Vector3(-19.3f, 0.3f, 13.3f), new Vector3(0.6f, 0.6f, 0.6f), HouseLooks.Bark);
    }
}

/*
 * Lays out the night estate in three calls that Game2Scene makes in order: Build for the light,
 * ground, garage and hedged nook, Sounds once the house stands, and BurningTree after the items.
 * The fence lines, garage walls and nook gap come from Game2Layout, so most pieces follow those
 * limits, while some furnishings have fixed positions. BurningTree makes two objects, the tree
 * that takes the tap and the fire that bars the gap, and VodaTushit on the first finds the second
 * by name.
 */
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.House;
using static Quillmoor.Game.Chapters.Game2.Game2Layout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>
/// The estate of chapter 2 around the house: the night and its music, the fenced lawn with its
/// trees and lamps, the brick garage with its shut door, and the hedged corner behind the burning tree.
/// </summary>
internal static class Game2World
{
    // Unlit, the colour and the glow add up: kept low, the tongues stay orange, and see-through round their yellow cores.
    public static readonly Material Flame = new("G2_Flame", new Color32(215, 62, 12, 150)) { Emissive = new Color32(90, 26, 0), Transparent = true };
    /// <summary>
    /// Colour and glow sum to about (255, 230, 60) with red at its ceiling, a yellow against the
    /// outer flame's (255, 88, 12); it is not marked transparent, so the core stays solid inside
    /// the see-through tongue.
    /// </summary>
    public static readonly Material FlameCore = new("G2_FlameCore", new Color32(255, 186, 60)) { Emissive = new Color32(70, 44, 0) };
    public static readonly Material Charred = new("G2_Charred", new Color32(30, 24, 22));
    /// <summary>
    /// Game2WinScene paints the broken door boards with this too, so a change here shows in both
    /// scenes.
    /// </summary>
    public static readonly Material GarageDoorPaint = new("G2_GarageDoor", new Color32(90, 104, 96)) { Texture = new TextureRecipe("metal", new Color32(110, 124, 114), new Color32(50, 58, 54), 1.5f, 61) };

    public static void Build(Scene scene)
    {
        Atmosphere(scene);
        var grounds = Group(scene, "Grounds");
        Ground(grounds);
        Garage(Group(scene, "Garage", grounds));
        Nook(Group(scene, "Nook", grounds));
        Garden.LampPost(grounds, "LampFrontYard", new Vector3(-8f, 0f, -12f), 11f);
        Garden.LampPost(grounds, "LampGarage", new Vector3(12f, 0f, -9f), 11f);
        Garden.LampPost(grounds, "LampGarden", new Vector3(-2f, 0f, 16f), 12f);
        Garden.LampPost(grounds, "LampNook", new Vector3(18f, 0f, 24f), 11f);
    }

    private static void Atmosphere(Scene scene)
    {
        var env = scene.Environment;
        env.Sky = new Color32(5, 7, 14);
        env.Ambient = new Color32(48, 52, 76);
        env.FogColor = new Color32(11, 13, 21);
        env.FogDensity = 0.03f;
        scene.CreateObject("Moon").At(-40f, 60f, 50f).Add(new Light { Color = new Color32(130, 150, 210), Intensity = 1.8f, Range = 220f });
        var music = scene.CreateObject("SoundAttack");
        // Starts at volume 0, so nothing is heard until the volume is raised.
        music.Add(new AudioSource { Clip = SoundSynth.Clip("MusicHorror"), Loop = true, Spatial = false, Volume = 0f });
        music.Add(new MusicHorror());
    }

    /// <summary>
    /// The same house as the first night: its creaks indoors, the wood's sounds outside, and the
    /// night's bed under them. Built after the house, whose fridge hums.
    /// </summary>
    public static void Sounds(Scene scene)
    {
        var sounds = scene.CreateObject("AmbientSounds");
        // The size comes from the house's limits but the centre is fixed at x 0, z 0, so the box
        // fits only while those limits lie evenly about the origin. It is kept in a variable
        // because the ambient bed below takes it as its room.
        var house = AmbientVolume.Add(sounds, "SoundHouse", 1, new Vector3(0f, 1.5f, 0f), new Vector3(GrannyHouse.MaxX - GrannyHouse.MinX, 3f, GrannyHouse.MaxZ - GrannyHouse.MinZ));
        // The garden volume covers z 6 to 30 and the front yard z -18 to -6, both from x -22 to
        // 30; the band between them is left out of the outdoor volumes.
        AmbientVolume.Add(sounds, "SoundGarden", 2, new Vector3(4f, 1.5f, 18f), new Vector3(52f, 3f, 24f));
        AmbientVolume.Add(sounds, "SoundFrontYard", 2, new Vector3(4f, 1.5f, -12f), new Vector3(52f, 3f, 12f));
        float cx = (WestFence + EastFence) / 2f, cz = (SouthFence + NorthFence) / 2f;
        // The six wood points lie 60 degrees apart on the ellipse Ground uses for its 18 pines, so
        // each sits at every third pine, 3 up. Change the radii 52 and 44 in both places together.
        AmbientBed.Build(scene, new AmbientBed.Plan
        {
            Rooms = [house],
            Wood = Enumerable.Range(0, 6).Select(i => new Vector3(cx + MathF.Cos(i * MathF.Tau / 6f) * 52f, 3f, cz + MathF.Sin(i * MathF.Tau / 6f) * 44f)).ToList(),
            House = new Vector3(0f, 1.8f, 0f),
            Clock = new Vector3(-1.9f, 2f, -2.4f),
            Hums = ["Fridge"],
            Middle = new Vector3(cx, 0f, cz),
        });
    }


    private static void Ground(SceneObject grounds)
    {
        float cx = (WestFence + EastFence) / 2f, cz = (SouthFence + NorthFence) / 2f;
        // The land reaches 1 beyond the fence on each side, with its top at height 0.
        Solid(grounds, "Land", new Vector3(cx, -0.1f, cz), new Vector3(EastFence - WestFence + 2f, 0.2f, NorthFence - SouthFence + 2f), HouseLooks.Grass);
        Shape(grounds, "FarGround", Mesh.Plane(320f, 320f), new Vector3(cx, -0.03f, cz), HouseLooks.Grass);
        // The road is 6 wide, so its near edge is 1.5 outside the south fence, 0.5 clear of the
        // land's edge.
        Visual(grounds, "Road", new Vector3(cx, 0.01f, SouthFence - 4.5f), new Vector3(240f, 0.02f, 6f), HouseLooks.Road);
        Visual(grounds, "Path", new Vector3(0f, 0.01f, -12f), new Vector3(1.6f, 0.02f, 11.5f), HouseLooks.Gravel);
        Visual(grounds, "Drive", new Vector3(17f, 0.01f, -12f), new Vector3(3.4f, 0.02f, 12f), HouseLooks.Gravel);
        // Each pair is x, then z; neighbouring fences share their corner points, which closes the
        // ring.
        Garden.Fence(grounds, "FenceSouth", new(WestFence, SouthFence), new(EastFence, SouthFence));
        Garden.Fence(grounds, "FenceNorth", new(WestFence, NorthFence), new(EastFence, NorthFence));
        Garden.Fence(grounds, "FenceWest", new(WestFence, SouthFence), new(WestFence, NorthFence));
        Garden.Fence(grounds, "FenceEast", new(EastFence, SouthFence), new(EastFence, NorthFence));
        var trees = new[] { new Vector3(-15f, 0f, -10f), new Vector3(-16f, 0f, 12f), new Vector3(-6f, 0f, 24f), new Vector3(8f, 0f, 14f), new Vector3(24f, 0f, 8f), new Vector3(24f, 0f, -12f) };
        for (int i = 0; i < trees.Length; i++) Garden.Tree(grounds, $"Tree{i}", trees[i], 6f + i % 3);
        for (int i = 0; i < 18; i++)
        {
            // Dividing by 18f keeps the fraction; whole-number division would give 0 for every
            // pine and stack them all at one point. The steps are 20 degrees.
            float a = i / 18f * MathF.Tau;
            var at = new Vector3(cx + MathF.Cos(a) * 52f, 0f, cz + MathF.Sin(a) * 44f);
            Garden.Pine(grounds, $"WoodPine{i}", at, 10f + i * 13 % 7, blocks: false);
        }
    }

    // Brick on three sides and the back; the south side is the door the dynamite blows in.
    private static void Garage(SceneObject garage)
    {
        var brick = HouseLooks.Brick;
        WallAlongX(garage, "GarageWallFront", GarageMinX, GarageMaxX, GarageMinZ, brick, doorways: [GarageDoorway]);
        WallAlongX(garage, "GarageWallBack", GarageMinX, GarageMaxX, GarageMaxZ, brick);
        WallAlongZ(garage, "GarageWallWest", GarageMinZ, GarageMaxZ, GarageMinX, brick);
        WallAlongZ(garage, "GarageWallEast", GarageMinZ, GarageMaxZ, GarageMaxX, brick);
        // The roof's underside rests at WallHeight and it overhangs the walls by 0.3 on every
        // side.
        Visual(garage, "GarageRoof", new Vector3((GarageMinX + GarageMaxX) / 2f, WallHeight + 0.1f, (GarageMinZ + GarageMaxZ) / 2f),
            new Vector3(GarageMaxX - GarageMinX + 0.6f, 0.2f, GarageMaxZ - GarageMinZ + 0.6f), HouseLooks.RoofTiles);
        // The floor, bench, shelf and lamp have fixed positions, so they must be moved by hand if
        // the garage limits in Game2Layout change.
        Solid(garage, "GarageFloor", new Vector3(17f, 0.02f, -2f), new Vector3(5.6f, 0.04f, 7.6f), HouseLooks.Stone);
        Solid(garage, "GarageBench", new Vector3(19.2f, 0.45f, 0.5f), new Vector3(1.2f, 0.9f, 2.4f), HouseLooks.DarkWood);
        Solid(garage, "GarageShelf", new Vector3(14.6f, 1f, -1f), new Vector3(0.8f, 2f, 3f), HouseLooks.PaleWood);
        Lamp(garage, "GarageLamp", new Vector3(17f, 2.7f, -2f), range: 7f, intensity: 0.8f);

        float width = GarageDoorway.To - GarageDoorway.From;
        // The width follows GarageDoorway but the middle is fixed at x 17, so the door fills the
        // opening only while the doorway is centred there.
        var door = garage.AddChild("GarageDver").At(17f, 1.2f, GarageMinZ);
        door.Add(new MeshRenderer(Mesh.Box(width, 2.4f, 0.12f), GarageDoorPaint));
        door.Add(new BoxCollider { Size = new Vector3(width, 2.4f, 0.12f) });
        // Reaches 0.1 past the door at each side and is deeper than the collider, so the blocked
        // stretch overlaps the walls and leaves no slit for a path.
        door.Add(new NavObstacle { Size = new Vector3(width + 0.2f, 2.4f, 0.5f) });
        // Heights are measured from the door's middle, so the ribs lie 0.3, 0.9, 1.5 and 2.1 above
        // the ground, against the outer, south face. As children they go wherever the door goes.
        for (int i = 0; i < 4; i++)
            Visual(door, $"Rib{i}", new Vector3(0f, -0.9f + i * 0.6f, -0.07f), new Vector3(width - 0.1f, 0.05f, 0.02f), HouseLooks.Iron);
        // A bare marker, made on the scene and not under the door, so it does not depend on the
        // door object staying.
        garage.Scene.CreateObject("GarageDver2").At(GarageDoorPoint);
    }

    // Hedges round the corner of the estate; the burning tree stands across the gap in the west side.
    private static void Nook(SceneObject nook)
    {
        // The east and north fences close the other two sides. The two west hedges end exactly at
        // NookGap, which must lie between NookMinZ and NorthFence or a hedge would get a negative
        // length.
        Garden.Hedge(nook, "NookHedgeSouth", new Vector3((NookMinX + EastFence) / 2f, 0.9f, NookMinZ), new Vector3(EastFence - NookMinX, 1.8f, 0.8f));
        Garden.Hedge(nook, "NookHedgeWestA", new Vector3(NookMinX, 0.9f, (NookMinZ + NookGap.From) / 2f), new Vector3(0.8f, 1.8f, NookGap.From - NookMinZ));
        Garden.Hedge(nook, "NookHedgeWestB", new Vector3(NookMinX, 0.9f, (NookGap.To + NorthFence) / 2f), new Vector3(0.8f, 1.8f, NorthFence - NookGap.To));
    }

    /// <summary>The fallen tree, burning across the gap: "FireTree" is its fire and what bars the way; the tree itself takes the tap.</summary>
    public static SceneObject BurningTree(Scene scene)
    {
        var tree = scene.CreateObject("BurningTree").At(BurningTreeAt);
        tree.Add(new CapsuleCollider { Radius = 0.35f, Height = 3f, Center = new Vector3(0f, 1.5f, 0f) });
        Shape(tree, "Trunk", Mesh.Cylinder(0.5f, 3f), new Vector3(0f, 1.5f, 0f), Charred);
        // The crown came down across the gap.
        Shape(tree, "FallenLimb", Mesh.Cylinder(0.3f, 3f), new Vector3(1.2f, 0.4f, -2.3f), Charred, new Vector3(90f, 0f, 0f));
        tree.Add(new VodaTushit());

        float gap = NookGap.To - NookGap.From, midZ = (NookGap.From + NookGap.To) / 2f;
        // Everything that burns or blocks hangs on this one object, so removing it clears the
        // collider, the obstacle, the flames, the crackle and the glow together and leaves the
        // charred tree standing. The name must match VodaTushit.Fire.
        var fire = scene.CreateObject("FireTree").At(NookMinX, 0f, midZ);
        fire.Add(new BoxCollider { Size = new Vector3(1f, 2f, gap), Center = new Vector3(0f, 1f, 0f) });
        // 0.2 longer than the gap, so it runs 0.1 into the hedge at each end.
        fire.Add(new NavObstacle { Size = new Vector3(1.2f, 2f, gap + 0.2f), Center = new Vector3(0f, 1f, 0f) });
        Flames(fire, gap);
        fire.Add(new AudioSource { Clip = SoundSynth.Clip("FireCrackle"), Loop = true, PlayOnActivate = true, MaxDistance = 18f });
        fire.AddChild("FireGlow").At(0f, 1.5f, 0f).Add(new Light { Color = new Color32(255, 130, 40), Intensity = 2.4f, Range = 12f });
        return tree;
    }

    /// <summary>Tongues of flame in a row along z over <paramref name="length"/>.</summary>
    public static void Flames(SceneObject fire, float length)
    {
        // About one tongue per 0.45, never fewer than three: a length of 3 gives 6, spaced 0.5
        // apart with centres from -1.25 to 1.25.
        int n = Math.Max(3, (int)(length / 0.45f));
        for (int i = 0; i < n; i++)
        {
            float z = -length / 2f + (i + 0.5f) * length / n;
            // Heights repeat every five tongues as 0.9, 1.26, 1.62, 1.08 and 1.44, uneven without
            // random numbers.
            float h = 0.9f + (i * 37 % 5) * 0.18f;
            // Raised by half its height so that it stands on the ground whatever h is; the core
            // below is placed by the same h and stays within the tongue.
            fire.AddChild($"Flame{i}").At(0f, h / 2f, z).Add(new MeshRenderer(Mesh.Cone(0.55f, h), Flame) { Unlit = true });
            fire.AddChild($"FlameCore{i}").At(0.05f, h * 0.3f, z).Add(new MeshRenderer(Mesh.Cone(0.3f, h * 0.55f), FlameCore) { Unlit = true });
        }
        fire.Add(new FlameFlicker());
    }
}

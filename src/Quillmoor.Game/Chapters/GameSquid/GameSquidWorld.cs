/*
 * Builds the fixed surroundings of the squid chapter, from sky and sound down to walls, play
 * equipment and lamps. Build is the entry: it sets the scene-wide light and sound first, then
 * makes the Compound object and hands it, or a group under it, to the helper for each area.
 * Fences, hut, booth and playground take their places from GameSquidLayout, which GameSquidCast
 * and GameSquidItems read too, so a constant changed there can move hiding spots and the telephone
 * along with the scenery. The helpers keep no state between calls.
 */
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Content.World;
using Quillmoor.Game.World;
using static Quillmoor.Game.Chapters.GameSquid.GameSquidLayout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.GameSquid;

/// <summary>
/// The compound of the squid chapter at night: high walls round a yard of packed sand, floodlights
/// on poles, the brightly painted playground (slide, swings, sandbox, a playhouse a boy can hide
/// in), the dormitory hut behind its red-locked door and the guard booth with the telephone.
/// </summary>
internal static class GameSquidWorld
{
    public static readonly Material Sand = new("GS_Sand", new Color32(150, 126, 92)) { Texture = new TextureRecipe("dirt", new Color32(168, 142, 104), new Color32(98, 80, 58), 0.5f, 71) };
    public static readonly Material Concrete = new("GS_Concrete", new Color32(120, 122, 126)) { Texture = new TextureRecipe("stone", new Color32(136, 138, 142), new Color32(70, 72, 76), 0.8f, 72) };
    public static readonly Material PaintPink = new("GS_PaintPink", new Color32(214, 84, 132));
    public static readonly Material PaintTeal = new("GS_PaintTeal", new Color32(30, 150, 140));
    public static readonly Material PaintYellow = new("GS_PaintYellow", new Color32(230, 190, 50));
    public static readonly Material PaintBlue = new("GS_PaintBlue", new Color32(60, 100, 200));
    /// <summary>
    /// The emissive colour is the same as that of the Light in FloodlightPole; change both together
    /// or the lamp and its beam no longer match.
    /// </summary>
    public static readonly Material Floodlight = new("GS_Floodlight", new Color32(235, 240, 255)) { Emissive = new Color32(210, 220, 255) };

    public static void Build(Scene scene)
    {
        Atmosphere(scene);
        var yard = Group(scene, "Compound");
        Ground(yard);
        Playground(Group(scene, "Playground", yard));
        Dormitory(scene, Group(scene, "Dormitory", yard));
        Booth(Group(scene, "GuardBooth", yard));
        foreach (var (name, at) in new[] { ("FloodSouth", new Vector3(-8f, 0f, -12f)), ("FloodEast", new Vector3(18f, 0f, 2f)), ("FloodWest", new Vector3(-18f, 0f, 0f)), ("FloodCage", new Vector3(5f, 0f, 12f)), ("FloodNorthW", new Vector3(-12f, 0f, 44f)), ("FloodNorthE", new Vector3(12f, 0f, 62f)) })
            FloodlightPole(yard, name, at);
    }

    private static void Atmosphere(Scene scene)
    {
        var env = scene.Environment;
        env.Sky = new Color32(6, 6, 16);
        env.Ambient = new Color32(52, 50, 78);
        env.FogColor = new Color32(12, 11, 22);
        env.FogDensity = 0.03f;
        // The range has to cover the whole yard: the farthest corner, (22, 0, -18), is about 111
        // away, well within 220.
        scene.CreateObject("Moon").At(-30f, 60f, 60f).Add(new Light { Color = new Color32(140, 150, 215), Intensity = 1.6f, Range = 220f });
        var music = scene.CreateObject("SoundAttack");
        // Starts at zero volume, so the loop is silent until something raises it.
        music.Add(new AudioSource { Clip = SoundSynth.Clip("MusicHorror"), Loop = true, Spatial = false, Volume = 0f });
        music.Add(new MusicHorror());
        var sounds = scene.CreateObject("AmbientSounds");
        float cx = (WestFence + EastFence) / 2f, cz = (SouthFence + NorthFence) / 2f;
        // Fills the yard from fence to fence: centre (0, 1.5, 27) and size 44 by 3 by 90, so it
        // reaches from the ground to a height of 3.
        AmbientVolume.Add(sounds, "SoundYard", 2, new Vector3(cx, 1.5f, cz), new Vector3(EastFence - WestFence, 3f, NorthFence - SouthFence));
    }

    private static void Ground(SceneObject yard)
    {
        // The middle of the yard, (0, 27). The land is 1 thick and centred at -0.5, which puts its
        // top at exactly 0, the height the cast's positions stand on.
        float cx = (WestFence + EastFence) / 2f, cz = (SouthFence + NorthFence) / 2f;
        // Thick, so that a body trodden on is never pressed through it.
        Solid(yard, "Land", new Vector3(cx, -0.5f, cz), new Vector3(EastFence - WestFence + 2f, 1f, NorthFence - SouthFence + 2f), Sand);
        // Lies 0.03 below the top of the land, so the sand hides it inside the yard and the two
        // surfaces don't flicker through each other.
        Shape(yard, "FarGround", Mesh.Plane(320f, 320f), new Vector3(cx, -0.03f, cz), HouseLooks.Grass);
        // The walls stand a little inside the land's edge so nothing walks off it.
        WallAlongX(yard, "WallSouth", WestFence, EastFence, SouthFence, Concrete, height: 3.4f);
        WallAlongX(yard, "WallNorth", WestFence, EastFence, NorthFence, Concrete, height: 3.4f);
        WallAlongZ(yard, "WallWest", SouthFence, NorthFence, WestFence, Concrete, height: 3.4f);
        WallAlongZ(yard, "WallEast", SouthFence, NorthFence, EastFence, Concrete, height: 3.4f);
        // Stands just inside the south wall, which is built without a doorway, so there is no way
        // out behind it.
        Visual(yard, "Gate", new Vector3(0f, 1.5f, SouthFence + 0.16f), new Vector3(4f, 3f, 0.08f), WorldLooks.DarkIron);
        for (int i = 0; i < 16; i++)
        {
            // Sixteen pines, 22.5° apart, on an ellipse with radii 40 and 62. It must clear the
            // fence corners: for (22, 72), (22/40)² + (45/62)² is about 0.83, below 1, so the
            // corner is inside the ring.
            float a = i / 16f * MathF.Tau;
            // The product is taken before the remainder, so the last number runs through 11 to 16
            // and repeats: i = 7 gives 91 % 6 = 1, hence 12.
            Garden.Pine(yard, $"WoodPine{i}", new Vector3(cx + MathF.Cos(a) * 40f, 0f, cz + MathF.Sin(a) * 62f), 11f + i * 13 % 6, blocks: false);
        }
    }

    private static void Playground(SceneObject playground)
    {
        // The pieces are placed relative to the slide's own origin, so they follow SlideAt, as
        // does the hiding spot beside it in GameSquidCast.
        var slide = playground.AddChild("Slide").At(SlideAt);
        Solid(slide, "Tower", new Vector3(0f, 1f, 0f), new Vector3(1.4f, 2f, 1.4f), PaintTeal);
        // Tilted 34°, the 3.2 long chute drops about 1.8, from just under the tower's top at 2 to
        // about 0.15 above the sand.
        Visual(slide, "Chute", new Vector3(0f, 1.05f, 2.1f), new Vector3(0.8f, 0.08f, 3.2f), PaintPink).LocalRotation = Engine.Maths.Rotations.Euler(34f, 0f, 0f);
        Solid(slide, "Ladder", new Vector3(0f, 0.9f, -1f), new Vector3(0.8f, 1.8f, 0.2f), PaintYellow);

        var swings = playground.AddChild("Swings").At(SwingsAt);
        foreach (float x in new[] { -1.8f, 1.8f })
            Solid(swings, $"Post{x:0}", new Vector3(x, 1.2f, 0f), new Vector3(0.14f, 2.4f, 0.14f), PaintBlue);
        Visual(swings, "Beam", new Vector3(0f, 2.4f, 0f), new Vector3(3.8f, 0.14f, 0.14f), PaintBlue);
        foreach (float x in new[] { -0.8f, 0.8f })
        {
            Visual(swings, $"Seat{x:0.0}", new Vector3(x, 0.5f, 0f), new Vector3(0.5f, 0.06f, 0.3f), PaintPink);
            // Centred at 1.45 and 1.9 long, it spans exactly from the seat at 0.5 to the beam at
            // 2.4; alter one and the others must follow.
            Visual(swings, $"Chain{x:0.0}", new Vector3(x, 1.45f, 0f), new Vector3(0.03f, 1.9f, 0.03f), WorldLooks.DarkIron);
        }

        var sandbox = playground.AddChild("Sandbox").At(SandboxAt);
        // The east and west rims are 2.8 long, ending at 1.4 where the inner faces of the north
        // and south rims begin, so the corners meet without overlapping.
        foreach (var (n, c, s) in new[] { ("N", new Vector3(0f, 0.15f, 1.5f), new Vector3(3.2f, 0.3f, 0.2f)), ("S", new Vector3(0f, 0.15f, -1.5f), new Vector3(3.2f, 0.3f, 0.2f)), ("E", new Vector3(1.5f, 0.15f, 0f), new Vector3(0.2f, 0.3f, 2.8f)), ("W", new Vector3(-1.5f, 0.15f, 0f), new Vector3(0.2f, 0.3f, 2.8f)) })
            Visual(sandbox, "Rim" + n, c, s, PaintYellow);

        // The playhouse: open to the south, a boy crouches inside.
        var house = playground.AddChild("Playhouse").At(PlayhouseAt);
        float h = PlayhouseSize / 2f;
        Solid(house, "WallN", new Vector3(0f, 0.8f, h), new Vector3(PlayhouseSize, 1.6f, 0.12f), PaintPink);
        Solid(house, "WallE", new Vector3(h, 0.8f, 0f), new Vector3(0.12f, 1.6f, PlayhouseSize), PaintPink);
        Solid(house, "WallW", new Vector3(-h, 0.8f, 0f), new Vector3(0.12f, 1.6f, PlayhouseSize), PaintPink);
        // The two short walls leave the way in between them: with h = 1.3 they cover 0.6 at either
        // end, so the gap runs from -0.7 to 0.7. It must stay open for the boy whose hiding spot
        // is inside.
        Solid(house, "WallSW", new Vector3(-h + 0.3f, 0.8f, -h), new Vector3(0.6f, 1.6f, 0.12f), PaintPink);
        Solid(house, "WallSE", new Vector3(h - 0.3f, 0.8f, -h), new Vector3(0.6f, 1.6f, 0.12f), PaintPink);
        Visual(house, "Roof", new Vector3(0f, 1.7f, 0f), new Vector3(PlayhouseSize + 0.3f, 0.16f, PlayhouseSize + 0.3f), PaintTeal);
    }

    // A low hut of bunks, shut by a door the red key opens.
    private static void Dormitory(Scene scene, SceneObject dorm)
    {
        WallAlongX(dorm, "DormWallS", DormMinX, DormMaxX, DormMinZ, Concrete);
        WallAlongX(dorm, "DormWallN", DormMinX, DormMaxX, DormMaxZ, Concrete);
        WallAlongZ(dorm, "DormWallW", DormMinZ, DormMaxZ, DormMinX, Concrete);
        WallAlongZ(dorm, "DormWallE", DormMinZ, DormMaxZ, DormMaxX, Concrete, doorways: [DormDoorway]);
        // Half the roof's thickness is added to WallHeight, so its underside rests on the wall
        // tops, and it overhangs by 0.25 on each side.
        Visual(dorm, "DormRoof", new Vector3((DormMinX + DormMaxX) / 2f, WallHeight + 0.1f, (DormMinZ + DormMaxZ) / 2f), new Vector3(DormMaxX - DormMinX + 0.5f, 0.2f, DormMaxZ - DormMinZ + 0.5f), PaintTeal);
        for (int i = 0; i < 3; i++)
        {
            // Gives 15.6, 18.2 and 20.8. A fourth bunk would land at 23.4, beyond the north wall
            // at 23.
            float z = DormMinZ + 1.6f + i * 2.6f;
            Solid(dorm, $"Bunk{i}", new Vector3(DormMinX + 1.2f, 0.9f, z), new Vector3(1.9f, 1.8f, 0.9f), WorldLooks.DarkIron);
            Visual(dorm, $"BunkMattress{i}", new Vector3(DormMinX + 1.2f, 1.84f, z), new Vector3(1.8f, 0.12f, 0.8f), HouseLooks.Linen);
        }
        Lamp(dorm, "DormLamp", new Vector3(-16f, 2.6f, 18.5f), range: 7f, intensity: 0.7f);
        // Set at the south end of the gap left in the east wall. The places tagged for the red key
        // in GameSquidItems must stay outside this hut, or the key could be shut in behind the
        // door it opens.
        DoorKit.Door(scene, "DormDoor", new Vector3(DormMaxX, 0f, DormDoorway.From), -90f,
            new DoorSetup { Angle = 95f, Lock = true, LockNameKey = "RedKey", IronDoor = true });
        // The yaw comes from z, 160° and 205°, so the two pieces of money don't lie alike.
        foreach (var z in new[] { 16f, 20.5f })
            scene.Spawn(MoneyTemplate.Path, new Vector3(-15.5f, 0.2f, z), Engine.Maths.Rotations.Euler(0f, z * 10f, 0f));
    }

    private static void Booth(SceneObject booth)
    {
        WallAlongX(booth, "BoothWallS", BoothMinX, BoothMaxX, BoothMinZ, Concrete);
        WallAlongX(booth, "BoothWallN", BoothMinX, BoothMaxX, BoothMaxZ, Concrete);
        WallAlongZ(booth, "BoothWallE", BoothMinZ, BoothMaxZ, BoothMaxX, Concrete);
        // The only opening, 1.6 wide, and no door is hung in it, so the way to the telephone stays
        // open.
        WallAlongZ(booth, "BoothWallW", BoothMinZ, BoothMaxZ, BoothMinX, Concrete, doorways: [BoothDoorway]);
        Visual(booth, "BoothRoof", new Vector3((BoothMinX + BoothMaxX) / 2f, WallHeight + 0.1f, (BoothMinZ + BoothMaxZ) / 2f), new Vector3(BoothMaxX - BoothMinX + 0.5f, 0.2f, BoothMaxZ - BoothMinZ + 0.5f), PaintPink);
        // The desk's top is at 0.8. One of the red key's places, (18.3, 0.95, -14), is right above
        // its middle, so move the two together.
        Solid(booth, "BoothDesk", new Vector3(BoothMaxX - 0.7f, 0.4f, -14f), new Vector3(1f, 0.8f, 2.2f), HouseLooks.DarkWood);
        Lamp(booth, "BoothLamp", new Vector3(16f, 2.6f, -13f), range: 7f, intensity: 0.8f);
    }

    private static void FloodlightPole(SceneObject yard, string name, Vector3 at)
    {
        var post = yard.AddChild(name).At(at);
        Solid(post, "Pole", new Vector3(0f, 2.5f, 0f), new Vector3(0.18f, 5f, 0.18f), WorldLooks.DarkIron);
        var head = post.AddChild("Head").At(0f, 5.1f, 0f);
        head.Add(new MeshRenderer(Mesh.Box(0.6f, 0.2f, 0.4f), Floodlight) { Unlit = true });
        // From 5.1 up, a range of 16 reaches the ground out to about 15 from the pole.
        head.Add(new Light { Color = new Color32(210, 220, 255), Intensity = 1.4f, Range = 16f });
    }
}

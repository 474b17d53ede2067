/*
 * Builds the showcase bedroom out of boxes, cylinders, spheres and cones under one "Room" object.
 * Build lays the shell first, with the two pierced walls in helpers of their own, then opens
 * groups for the larger fittings and hands them to helpers that place parts in the group's own
 * coordinates. Materials come from TestScenaLooks, apart from a few made on the spot. The lamp,
 * fire and window also get their light, flicker and particle components here.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using L = Quillmoor.Game.TestScenes.TestScena.TestScenaLooks;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.TestScenes.TestScena;

/// <summary>
/// The bedroom of the showcase: 8 × 8 m, 3 m high, floor from z −3 to 5. A table with a
/// flickering lamp on the left, a fireplace on the left wall, a bed and a wardrobe at the back,
/// a door in the back wall, a moonlit window on the right.
/// </summary>
internal static class TestScenaRoom
{
    /// <summary>
    /// These are the inner faces of the walls and the underside of the ceiling. Only part of the
    /// layout follows them: the back wall's x values, the heights round the window and the places
    /// of bed, wardrobe and chair are plain numbers fitted to this size, so check those too after a
    /// change. The scene's camera stands at z -2.85, just inside Front.
    /// </summary>
    public const float HalfWidth = 4f, Front = -3f, Back = 5f, Height = 3f;

    public static void Build(Scene scene)
    {
        var room = new PropBuilder(scene.CreateObject("Room"));
        // Boxes are placed by their centre, so 8 m of depth about z 1 covers -3 to 5. Shifting the
        // slabs by half their 0.1 m thickness puts the floor's top at y 0 and the ceiling's
        // underside at 3.
        float depth = Back - Front, midZ = (Back + Front) / 2;
        room.Piece("Floor", Mesh.Box(HalfWidth * 2, 0.1f, depth), L.Floor, 0, -0.05f, midZ);
        room.Piece("Ceiling", Mesh.Box(HalfWidth * 2, 0.1f, depth), L.Ceiling, 0, Height + 0.05f, midZ);
        room.Box("WallLeft", L.Wall, -HalfWidth - 0.1f, Height / 2, midZ, 0.2f, Height, depth);
        room.Box("WallFront", L.Wallpaper, 0, Height / 2, Front - 0.1f, HalfWidth * 2, Height, 0.2f);
        WallWithDoor(room);
        WallWithWindow(room);
        // The beams fall at z -2.2, -0.5, 1.2, 2.9 and 4.6, and their tops meet the ceiling. The
        // spacing is fixed and does not follow the depth.
        for (int i = 0; i < 5; i++) room.Box("Beam" + i, L.DarkWood, 0, Height - 0.1f, Front + 0.8f + i * 1.7f, HalfWidth * 2, 0.2f, 0.18f);
        room.Box("Skirting", L.DarkWood, 0, 0.06f, Back - 0.17f, HalfWidth * 2, 0.12f, 0.04f);
        room.Piece("Rug", Mesh.Box(2.4f, 0.02f, 1.6f), L.Rug, 0.2f, 0.01f, 1.6f);
        room.Piece("Stain", Mesh.Box(0.7f, 0.005f, 0.45f), L.Blood, -0.9f, 0.025f, 0.6f, 0, 25);

        Table(room.Group("Table", -2.3f, 0, 2.2f, 10));
        // A yaw of 90 turns the group's +z towards the room's +x, so a larger local z means
        // further out from the left wall.
        Fireplace(room.Group("Fireplace", -HalfWidth + 0.35f, 0, 0.9f, 90));
        Bed(room.Group("Bed", 2.55f, 0, 3.5f));
        Wardrobe(room.Group("Wardrobe", -3.2f, 0, 4.45f));
        Chair(room.Group("Chair", -1.4f, 0, 2.6f, -30));
        Shelf(room.Group("Shelf", 3.8f, 1.7f, -0.8f, -90));
        room.Piece("Bucket", Mesh.Cylinder(0.32f, 0.34f), L.Metal, 1.6f, 0.17f, 0.2f);
        room.Piece("Crate", Mesh.Box(0.6f, 0.5f, 0.6f), L.Door, 3.3f, 0.25f, 0.4f, 0, 20);
        room.Piece("CrateTop", Mesh.Box(0.45f, 0.4f, 0.45f), L.DarkWood, 3.3f, 0.7f, 0.4f, 0, 45);
        Painting(room.Group("Painting", -HalfWidth + 0.02f, 1.8f, 2.9f, 90));
    }

    /// <summary>
    /// Three boxes leave the opening free: the left one covers x -4 to 0.6, the right one 1.6 to 4,
    /// and the top one y 2.2 to 3 between them.
    /// </summary>
    private static void WallWithDoor(PropBuilder room)
    {
        // Back wall with a doorway at x 0.6 … 1.6.
        room.Box("WallBackL", L.Wallpaper, -1.7f, Height / 2, Back + 0.1f, 4.6f, Height, 0.2f);
        room.Box("WallBackR", L.Wallpaper, 2.8f, Height / 2, Back + 0.1f, 2.4f, Height, 0.2f);
        room.Box("WallBackTop", L.Wallpaper, 1.1f, 2.6f, Back + 0.1f, 1f, 0.8f, 0.2f);
        // The group's origin is the hinge: the leaf is 0.96 wide and centred 0.48 from it, so the
        // turn swings it about its edge. At 35 degrees the free edge comes to about x 1.41, z
        // 4.47, inside the room.
        var door = room.Group("Door", 0.62f, 0, Back + 0.02f, 35);
        door.Box("Leaf", L.Door, 0.48f, 1.1f, 0, 0.96f, 2.2f, 0.06f);
        door.Piece("Knob", Mesh.Sphere(0.07f), L.Brass, 0.85f, 1.05f, -0.06f);
        room.Box("Frame", L.DarkWood, 1.1f, 2.23f, Back - 0.02f, 1.1f, 0.08f, 0.08f);
        // A near-black panel behind the doorway, wider and taller than the opening, so that the
        // gap beside the leaf shows darkness and not the sky.
        room.Box("Darkness", new Material("TS_Void", new Color32(2, 2, 3)), 1.1f, 1.1f, Back + 0.4f, 1.2f, 2.4f, 0.1f);
    }

    private static void WallWithWindow(PropBuilder room)
    {
        float x = HalfWidth + 0.1f, depth = Back - Front;
        room.Box("WallRightLow", L.Wall, x, 0.5f, (Back + Front) / 2, 0.2f, 1f, depth);
        room.Box("WallRightHigh", L.Wall, x, 2.6f, (Back + Front) / 2, 0.2f, 0.8f, depth);
        // The window's centre along z and its width: the opening runs from z 1.2 to 2.0 and,
        // between the low and high strips, from y 1.0 to 2.2.
        const float wz = 1.6f, ww = 0.8f;
        // The side pieces fill the wall from its ends to the window: A is 4.2 long about z -0.9
        // (-3 to 1.2), B is 3 long about 3.5 (2 to 5).
        room.Box("WallRightA", L.Wall, x, 1.6f, (Front + wz - ww / 2) / 2, 0.2f, 1.2f, wz - ww / 2 - Front);
        room.Box("WallRightB", L.Wall, x, 1.6f, (Back + wz + ww / 2) / 2, 0.2f, 1.2f, Back - wz - ww / 2);
        room.Box("WindowGlass", L.Moonlight, x + 0.05f, 1.6f, wz, 0.04f, 1.2f, ww);
        room.Box("WindowBarV", L.DarkWood, x - 0.02f, 1.6f, wz, 0.06f, 1.2f, 0.05f);
        room.Box("WindowBarH", L.DarkWood, x - 0.02f, 1.6f, wz, 0.06f, 0.05f, ww);
        room.Box("Sill", L.DarkWood, x - 0.12f, 0.98f, wz, 0.25f, 0.05f, ww + 0.2f);
        for (int i = 0; i < 3; i++) room.Box("Board" + i, L.Door, x - 0.06f, 1.25f + i * 0.32f, wz, 0.04f, 0.14f, ww + 0.35f, i * 7 - 7);
        var moon = room.Parent.AddChild("Moonlight");
        moon.LocalPosition = new System.Numerics.Vector3(x - 0.5f, 1.7f, wz);
        moon.Add(new Light { Color = new Color32(110, 140, 220), Intensity = 0.8f, Range = 4.5f });
    }

    private static void Table(PropBuilder t)
    {
        t.Box("Top", L.DarkWood, 0, 0.76f, 0, 1.3f, 0.06f, 0.8f);
        foreach (var (x, z) in new[] { (-0.58f, -0.33f), (0.58f, -0.33f), (-0.58f, 0.33f), (0.58f, 0.33f) })
            t.Box("Leg", L.DarkWood, x, 0.37f, z, 0.07f, 0.74f, 0.07f);
        // The group starts at 0.79, the table's top surface (0.76 plus half of 0.06), so lamp
        // heights count from there. Book and candle use table coordinates and add half their
        // height to the same 0.79.
        var lamp = t.Group("Lamp", -0.25f, 0.79f, 0.1f);
        lamp.Piece("Base", Mesh.Cylinder(0.18f, 0.04f), L.Brass, 0, 0.02f, 0);
        lamp.Piece("Stem", Mesh.Cylinder(0.03f, 0.42f), L.Brass, 0, 0.24f, 0);
        lamp.Piece("Shade", Mesh.Cone(0.42f, 0.26f), L.Shade, 0, 0.5f, 0);
        var bulb = lamp.Piece("Bulb", Mesh.Sphere(0.09f), L.Bulb, 0, 0.4f, 0);
        bulb.Name = "LampBulb";
        bulb.Add(new Light { Color = new Color32(255, 168, 90), Intensity = 1.7f, Range = 7f });
        // The base repeats the light's own Intensity; change both together, here and at the fire.
        bulb.Add(new LampFlicker { BaseIntensity = 1.7f });
        var dust = lamp.Parent.AddChild("Dust");
        dust.LocalPosition = new System.Numerics.Vector3(0, 0.1f, 0);
        dust.Add(new ParticleEmitter { Kind = ParticleKind.Dust, Color = new Color32(255, 220, 170, 140), Radius = 0.9f, Rate = 6 });
        t.Piece("Book", Mesh.Box(0.26f, 0.05f, 0.2f), L.Blanket, 0.3f, 0.815f, -0.05f, 0, 20);
        t.Piece("Paper", Mesh.Box(0.22f, 0.005f, 0.3f), L.Paper, 0.15f, 0.792f, 0.2f, 0, -15);
        t.Piece("Candle", Mesh.Cylinder(0.05f, 0.16f), L.Paper, 0.45f, 0.87f, 0.25f);
    }

    private static void Fireplace(PropBuilder f)
    {
        // The group faces into the room (+z); the chimney breast is behind it, against the wall.
        f.Box("Back", L.Stone, 0, 0.7f, -0.3f, 1.6f, 1.4f, 0.3f);
        f.Box("SideL", L.Stone, -0.7f, 0.55f, 0, 0.25f, 1.1f, 0.5f);
        f.Box("SideR", L.Stone, 0.7f, 0.55f, 0, 0.25f, 1.1f, 0.5f);
        f.Box("Mantel", L.DarkWood, 0, 1.15f, 0.02f, 1.8f, 0.1f, 0.6f);
        // The hood runs from the mantel's top at 1.2 to the ceiling at 3, so it depends on Height.
        // Pot and skull rest on that same 1.2.
        f.Box("Hood", L.Stone, 0, 2.1f, -0.25f, 1.1f, 1.8f, 0.4f);
        f.Box("Ash", L.Embers, 0, 0.05f, 0, 1f, 0.06f, 0.4f);
        f.Piece("LogA", Mesh.Cylinder(0.12f, 0.8f), L.DarkWood, 0, 0.12f, 0, 0, 0, 90);
        f.Piece("LogB", Mesh.Cylinder(0.1f, 0.7f), L.DarkWood, 0.05f, 0.2f, -0.05f, 0, 30, 90);
        var fire = f.Parent.AddChild("PartFire");
        fire.LocalPosition = new System.Numerics.Vector3(0, 0.22f, 0);
        fire.Add(new ParticleEmitter { Kind = ParticleKind.Fire, Color = new Color32(255, 150, 50, 200), Radius = 0.55f, Rate = 32 });
        fire.Add(new Light { Color = new Color32(255, 110, 40), Intensity = 1.3f, Range = 5.5f });
        fire.Add(new LampFlicker { BaseIntensity = 1.3f, Calm = 0.25f });
        var smoke = f.Parent.AddChild("DarkSmoke");
        smoke.LocalPosition = new System.Numerics.Vector3(0, 0.9f, -0.05f);
        smoke.Add(new ParticleEmitter { Kind = ParticleKind.Smoke, Color = new Color32(120, 114, 106, 150), Radius = 0.6f, Rate = 6 });
        f.Piece("Pot", Mesh.Cylinder(0.22f, 0.2f), L.Metal, 0.35f, 1.3f, 0);
        f.Piece("Skull", Mesh.Sphere(0.16f), L.Paper, -0.4f, 1.28f, 0);
    }

    private static void Bed(PropBuilder b)
    {
        b.Box("Frame", L.DarkWood, 0, 0.25f, 0, 1.5f, 0.3f, 2.1f);
        b.Box("Mattress", L.Linen, 0, 0.47f, 0, 1.4f, 0.16f, 2f);
        b.Box("Blanket", L.Blanket, 0, 0.57f, -0.35f, 1.45f, 0.08f, 1.3f);
        b.Piece("Pillow", Mesh.Box(0.6f, 0.14f, 0.35f), L.Linen, -0.2f, 0.62f, 0.7f, 0, 8);
        b.Box("Headboard", L.DarkWood, 0, 0.75f, 1.02f, 1.5f, 1f, 0.08f);
        foreach (var x in new[] { -0.72f, 0.72f })
        {
            b.Piece("Post", Mesh.Cylinder(0.08f, 1.25f), L.DarkWood, x, 0.62f, 1.02f);
            b.Piece("PostFoot", Mesh.Cylinder(0.08f, 0.7f), L.DarkWood, x, 0.35f, -1.02f);
        }
    }

    private static void Wardrobe(PropBuilder w)
    {
        w.Box("Body", L.DarkWood, 0, 1.05f, 0, 1.2f, 2.1f, 0.6f);
        w.Box("DoorL", L.Door, -0.3f, 1.05f, -0.31f, 0.56f, 1.9f, 0.03f);
        // This door turns about its own centre, so the centre is moved to keep the outer edge at
        // the body's corner: half a width of 0.28 at -40 degrees puts that edge near x 0.60, z
        // -0.31 and the free edge near x 0.18, z -0.67.
        w.Piece("DoorR", Mesh.Box(0.56f, 1.9f, 0.03f), L.Door, 0.39f, 1.05f, -0.49f, 0, -40);
        w.Piece("KnobL", Mesh.Sphere(0.05f), L.Brass, -0.06f, 1.05f, -0.34f);
        w.Box("Crown", L.DarkWood, 0, 2.15f, 0, 1.3f, 0.1f, 0.66f);
        w.Box("Inside", new Material("TS_Deep", new Color32(6, 5, 5)), 0.3f, 1.05f, -0.27f, 0.54f, 1.88f, 0.02f);
    }

    private static void Chair(PropBuilder c)
    {
        c.Box("Seat", L.DarkWood, 0, 0.45f, 0, 0.45f, 0.05f, 0.45f);
        c.Box("Back", L.DarkWood, 0, 0.78f, 0.21f, 0.45f, 0.6f, 0.04f);
        foreach (var (x, z) in new[] { (-0.2f, -0.2f), (0.2f, -0.2f), (-0.2f, 0.2f), (0.2f, 0.2f) })
            c.Box("Leg", L.DarkWood, x, 0.22f, z, 0.04f, 0.44f, 0.04f);
    }

    private static void Shelf(PropBuilder s)
    {
        s.Box("Board", L.DarkWood, 0, 0, 0, 1.4f, 0.04f, 0.3f);
        // Even jars are 0.16 high and odd ones 0.24; raising the odd centres by 0.04, half the
        // difference, keeps every base at 0.02, the top of the board.
        for (int i = 0; i < 5; i++)
            s.Piece("Jar" + i, Mesh.Cylinder(0.12f, 0.16f + i % 2 * 0.08f), i % 2 == 0 ? L.Metal : L.Blood, -0.5f + i * 0.25f, 0.1f + i % 2 * 0.04f, 0);
    }

    private static void Painting(PropBuilder p)
    {
        p.Box("Frame", L.Brass, 0, 0, 0, 0.8f, 1f, 0.05f);
        // The frame is a solid box whose front is at z 0.025, so the canvas has to reach further,
        // to 0.04, to be seen.
        p.Box("Canvas", new Material("TS_Portrait", new Color32(40, 36, 30))
        {
            Texture = new TextureRecipe("noise", new Color32(90, 70, 50), new Color32(15, 12, 10), 1.6f, 21),
        }, 0, 0, 0.03f, 0.68f, 0.88f, 0.02f);
        p.Piece("Face", Mesh.Sphere(0.2f), new Material("TS_PortraitFace", new Color32(120, 110, 95)), 0, 0.12f, 0.04f);
        p.Piece("EyeL", Mesh.Sphere(0.035f), L.Blood, -0.05f, 0.14f, 0.13f);
        p.Piece("EyeR", Mesh.Sphere(0.035f), L.Blood, 0.05f, 0.14f, 0.13f);
    }
}

/*
 * Builds the two places where a caught boy is handed over, from positions and sizes in
 * GameBonusLayout. Build makes the car and the warehouse independently, each with its own lights
 * and solid or drawn parts. Each ends with the behaviour that makes it work: GB_CarDrop sits on
 * the car itself, GB_ZoneSklad on a separate trigger box inside the shed.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Player;
using static Quillmoor.Game.Chapters.GameBonus.GameBonusLayout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>
/// Where the caught boys go: the car waiting on the forest road with its headlights on, and the
/// plank warehouse in its glade, its door lit, with the walk-in volume inside.
/// </summary>
internal static class GameBonusDropOffs
{
    public static readonly Material ShedPlanks = new("GB_ShedPlanks", new Color32(92, 70, 50))
    {
        Texture = new TextureRecipe("planks", new Color32(110, 84, 60), new Color32(44, 32, 22), 1f, 73),
    };
    public static readonly Material ShedRoof = new("GB_ShedRoof", new Color32(64, 66, 70))
    {
        Texture = new TextureRecipe("metal", new Color32(80, 82, 86), new Color32(34, 34, 38), 1.4f, 74),
    };
    public static readonly Material Sacks = new("GB_Sacks", new Color32(150, 130, 96))
    {
        Texture = new TextureRecipe("fabric", new Color32(170, 150, 110), new Color32(100, 84, 60), 2f, 75),
    };

    public static void Build(Scene scene)
    {
        Car(scene);
        Warehouse(scene);
    }

    private static void Car(Scene scene)
    {
        // Everything added to the car below is placed in its local space, nose towards +Z and boot
        // towards -Z, so CarYaw turns the lights and the lid along with it.
        var car = scene.CreateObject("GB_Car").At(CarAt).Turned(0f, CarYaw);
        Cars.Build(car, "GB_Car", HouseLooks.CarPaint);
        // Headlights down the road, and the boot lid standing open towards the track.
        car.AddChild("Beam").At(0f, 0.7f, Cars.Length / 2f + 1.5f).Add(new Light { Color = new Color32(255, 236, 200), Intensity = 1.4f, Range = 12f });
        Visual(car, "BootLid", new Vector3(0f, 1.28f, -1.85f), new Vector3(Cars.Width - 0.2f, 0.06f, 0.7f), HouseLooks.CarPaint).LocalRotation =
            Engine.Maths.Rotations.Euler(-55f, 0f, 0f);
        car.AddChild("BootLight").At(0f, 0.95f, -1.7f).Add(new Light { Color = new Color32(255, 210, 150), Intensity = 0.9f, Range = 5f });
        car.Add(new ObjectDesk { Desk = "", Index = ObjectDesk.NoDescription });
        car.Add(new GB_CarDrop());
    }

    // Plank walls, a tin roof, a lamp over the wide door, sacks and crates inside.
    private static void Warehouse(Scene scene)
    {
        var shed = Group(scene, "Warehouse");
        float cz = (ShedMinZ + ShedMaxZ) / 2f;
        // The doorway is given as offsets from the shed's middle, so cz is added to get world Z.
        WallAlongZ(shed, "ShedWallFront", ShedMinZ, ShedMaxZ, ShedMinX, ShedPlanks, doorways: [(cz + ShedDoorway.From, cz + ShedDoorway.To)]);
        WallAlongZ(shed, "ShedWallBack", ShedMinZ, ShedMaxZ, ShedMaxX, ShedPlanks);
        WallAlongX(shed, "ShedWallSouth", ShedMinX, ShedMaxX, ShedMinZ, ShedPlanks);
        WallAlongX(shed, "ShedWallNorth", ShedMinX, ShedMaxX, ShedMaxZ, ShedPlanks);
        // The extra 0.8 gives the roof an overhang of 0.4 on each side.
        Visual(shed, "ShedRoof", new Vector3((ShedMinX + ShedMaxX) / 2f, WallHeight + 0.08f, cz), new Vector3(ShedMaxX - ShedMinX + 0.8f, 0.12f, ShedMaxZ - ShedMinZ + 0.8f), ShedRoof);
        Solid(shed, "ShedFloor", new Vector3((ShedMinX + ShedMaxX) / 2f, 0.02f, cz), new Vector3(ShedMaxX - ShedMinX, 0.04f, ShedMaxZ - ShedMinZ), HouseLooks.FloorBoards);
        Lamp(shed, "ShedDoorLamp", new Vector3(ShedMinX - 0.35f, 2.6f, cz + ShedDoorway.To + 0.3f), range: 11f, intensity: 1.3f, pendant: false);
        Lamp(shed, "ShedLamp", new Vector3(42f, 2.6f, cz), range: 7f, intensity: 0.9f);
        // Crates 0 and 1 stand side by side at Z -2.6 and -1.65; crate 2 is raised by one crate's
        // height to 1.35 and set at Z -2.2, across the joint between them.
        for (int i = 0; i < 3; i++)
            Solid(shed, $"Crate{i}", new Vector3(45f, 0.45f + (i == 2 ? 0.9f : 0f), -2.6f + (i == 2 ? 0.4f : i * 0.95f)), new Vector3(0.9f, 0.9f, 0.9f), HouseLooks.PaleWood);
        // Remainder and whole division by 2 lay the sacks out two by two: X 44.9 or 44.3, Z 2.6 or
        // 1.9.
        for (int i = 0; i < 4; i++)
            Shape(shed, $"Sack{i}", Mesh.Capsule(0.6f, 1f), new Vector3(44.9f - i % 2 * 0.6f, 0.3f, 2.6f - i / 2 * 0.7f), Sacks, new Vector3(0f, 0f, 90f));

        // The walk-in volume fills the shed; its own box is hidden when the level starts.
        var zone = scene.CreateObject("GB_ZoneSklad").At(ShedInside + new Vector3(0f, 1.1f, 0f));
        // One unit less than the shed each way, which leaves half a unit to each wall when
        // centred, so passing along the outside does not count as entering. The height of 2.2
        // matches the 1.1 lift above, which puts the bottom level with ShedInside.
        var size = new Vector3(ShedMaxX - ShedMinX - 1f, 2.2f, ShedMaxZ - ShedMinZ - 1f);
        zone.Add(new BoxCollider { Size = size, IsTrigger = true, IgnoreRays = true });
        zone.Add(new MeshRenderer(Mesh.Box(size), new Material("GB_ZoneBox", new Color32(0, 255, 0, 80))));
        // Answers only an owner tagged Player: it takes the boy if one is selected, then checks
        // for the win even when none is.
        zone.Add(new GB_ZoneSklad());
    }
}

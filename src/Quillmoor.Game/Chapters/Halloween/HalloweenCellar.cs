/*
 * Builds the cellar from the bounds in HalloweenLayout: first the shell and its lamps, then one
 * pass per cell that makes the door, the spawn place, the lever and a glow. The loop index ties
 * these together, so lever i is handed door i and no other. Build ends by giving the entrance
 * trigger both sets of spawn places, the four levers and the partner's place, and returns that
 * trigger to the caller.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Content.World;
using Quillmoor.Game.World;
using static Quillmoor.Game.Chapters.Halloween.HalloweenLayout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The cellar in the north-east corner: a hall behind its south door, four cells along the north
/// wall behind iron doors that only the four levers on the hall's walls open, and the volume at
/// the entrance that fills the cells with skeletons.
/// </summary>
internal static class HalloweenCellar
{
    public const float CellWidth = 3f;
    /// <summary>
    /// Two levers stand on the west wall at x 12.3 and two on the east wall at x 23.7. The order
    /// matters, as the index picks the door and the number on the plate.
    /// </summary>
    public static readonly Vector3[] LeverPlaces = { new(CellarMinX + 0.3f, 1.2f, 18.5f), new(CellarMinX + 0.3f, 1.2f, 21.5f), new(CellarMaxX - 0.3f, 1.2f, 18.5f), new(CellarMaxX - 0.3f, 1.2f, 21.5f) };

    /// <summary>
    /// Gives the x of a cell's centre: 12 + 3 * 0.5 = 13.5 for cell 0 and 22.5 for cell 3. Four
    /// cells of 3 fill the span from 12 to 24 exactly, so CellWidth and the cellar's x bounds must
    /// change together.
    /// </summary>
    public static float CellMiddle(int i) => CellarMinX + CellWidth * (i + 0.5f);

    /// <summary>
    /// Needs at least four entries in oldSpawns, since 0 to 3 are read by index and a shorter array
    /// throws. An entry itself may be null.
    /// </summary>
    public static HG_TriggerSpawnPodval Build(Scene scene, SceneObject?[] oldSpawns)
    {
        var cellar = Group(scene, "Podval");
        var stone = HalloweenLooks.GraveStone;
        // Each gap runs 0.7 to either side of the cell's middle, 12.8 to 14.2 for cell 0. The
        // doors below repeat this as the same 0.7 offset and a Width of 1.4, so all three must
        // agree.
        var cellDoorways = Enumerable.Range(0, 4).Select(i => (CellMiddle(i) - 0.7f, CellMiddle(i) + 0.7f)).ToArray();
        WallAlongX(cellar, "PodvalFront", CellarMinX, CellarMaxX, CellarMinZ, stone, doorways: [CellarDoorway], thickness: 0.4f);
        WallAlongX(cellar, "PodvalCells", CellarMinX, CellarMaxX, CellWallZ, stone, doorways: cellDoorways, thickness: 0.3f);
        WallAlongX(cellar, "PodvalBack", CellarMinX, CellarMaxX, CellarMaxZ, stone, thickness: 0.4f);
        WallAlongZ(cellar, "PodvalWest", CellarMinZ, CellarMaxZ, CellarMinX, stone, thickness: 0.4f);
        WallAlongZ(cellar, "PodvalEast", CellarMinZ, CellarMaxZ, CellarMaxX, stone, thickness: 0.4f);
        // Three dividing walls at x 15, 18 and 21 are enough for four cells, because the west and
        // east walls close the outer two.
        for (int i = 1; i < 4; i++) WallAlongZ(cellar, $"PodvalCellWall{i}", CellWallZ, CellarMaxZ, CellarMinX + CellWidth * i, stone, thickness: 0.25f);
        // Raised by half its 0.3 thickness so that its underside rests at WallHeight. The extra
        // 0.6 gives 0.3 on each side, enough to cover the outer half (0.2) of the 0.4 thick walls.
        Visual(cellar, "PodvalRoof", new Vector3((CellarMinX + CellarMaxX) / 2f, WallHeight + 0.15f, (CellarMinZ + CellarMaxZ) / 2f),
            new Vector3(CellarMaxX - CellarMinX + 0.6f, 0.3f, CellarMaxZ - CellarMinZ + 0.6f), HalloweenLooks.MossStone);
        Visual(cellar, "PodvalFloor", new Vector3((CellarMinX + CellarMaxX) / 2f, 0.015f, (CellarMinZ + CellarMaxZ) / 2f), new Vector3(CellarMaxX - CellarMinX, 0.02f, CellarMaxZ - CellarMinZ), HalloweenLooks.Soil);
        Visual(cellar, "PodvalSign", new Vector3(18f, 2.7f, CellarMinZ - 0.22f), new Vector3(1.6f, 0.4f, 0.04f), HalloweenLooks.SignWood)
            .AddChild("Text").At(0f, 0f, -0.03f).Add(new Label3D { Text = "CELLAR", Size = 0.2f, Color = new Color32(250, 230, 190) });
        Lamp(cellar, "PodvalLamp", new Vector3(18f, 2.6f, 20f), range: 12f, intensity: 1.8f);
        Lamp(cellar, "PodvalEntranceLamp", new Vector3(18f, 2.6f, CellarMinZ - 0.6f), range: 7f, intensity: 1f, pendant: false);

        var levers = new HG_LeverPodval[4];
        var newSpawns = new SceneObject[4];
        for (int i = 0; i < 4; i++)
        {
            // The door is placed at the west edge of its gap, not at the cell's middle, and its
            // width then fills the gap.
            var door = DoorKit.Door(scene, $"PodvalDoor{i + 1}", new Vector3(CellMiddle(i) - 0.7f, 0f, CellWallZ), 0f,
                new DoorSetup { Width = 1.4f, Height = 2.1f, Angle = -100f, IronDoor = true, Lock = true, LockNameKey = "Lever" });
            // z 26.5 lies inside the cell, between the cell wall at 24 and the back wall at 28.
            // These places carry the same tag as the old ones.
            newSpawns[i] = scene.CreateObject($"SpawnNew{i + 1}").At(CellMiddle(i), 0f, 26.5f).Tagged(HG_TriggerSpawnPodval.SpawnTag);
            levers[i] = Lever(scene, i, door.Get<Door>()!);
            var cellGlow = scene.CreateObject($"PodvalCellGlow{i + 1}").At(CellMiddle(i), 2.4f, 26.5f);
            cellGlow.Add(new Light { Color = new Color32(110, 200, 255), Intensity = 0.7f, Range = 4f });
        }

        var trigger = scene.CreateObject("HG_TriggerSpawnPodval").At(CellarTriggerAt);
        trigger.Add(new BoxCollider { Size = new Vector3(2.2f, 2f, 1.2f), IsTrigger = true, IgnoreRays = true });
        var partnerPlace = scene.CreateObject("PositionMaPaPodval").At(PartnerInCellar);
        return trigger.Add(new HG_TriggerSpawnPodval
        {
            _Spawn1 = oldSpawns[0], _Spawn2 = oldSpawns[1], _Spawn3 = oldSpawns[2], _Spawn4 = oldSpawns[3],
            _SpawnNew1 = newSpawns[0], _SpawnNew2 = newSpawns[1], _SpawnNew3 = newSpawns[2], _SpawnNew4 = newSpawns[3],
            _Richag1 = levers[0], _Richag2 = levers[1], _Richag3 = levers[2], _Richag4 = levers[3],
            _PositionMaPaPodval = partnerPlace,
        });
    }

    private static HG_LeverPodval Lever(Scene scene, int i, Door door)
    {
        var at = LeverPlaces[i];
        // 18 is the middle of the hall, halfway between 12 and 24, and must follow if those bounds
        // move. Levers west of it turn 90 degrees and those east of it -90, so both sides face
        // into the hall.
        float inward = at.X < 18f ? 1f : -1f;
        var lever = scene.CreateObject($"HG_LeverPodval{i + 1}").At(at).Turned(0f, inward > 0 ? 90f : -90f);
        lever.Add(new BoxCollider { Size = new Vector3(0.5f, 0.7f, 0.3f) });
        Visual(lever, "Plate", Vector3.Zero, new Vector3(0.45f, 0.6f, 0.06f), HouseLooks.Iron);
        // The digit sits on the plate's +Z side, which faces the hall, and is turned half round to
        // be read from there; the sign over the entrance has its text on the -Z side and needs no
        // turn.
        Visual(lever, "Number", new Vector3(0f, 0.42f, 0f), new Vector3(0.2f, 0.2f, 0.04f), HalloweenLooks.SignWood)
            .AddChild("Digit").At(0f, 0f, 0.03f).Turned(0f, 180f).Add(new Label3D { Text = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Size = 0.14f, Color = new Color32(250, 230, 190) });
        // The handle is an empty pivot. The rod, 0.4 long, is centred 0.2 above it, so turning the
        // pivot swings rod and knob about the rod's lower end.
        var handle = lever.AddChild("Richag").At(0f, 0f, 0.08f);
        handle.LocalEulerAngles = HG_LeverPodval.Up;
        handle.AddChild("Rod").At(0f, 0.2f, 0f).Add(new MeshRenderer(Mesh.Cylinder(0.05f, 0.4f), HouseLooks.Iron));
        handle.AddChild("Knob").At(0f, 0.42f, 0f).Add(new MeshRenderer(Mesh.Sphere(0.1f), HalloweenLooks.CandleRed));
        return lever.Add(new HG_LeverPodval { _Doors = [door], _Richag = handle });
    }
}

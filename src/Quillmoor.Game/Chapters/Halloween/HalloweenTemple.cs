/*
 * Builds the temple as a closed shell of four unbroken walls, dresses its front with door, arch,
 * window and candles, and then makes the red lock through LockKit. Build returns the lock's
 * RedLockH, which HalloweenScene passes on to HalloweenCast, so the temple has to be built before
 * the cast.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.World;
using Quillmoor.Game.World;
using static Quillmoor.Game.Chapters.Halloween.HalloweenLayout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The temple at the end of the main path: a stone hall with a pointed roof, red candles either
/// side of its shut door, and the red lock on the door that the red key opens.
/// </summary>
internal static class HalloweenTemple
{
    public const string LockName = "RedLock";

    public static RedLockH Build(Scene scene)
    {
        var temple = Group(scene, "Temple");
        var stone = HalloweenLooks.TempleStone;
        const float h = 5f;
        // No doorway is passed for the front wall, so it runs unbroken behind the door panel.
        WallAlongX(temple, "TempleFront", TempleMinX, TempleMaxX, TempleMinZ, stone, height: h, thickness: 0.5f);
        WallAlongX(temple, "TempleBack", TempleMinX, TempleMaxX, TempleMaxZ, stone, height: h, thickness: 0.5f);
        WallAlongZ(temple, "TempleWest", TempleMinZ, TempleMaxZ, TempleMinX, stone, height: h, thickness: 0.5f);
        WallAlongZ(temple, "TempleEast", TempleMinZ, TempleMaxZ, TempleMaxX, stone, height: h, thickness: 0.5f);
        float cz = (TempleMinZ + TempleMaxZ) / 2f;
        // With the cone's origin at its middle, h + 2 sets the 4 m high roof from y 5, the top of
        // the walls, to y 9.
        Shape(temple, "Roof", Mesh.Cone(14f, 4f), new Vector3(0f, h + 2f, cz), HalloweenLooks.GraveStone);
        Visual(temple, "Spire", new Vector3(0f, h + 4.6f, cz), new Vector3(0.2f, 1.4f, 0.2f), HalloweenLooks.Bars);
        Visual(temple, "SpireBar", new Vector3(0f, h + 4.9f, cz), new Vector3(0.8f, 0.16f, 0.16f), HalloweenLooks.Bars);
        Visual(temple, "Steps", new Vector3(0f, 0.08f, TempleMinZ - 1.2f), new Vector3(5f, 0.16f, 2f), stone);
        // The wall's outer face is 0.25 in front of TempleMinZ; the panel spans 0.23 to 0.31, so
        // it stands 0.06 proud. A thicker wall would bury it unless this offset grew too.
        Visual(temple, "Door", new Vector3(0f, 1.4f, TempleMinZ - 0.27f), new Vector3(2.2f, 2.8f, 0.08f), WorldLooks.IronDoor);
        Visual(temple, "DoorArch", new Vector3(0f, 3f, TempleMinZ - 0.3f), new Vector3(2.8f, 0.4f, 0.1f), HalloweenLooks.CandleRed);
        Visual(temple, "RoseWindow", new Vector3(0f, 4f, TempleMinZ - 0.27f), new Vector3(1.2f, 1.2f, 0.05f), HalloweenLooks.CandleRed);
        foreach (float x in new[] { -2f, 2f })
        {
            var candle = temple.AddChild($"TempleCandle{x:0}").At(x, 0f, TempleMinZ - 0.9f);
            Visual(candle, "Stand", new Vector3(0f, 0.6f, 0f), new Vector3(0.2f, 1.2f, 0.2f), HalloweenLooks.Bars);
            var flame = candle.AddChild("Flame").At(0f, 1.35f, 0f);
            flame.Add(new MeshRenderer(Mesh.Cone(0.2f, 0.35f), HalloweenLooks.CandleRed) { Unlit = true });
            flame.Add(new Light { Color = new Color32(255, 80, 60), Intensity = 1.4f, Range = 7f });
        }
        // TempleLock must return an object that carries a RedLockH: the ! makes no check at run
        // time, so a missing one would reach the caller as null.
        return LockKit.TempleLock(scene, LockName, TempleLockAt, 0f).Get<RedLockH>()!;
    }
}

using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;
using static Quillmoor.Game.Chapters.Halloween.HalloweenLayout;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The scene "halloween": the graveyard at night lit by pumpkins and lanterns, the partner caged
/// behind the gate that shuts once the player is in, the pumpkins, the offering places and the
/// side vault of the skeleton king, the grave with its levers, the cellar with its cells, the
/// temple with the red lock, and the opening.
/// </summary>
public static class HalloweenScene
{
    public const string Name = HalloweenChapter.Scene;

    public static void Build(Scene scene)
    {
        scene.CreateObject("LoadHelloween").Add(new LoadHelloween());
        HalloweenWorld.Build(scene);
        Gate(scene);
        var temple = HalloweenTemple.Build(scene);
        HalloweenVault.Build(scene);
        HalloweenGrave.Build(scene);
        var oldSpawns = HalloweenCast.OldSpawnPlaces(scene);
        HalloweenCellar.Build(scene, oldSpawns);
        HalloweenPumpkins.Build(scene);
        HalloweenItems.Build(scene);
        HalloweenCast.Build(scene, temple);

        var shell = LevelShell.Build(scene, PlayerStart, Rotations.Euler(0f, 0f, 0f), ShopBoxAt, CodeSignAt);
        shell.ShopBox
            .With(new MeshRenderer(Mesh.Box(0.8f, 0.7f, 0.8f), HouseLooks.PaleWood))
            .With(new BoxCollider { Size = new Vector3(0.8f, 0.7f, 0.8f) })
            .With(new ObjectDesk { Index = 4 });
        shell.CodeSign.Add(new Label3D { Size = 0.12f, Color = new Color32(60, 40, 30) });
        SkullCounter.Build(shell.Canvas);
        HalloweenOpening.Build(scene, shell.Canvas);
    }

    private static void Gate(Scene scene)
    {
        var (leaf1, leaf2, redLock) = HalloweenWorld.GateLeaves(scene);
        var trigger = scene.CreateObject("TriggerCloseVorota").At(GateTriggerAt);
        trigger.Add(new BoxCollider { Size = new Vector3(5f, 2f, 1.5f), IsTrigger = true, IgnoreRays = true });
        trigger.Add(new TriggerCloseVorota
        {
            Zabor1 = leaf1, Zabor2 = leaf2, lockRed = redLock,
            _SoundDoor = HalloweenVault.SoundHolder(scene, "GateSound", "SoundDoor2", new Vector3(0f, 1.5f, SouthWall)),
        });
    }
}

using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Player;
using Quillmoor.Game.World;
using static Quillmoor.Game.Chapters.GameBonus.GameBonusLayout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>
/// The two barricades across the north tracks, the boards that build them, and the smoke trigger
/// over the north-west glade that smokes out its hiding places once a track is shut.
/// </summary>
public static class GameBonusBarricades
{
    public static readonly Material Outline = new("GB_BoardOutline", new Color32(210, 190, 140, 70)) { Transparent = true, Emissive = new Color32(40, 34, 20) };
    public static readonly Material Nailed = HouseLooks.PaleWood;

    public static void Build(Scene scene)
    {
        var west = Barricade(scene, "GB_WoodBlock1", BarricadeWestAt, withDebris: true);
        var east = Barricade(scene, "GB_WoodBlock2", BarricadeEastAt, withDebris: false);
        scene.Spawn("Items/gm_wood", BoardAt, Rotations.Euler(0f, 80f, 0f)).Name = "gm_wood";
        scene.Spawn("Items/gm_wood2", DarkBoardAt, Rotations.Euler(0f, 20f, 0f)).Name = "gm_wood2";
        Woodpile(scene);
        SmokeTrigger(scene, west, east);
    }

    /// <summary>Two posts across the track and the two boards between them; the stile at the east end stays open to the player.</summary>
    private static GB_WoodBlock Barricade(Scene scene, string name, Vector3 at, bool withDebris)
    {
        var block = scene.CreateObject(name).At(at);
        float span = BarricadeSpan;
        // What a tap hits and everyone walks round, by the stile, until the obstacle shuts the stile to the bots too.
        block.Add(new BoxCollider { Size = new Vector3(span, 1.3f, 0.3f), Center = new Vector3(0f, 0.65f, 0f) });
        // On a child of its own: colliders under an obstacle do not cut the walkable surface.
        var obstacle = block.AddChild("Blocker").Add(new NavObstacle { Size = new Vector3(4.6f, 2f, 0.6f), Center = new Vector3(StileWidth / 2f, 1f, 0f) });
        foreach (float x in new[] { -span / 2f, span / 2f })
            Solid(block, x < 0f ? "PostWest" : "PostEast", new Vector3(x, 0.7f, 0f), new Vector3(0.16f, 1.4f, 0.16f), HouseLooks.DarkWood);
        var wood1 = Visual(block, "Wood1", new Vector3(0f, 0.45f, 0f), new Vector3(span, 0.2f, 0.05f), Outline).Get<MeshRenderer>()!;
        var wood2 = Visual(block, "Wood2", new Vector3(0f, 0.95f, 0f), new Vector3(span, 0.2f, 0.05f), Outline).Get<MeshRenderer>()!;
        Lamp(block, "BarricadeLamp", new Vector3(-span / 2f, 1.55f, 0f), range: 6f, intensity: 0.8f, pendant: false);
        SceneObject? debris = null;
        if (withDebris)
        {
            // Loose brushwood that nailed boards push aside.
            debris = block.AddChild("Brushwood");
            for (int i = 0; i < 4; i++)
                Shape(debris, $"Stick{i}", Mesh.Cylinder(0.07f, 1.4f), new Vector3(-0.8f + i * 0.5f, 0.1f, -0.4f - i % 2 * 0.2f), HouseLooks.Bark, new Vector3(0f, 20f + i * 35f, 88f));
        }
        block.Add(new ObjectDesk { Index = 8 });
        return block.Add(new GB_WoodBlock
        {
            _NavMeshObstacle = obstacle,
            _WoodMat = Nailed,
            _ProzMat = Outline,
            _Wood1 = wood1,
            _Wood2 = wood2,
            _BlockDestroyWood = debris,
        });
    }

    // Split logs by the house's west wall, where the pale board lies.
    private static void Woodpile(Scene scene)
    {
        var pile = Group(scene, "Woodpile");
        Solid(pile, "Logs", new Vector3(-13.6f, 0.5f, -10.2f), new Vector3(2.6f, 1f, 0.9f), HouseLooks.Bark);
        Solid(pile, "Block", new Vector3(-12.2f, 0.3f, -8.2f), new Vector3(0.6f, 0.6f, 0.6f), HouseLooks.DarkWood);
        Lamp(pile, "WoodpileLamp", new Vector3(-13.6f, 1.2f, -10.2f), range: 6f, intensity: 0.9f, pendant: false);
    }

    private static void SmokeTrigger(Scene scene, GB_WoodBlock west, GB_WoodBlock east)
    {
        var places = scene.FindAllWithTag("HideRunPoint").Where(p => p.Position.Z > 28f).ToList();
        var trigger = scene.CreateObject("BoomTriger").At(SmokeTriggerAt);
        trigger.Add(new BoxCollider { Size = SmokeTriggerSize, IsTrigger = true, IgnoreRays = true });
        trigger.Add(new BoomTriger { _SmokeCoors = places, _GB_WoodBlock1 = west, _GB_WoodBlock2 = east });
    }
}

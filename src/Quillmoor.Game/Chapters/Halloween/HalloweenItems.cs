using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.House;
using static Quillmoor.Game.Chapters.Halloween.HalloweenLayout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// What the player finds: the bat and the hammer on the bench by the road before the gate, and
/// the prizes the skeletons bring (the axe, the hammer, the red key), kept out of sight until a
/// skeleton drops them, and the gun in the great grave.
/// </summary>
internal static class HalloweenItems
{
    /// <summary>Where the prizes wait until a skeleton drops them.</summary>
    public static readonly Vector3 Parked = new(0f, -60f, 0f);

    public static void Build(Scene scene)
    {
        var bench = Group(scene, "ToolBench");
        Solid(bench, "BenchTop", ToolBench + new Vector3(0f, 0.4f, 0f), new Vector3(2f, 0.1f, 0.7f), HouseLooks.DarkWood);
        foreach (float x in new[] { -0.85f, 0.85f })
            Visual(bench, $"BenchLeg{x:0.0}", ToolBench + new Vector3(x, 0.2f, 0f), new Vector3(0.12f, 0.4f, 0.6f), HouseLooks.DarkWood);
        // A lamp on the bench, so the weapons show from the road.
        Lamp(bench, "BenchLamp", ToolBench + new Vector3(0.85f, 0.62f, 0.1f), range: 5f, intensity: 1.2f, pendant: false);
        Item(scene, "Items/gm_bat", ToolBench + new Vector3(-0.5f, 0.5f, 0f), 80f);
        Item(scene, "Items/gm_hammer_fake", ToolBench + new Vector3(0.5f, 0.5f, 0f), 30f);
        Item(scene, "Items/gm_hammer", Parked, 0f);
        foreach (var template in new[] { "Items/gm_axe", "Items/gm_molotok", "Items/gm_RedKey" })
            Item(scene, template, Parked + new Vector3(0f, 0f, 3f), 0f);
        // In the great grave, under its slab: the only thing that stops the king.
        Item(scene, "Items/gm_GunSMG", GraveAt + new Vector3(0f, 0.08f, -0.4f), 90f);
    }

    private static SceneObject Item(Scene scene, string template, Vector3 at, float yaw) =>
        scene.Spawn(template, at, Rotations.Euler(0f, yaw, 0f));
}

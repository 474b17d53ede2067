using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Player;
using Quillmoor.Game.Player.Pickups;
using static Quillmoor.Game.Chapters.Game0.Game0Layout;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// What the player finds. The bat hangs in the hall by the front door and the hammer lies on the
/// kitchen table, so either grandparent is armed at once. The red key on the kitchen counter opens
/// the bedroom, the blue key on the bedroom nightstand the workshop, whose wrench takes the four
/// screws out of the garden shed's cover; in the shed lie the cutting nippers for Zoe's telephone
/// line. The axe is on the chopping block, the camera on the workbench, and the mushrooms at the
/// foot of the bushes — one more under the car, for whoever lifts it.
/// </summary>
internal static class Game0Items
{
    private const float Floor = GrannyHouse.FloorTop;

    /// <summary>Where the items the player controller owns are kept when no copy of them lies in the level.</summary>
    public static readonly Vector3 Parked = new(0f, -60f, 0f);

    public static void Build(Scene scene, SceneObject car)
    {
        Item(scene, "Items/gm_bat", new Vector3(-1.55f, Floor + 0.82f, -3.9f), 80f);
        Item(scene, "Items/gm_hammer", Parked, 0f);
        Item(scene, "Items/gm_hammer_fake", new Vector3(6.2f, Floor + 0.8f, -3.1f), 30f);
        Item(scene, "Items/gm_RedKey", new Vector3(9.5f, Floor + 0.96f, -4.8f), 60f);
        Item(scene, "Items/gm_KeyBlue", new Vector3(-8.6f, Floor + 0.76f, 5.55f), 20f);
        Item(scene, "Items/gm_wrench01", new Vector3(5.2f, Floor + 0.92f, 5.35f), 10f);
        Item(scene, "Objects/gm_camera", new Vector3(6.9f, Floor + 0.92f, 5.35f), 180f);
        Item(scene, "Items/gm_axe", new Vector3(-19.3f, 0.62f, 13.3f), 40f);
        Item(scene, "Items/gm_kusachki", new Vector3(9f, 0.78f, 28.2f), 100f);
        Mushrooms(scene);
        ShedCover(scene);
        LiftButtons(scene, car);
        Labels(scene);
    }

    private static SceneObject Item(Scene scene, string template, Vector3 at, float yaw) =>
        scene.Spawn(template, at, Rotations.Euler(0f, yaw, 0f));

    private static void Mushrooms(Scene scene)
    {
        int n = 0;
        foreach (var bush in GardenBushes.Concat(ZoeBushes))
        {
            // At the foot of the bush, on the side that faces the middle of the plot.
            var centre = new Vector2(0f, 10f);
            var toward = Vector2.Normalize(centre - bush);
            var at = bush + toward * 0.75f;
            Item(scene, "Items/Mushroom", new Vector3(at.X, 0.05f, at.Y), n++ * 47f);
        }
        Item(scene, "Items/Mushroom", MushroomUnderCar, 0f);
    }

    // The cover over the shed's doorway and its four screws; with the fourth out it falls away.
    private static void ShedCover(Scene scene)
    {
        float x = (ShedDoorway.From + ShedDoorway.To) / 2f, w = ShedDoorway.To - ShedDoorway.From;
        var size = new Vector3(w + 0.1f, 2.15f, 0.05f);
        // Leaning out a little and standing clear of the ground, so that it topples once loose.
        var cover = scene.CreateObject("Krishka").At(x, size.Y / 2f + 0.04f, ShedMinZ - 0.1f).Turned(-3f, 0f);
        cover.Add(new MeshRenderer(Mesh.Box(size), HouseLooks.Iron));
        cover.Add(new BoxCollider { Size = size });
        foreach (var (dx, dy) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            var at = cover.TransformPoint(new Vector3(dx * (size.X / 2f - 0.12f), dy * (size.Y / 2f - 0.15f), -size.Z / 2f - 0.01f));
            Item(scene, "Items/screwObject", at, 180f).Name = "Screw";
        }
    }

    private static void LiftButtons(Scene scene, SceneObject car)
    {
        foreach (var (template, dz) in new[] { ("Items/CarUp", 0.3f), ("Items/CarDown", -0.3f) })
        {
            var button = Item(scene, template, LiftPostAt + new Vector3(0f, 0.98f, dz), 90f);
            if (button.Get<CarJack>() is { } jack) jack.Car = car;
            button.Add(new ObjectDesk { Index = template.EndsWith("Up") ? 10 : 11 });
        }
    }

    private static void Labels(Scene scene)
    {
        scene.Find("boxShop")?.Add(new ObjectDesk { Index = 4 });
        scene.Find("PhoneCall")?.Add(new ObjectDesk { Index = 1 });
        scene.Find("ZoeHouse")?.Add(new ObjectDesk { Index = 2 });
    }
}

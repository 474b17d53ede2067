using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Player.Pickups;
using Quillmoor.Game.World;
using L = Quillmoor.Game.Content.Items.ItemLooks;

namespace Quillmoor.Game.Content.Items;

/// <summary>
/// The world items: each reusable item's one object ("Items/gm_…", named after itself), the
/// copy of the hammer, and the "Objects/…" items that are spawned where the player puts
/// something down, bought goods and pieces of evidence. Each carries its pickup class and a box
/// around it that takes the taps.
/// </summary>
public static class ItemTemplates
{
    public static readonly IReadOnlyDictionary<string, (ItemShape Shape, Func<Behaviour> Pickup)> Reusable =
        new Dictionary<string, (ItemShape, Func<Behaviour>)>
        {
            ["Items/gm_axe"] = (ToolShapes.Axe, () => new AxeD()),
            ["Items/gm_bat"] = (ToolShapes.Bat, () => new BatD()),
            ["Items/gm_hammer"] = (ToolShapes.Hammer, () => new HammerD()),
            ["Items/gm_hammer_fake"] = (ToolShapes.Hammer, () => new HammerD { Fake = true }),
            ["Items/gm_kusachki"] = (ToolShapes.BoltCutters, () => new Kusachki()),
            ["Items/gm_tabcode"] = (KeyShapes.CodeNote, () => new tabcode()),
            ["Items/gm_wrench01"] = (ToolShapes.Wrench, () => new Wrench()),
            ["Items/gm_RedKey"] = (KeyShapes.Key(L.RedEnamel), () => new KeyRed()),
            ["Items/gm_keygreen"] = (KeyShapes.Key(L.GreenEnamel), () => new KeyGreen()),
            ["Items/gm_screwdriver"] = (ToolShapes.Screwdriver, () => new screwdriver()),
            ["Items/gm_Saw"] = (ToolShapes.Saw, () => new Saw()),
            ["Items/gm_wood"] = (GearShapes.Plank(L.Board, 0.15f, 1f), () => new Wood()),
            ["Items/gm_wood2"] = (GearShapes.Plank(L.DarkBoard, 0.22f, 0.9f), () => new Wood2()),
            ["Items/gm_molotok"] = (ToolShapes.ClawHammer, () => new molotok()),
            ["Items/gm_shield"] = (GearShapes.Shield, () => new shield()),
            ["Items/gm_picklock"] = (KeyShapes.Picklock, () => new picklock()),
            ["Items/gm_dinamit"] = (GearShapes.Dynamite, () => new Dinamit()),
            ["Items/gm_lighter"] = (GearShapes.Lighter, () => new lighter()),
            ["Items/gm_ulika"] = (GearShapes.EvidenceBag, () => new ulika()),
            ["Items/gm_vedro"] = (GearShapes.Bucket, () => new Vedro()),
            ["Items/gm_KeyBlue"] = (KeyShapes.Key(L.BlueEnamel), () => new KeyBlue()),
            ["Items/gm_GunSMG"] = (GunShapes.SubmachineGun, () => new GunSMG()),
        };

    public static readonly IReadOnlyDictionary<string, (ItemShape Shape, Func<Behaviour> Pickup)> Spawned =
        new Dictionary<string, (ItemShape, Func<Behaviour>)>
        {
            ["Objects/BankaEnergy"] = (GoodsShapes.EnergyDrink, () => new BankaEnergy()),
            ["Objects/Ingredient"] = (GoodsShapes.IngredientPack, () => new Ingredients()),
            ["Objects/Bottle"] = (GoodsShapes.Bottle, () => new BottleEmpty()),
            ["Objects/buttleboom"] = (GearShapes.SmokeBomb, () => new buttleboom()),
            ["Objects/gm_camera"] = (GearShapes.Camera, () => new CameraR()),
            ["Objects/gm_lockgreen"] = (KeyShapes.Padlock, () => new LockGreen()),
            ["Objects/Bone"] = (GearShapes.Bone, () => new BoneHG()),
            ["Objects/gm_pumpkin"] = (GearShapes.GoldenPumpkin, () => new PumpkinGold()),
            ["Objects/BackPack1"] = (GoodsShapes.Backpack, () => new UlikaObject()),
            ["Objects/Kepka"] = (GoodsShapes.Cap, () => new UlikaObject()),
            ["Objects/obyv1"] = (GoodsShapes.Shoe, () => new UlikaObject()),
            ["Items/Mushroom"] = (GoodsShapes.Mushroom, () => new Mushroom()),
            ["Items/nails"] = (GoodsShapes.Nails, () => new nails()),
        };

    public static void Register(Templates templates)
    {
        foreach (var (path, (shape, pickup)) in Reusable.Concat(Spawned))
            templates.Add(path, root => Build(root, shape, pickup()));
        FixtureTemplates.Register(templates);
    }

    /// <summary>Builds a world item: the pickup, the tap box, the model lying as it lies in the world, and the drop onto the floor.</summary>
    public static void Build(SceneObject root, ItemShape shape, Behaviour pickup)
    {
        var model = root.AddChild("Model");
        model.LocalRotation = Rotations.Euler(shape.WorldTurn);
        model.LocalPosition = shape.WorldShift;
        shape.Build(model);
        // The tap box is generous for the finger; the player walks over what lies about.
        root.Add(new BoxCollider { Size = shape.WorldBox, StopsWalkingBody = false });
        root.Add(pickup);
        if (pickup is Vedro bucket) bucket.Voda = model.FindChild("Voda");
        root.Add(new ItemRest());
    }
}

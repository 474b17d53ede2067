using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.Items;
using Quillmoor.Game.Player.Icons;
using L = Quillmoor.Game.Content.Items.ItemLooks;

namespace Quillmoor.Game.Content.Rig;

/// <summary>
/// The first-person views of every held item, hung under the hand ("MeleeKick") so that a strike
/// swings whatever is held. They have no colliders. Each is the item's own model, posed as a
/// hand holds it: weapons raised, tools pointing ahead, small things close and a little larger.
/// </summary>
public static class HandModels
{
    private sealed record Pose(string Name, Action<SceneObject> Build, Vector3 At, Vector3 Turn, float Scale = 1f);

    private static readonly Pose[] Poses =
    [
        new("FPS_trap", BuildTrap, new(-0.2f, 0.02f, 0.18f), new(-55f, 0f, 0f)),
        new("FPS_axe", ToolShapes.Axe.Build, new(0f, 0.2f, 0.04f), new(-12f, -15f, 22f)),
        new("FPS_bat", ToolShapes.Bat.Build, new(0f, 0.28f, 0.04f), new(-12f, 0f, 28f)),
        new("FPS_hammer", ToolShapes.Hammer.Build, new(0f, 0.22f, 0.04f), new(-12f, 90f, 22f)),
        new("FPS_kusachki", ToolShapes.BoltCutters.Build, new(-0.02f, 0.12f, 0.12f), new(45f, 0f, 12f)),
        new("FPS_tabcode", BuildCodeNote, new(-0.14f, 0.1f, 0.02f), new(-20f, -12f, 0f), 1.2f),
        new("FPS_wrench", ToolShapes.Wrench.Build, new(-0.03f, 0.08f, 0.06f), new(40f, 0f, 15f), 1.2f),
        new("FPS_RedKey", KeyShapes.Key(L.RedEnamel).Build, new(-0.06f, 0.06f, 0.04f), new(55f, 0f, 20f), 1.6f),
        new("FPS_camera", GearShapes.Camera.Build, new(-0.12f, 0.06f, 0.1f), new(0f, 8f, 0f)),
        new("FPS_lockgreen", KeyShapes.Padlock.Build, new(-0.07f, 0.07f, 0.04f), new(0f, -15f, 0f), 1.6f),
        new("FPS_keygreen", KeyShapes.Key(L.GreenEnamel).Build, new(-0.06f, 0.06f, 0.04f), new(55f, 0f, 20f), 1.6f),
        new("FPS_screwdriver", ToolShapes.Screwdriver.Build, new(-0.02f, 0.06f, 0.08f), new(62f, 0f, 8f), 1.2f),
        new("FPS_Saw", ToolShapes.Saw.Build, new(-0.02f, 0.14f, 0.12f), new(50f, 0f, 5f)),
        new("FPS_wood", GearShapes.Plank(L.Board, 0.15f, 1f).Build, new(-0.14f, 0.1f, 0.22f), new(60f, 0f, 62f)),
        new("FPS_wood2", GearShapes.Plank(L.DarkBoard, 0.22f, 0.9f).Build, new(-0.14f, 0.1f, 0.22f), new(60f, 0f, 62f)),
        new("FPS_molotok", ToolShapes.ClawHammer.Build, new(0f, 0.1f, 0.04f), new(-8f, 90f, 18f), 1.2f),
        new("FPS_buttleboom", GearShapes.SmokeBomb.Build, new(-0.02f, 0.06f, 0.05f), new(0f, 0f, 12f), 1.2f),
        new("FPS_picklock", KeyShapes.Picklock.Build, new(-0.06f, 0.06f, 0.04f), new(55f, 0f, 20f), 1.6f),
        new("FPS_dinamit", GearShapes.Dynamite.Build, new(-0.06f, 0.06f, 0.05f), new(20f, 0f, 32f), 1.2f),
        new("FPS_lighter", GearShapes.Lighter.Build, new(-0.04f, 0.06f, 0.04f), new(0f, -15f, 0f), 1.6f),
        new("FPS_ulika", GearShapes.EvidenceBag.Build, new(-0.12f, 0.06f, 0.04f), new(-18f, -12f, 0f), 1.2f),
        new("FPS_vedro", GearShapes.Bucket.Build, new(-0.06f, -0.14f, 0.16f), new(0f, 0f, 0f)),
        new("FPS_KeyBlue", KeyShapes.Key(L.BlueEnamel).Build, new(-0.06f, 0.06f, 0.04f), new(55f, 0f, 20f), 1.6f),
        new("FPS_bone", GearShapes.Bone.Build, new(-0.02f, 0.1f, 0.06f), new(30f, 0f, 40f)),
        new("FPS_GunSMG", GunShapes.SubmachineGun.Build, new(0.02f, 0.02f, 0.16f), new(90f, 0f, 0f), 1.1f),
        new("FPS_PumpkinGold", GearShapes.GoldenPumpkin.Build, new(-0.2f, 0f, 0.16f), new(0f, 20f, 0f), 0.9f),
    ];

    /// <summary>Scale of the shield's arm: the attack icon raises the shield five of its units, here 0.3.</summary>
    public const float ShieldArmScale = 0.06f;

    /// <summary>Hangs all the hand models under the hand.</summary>
    public static void Build(SceneObject hand)
    {
        foreach (var pose in Poses)
        {
            var model = hand.AddChild(pose.Name);
            model.LocalPosition = pose.At;
            model.LocalRotation = Rotations.Euler(pose.Turn);
            model.LocalScale = new Vector3(pose.Scale);
            pose.Build(model);
        }
        BuildShield(hand);
        CarriedBoy.Build(hand);
    }

    private static void BuildTrap(SceneObject model)
    {
        GearShapes.Trap(model);
        GearShapes.TrapJaw(model, "JawA", 1f);
        GearShapes.TrapJaw(model, "JawB", -1f);
    }

    // The code note shows the door code drawn for this level: the bootstrap writes it into "FPS_textcode".
    private static void BuildCodeNote(SceneObject model)
    {
        KeyShapes.CodeNote.Build(model);
        model.AddChild("FPS_textcode").At(0f, 0.02f, -0.004f)
            .Add(new Engine.Visuals.Label3D { Size = 0.035f, Color = new Engine.UI.Color32(30, 30, 60) });
    }

    // The shield hangs low at the side; raised by five arm units it covers the middle of the view.
    private static void BuildShield(SceneObject hand)
    {
        var arm = hand.AddChild("ShieldArm").Scaled(ShieldArmScale);
        var shield = arm.AddChild("FPS_shield");
        shield.LocalPosition = new Vector3(-0.26f, -0.12f, 0.16f) / ShieldArmScale;
        shield.Add(new shieldfps());
        var model = shield.AddChild("Model").Scaled(1f / ShieldArmScale);
        GearShapes.Shield.Build(model);
    }
}

using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Core.SelfRemoval;
using Quillmoor.Game.Player.Pickups;
using static Quillmoor.Game.Chapters.Game2.Game2Layout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>
/// The garage blast and what it leaves: the blast object "Vzriv" (off until the dynamite is lit by
/// the door) with its fizzing fuse, the two cameras it is seen from, the wreck "VzrivPosle" with
/// its flash and bang, the fire "PartFire" that burns on in the doorway, and "SpawnVzriv".
/// </summary>
internal static class Game2Blast
{
    /// <summary>How long the view from afar lasts before the player's own eyes take over.</summary>
    public const float FarViewSeconds = 4f;

    private static readonly Material Spark = new("G2_Spark", new Color32(255, 220, 120)) { Emissive = new Color32(255, 200, 80) };
    private static readonly Material Fireball = new("G2_Fireball", new Color32(255, 170, 60)) { Emissive = new Color32(255, 140, 30) };

    public static void Build(Scene scene)
    {
        scene.CreateObject("SpawnVzriv").At(BlastWatch);

        var far = scene.CreateObject("Camera1").At(FarBlastCamera).Inactive();
        far.LookAt(GarageDoorPoint + new Vector3(0f, 1.2f, 1f));
        far.Add(new Camera { Priority = 50, FieldOfView = 55f });
        far.Add(new AudioListener());
        far.Add(new Destroy { DestroyTimer = FarViewSeconds });

        var close = scene.CreateObject("CameraVzriv").Inactive();
        close.Add(new Camera { Priority = 50, FieldOfView = 70f });
        close.Add(new AudioListener());
        close.Add(new SphereCollider { Radius = 0.2f });
        close.Add(new RigidBody { Mass = 1f });
        close.Add(new G2VzrivCamera());

        var wreck = Wreck(scene);
        var fire = scene.CreateObject("PartFire").At(GarageDoorPoint + new Vector3(0f, 0f, 0.9f)).Inactive();
        Game2World.Flames(fire.AddChild("Row").Turned(0f, 90f), 2.6f);
        fire.AddChild("Glow").At(0f, 1.2f, 0f).Add(new Light { Color = new Color32(255, 120, 40), Intensity = 2.2f, Range = 12f });
        fire.Add(new AudioSource { Clip = SoundSynth.Clip("FireCrackle"), Loop = true, PlayOnActivate = true, MaxDistance = 18f });

        var blast = scene.CreateObject("Vzriv").At(GarageDoorPoint).Inactive();
        blast.AddChild("Fuse").At(0f, 0.25f, 0f).Add(new MeshRenderer(Mesh.Sphere(0.08f), Spark) { Unlit = true });
        blast.AddChild("FuseGlow").At(0f, 0.4f, 0f).Add(new Light { Color = new Color32(255, 200, 110), Intensity = 1.2f, Range = 4f });
        blast.Add(new G2Vzriv { Camera1 = far, CameraVzriv = close, VzrivPosle = wreck, PartFire = fire });
        if (scene.Find("gm_dinamit")?.Get<Dinamit>() is { } dynamite) dynamite.Vzriv = blast;
    }

    // Splintered door boards and bricks thrown over the drive, the flash of the blast and its bang.
    private static SceneObject Wreck(Scene scene)
    {
        var wreck = scene.CreateObject("VzrivPosle").At(GarageDoorPoint).Inactive();
        var flash = wreck.AddChild("Flash").At(0f, 1.2f, 0.4f);
        flash.Add(new MeshRenderer(Mesh.Sphere(3.2f), Fireball) { Unlit = true });
        flash.Add(new Light { Color = new Color32(255, 170, 80), Intensity = 5f, Range = 26f });
        flash.Add(new Destroy { DestroyTimer = 0.5f });
        wreck.Add(new AudioSource { Clip = SoundSynth.Clip("SoundBigCrash"), PlayOnActivate = true, Spatial = false });
        for (int i = 0; i < 9; i++)
        {
            float a = i * 0.7f - 2.8f;
            var at = new Vector3(MathF.Sin(a) * (1.5f + i % 3), 0.05f, -MathF.Cos(a) * (1.2f + i % 4) - 0.5f);
            Visual(wreck, $"Board{i}", at, new Vector3(0.9f - i % 3 * 0.2f, 0.05f, 0.25f), Game2World.GarageDoorPaint, yaw: i * 47f);
            Visual(wreck, $"Brick{i}", at + new Vector3(0.5f, 0.03f, 0.4f), new Vector3(0.25f, 0.1f, 0.12f), HouseLooks.Brick, yaw: i * 31f);
        }
        Visual(wreck, "Scorch", new Vector3(0f, 0.012f, 0.2f), new Vector3(4f, 0.01f, 3f), Game2World.Charred);
        return wreck;
    }
}
